using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Playtest;

// Time, waits and expectations. Seconds are the player's: they pass while the game's clock is held or scaled.
public sealed partial class Driver
{
    private const float DefaultTimeout = 10f;

    /// <summary>Raised after every frame, for what must hold or be steered all the time.</summary>
    public event Action? FrameEnded;

    /// <summary>Seconds since this life began.</summary>
    public float Elapsed => Clock.FrameCount * FrameTime;

    /// <summary>What the game's part of the last frame cost, drawing left out.</summary>
    public FrameCost LastUpdate { get; private set; }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            calendar.Advance(TimeSpan.FromSeconds(FrameTime));
            LastUpdate = FrameCost.OfStep(FrameTime);
            ShowFrame();
            FailOnErrors();
            FrameEnded?.Invoke();
        }
    }

    public void Seconds(float seconds) => Frames(FramesIn(seconds));

    /// <summary><paramref name="what"/> completes the sentence "Waited in vain for ...".</summary>
    public void WaitUntil(string what, Func<bool> condition, float timeout = DefaultTimeout, Action? eachFrame = null)
    {
        if (!TryWaitUntil(condition, timeout, eachFrame)) Fail($"Waited {timeout} s in vain for {what}.");
        if (Options.IsVerbose) Note($"Saw {what}");
    }

    /// <summary>For what may or may not happen.</summary>
    public bool TryWaitUntil(Func<bool> condition, float timeout, Action? eachFrame = null)
    {
        int lastFrame = Clock.FrameCount + FramesIn(timeout);
        while (!condition())
        {
            if (Clock.FrameCount >= lastFrame) return false;
            eachFrame?.Invoke();
            Frames();
        }
        return true;
    }

    /// <summary>Waits for an active component of the type.</summary>
    public T WaitFor<T>(Func<T, bool>? condition = null, float timeout = DefaultTimeout)
        where T : class
    {
        T? found = null;
        WaitUntil($"a {typeof(T).Name}", () => (found = Scenes.FindAll<T>().Find(match => condition?.Invoke(match) ?? true)) is not null, timeout);
        return found!;
    }

    /// <summary>The first component of the type, an active one if there is any.</summary>
    public T Find<T>()
        where T : class => Scenes.Find<T>() ?? Scenes.Find<T>(includeInactive: true) ?? throw new PlayFailure($"There is no {typeof(T).Name}.");

    /// <summary>The first active object of that name.</summary>
    public SceneObject Find(string name) =>
        Scenes.AllRoots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(found => found.Name == name && found.IsActiveInHierarchy)
        ?? throw new PlayFailure($"There is no active object named {name}.");

    public void Expect([DoesNotReturnIf(false)] bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition) Fail($"Expected {what}.");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    [DoesNotReturn]
    public void Fail(string why) => throw new PlayFailure(why);

    /// <summary>Prints a line with the time of play.</summary>
    public void Note(string line) => Console.WriteLine($"{Elapsed,7:0.00}  {line}");

    private int FramesIn(float seconds) => Math.Max(1, Maths.RoundToInt(seconds * Options.Fps));
}
