/*
 * Runs an iterator at once up to its first wait, then resumes it from the shared Running list when
 * that wait is over: ResumeAfterPhysicsStep serves physics waits, ResumeDue the others. Nested
 * iterators run on a stack inside one routine. The end, an exception or Stop takes a routine off
 * the list and lowers the owner's RoutineCount that Start raised.
 */
namespace Engine;

/// <summary>Work spread over frames, written as an iterator of <see cref="Wait"/>. Routines resume in the order they were started.</summary>
[NotCopied]
public sealed class Routine
{
    /// <summary>
    /// Must bear changes during a foreach: StopAll and Clear remove from it inside one, and resumed
    /// steps may start or stop other routines.
    /// </summary>
    private static readonly RunList<Routine> Running = new();

    private readonly Component? owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitFrame;
    private double wakeTime;

    private Routine(IEnumerator<Wait> steps, Component? owner) => (this.steps, this.owner) = (steps, owner);

    public static int RunningCount => Running.Count;

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// The frame check applies to each kind, so even a wait of zero seconds lasts until the next
    /// frame. A null or ended routine is due then; PhysicsStep is left to ResumeAfterPhysicsStep.
    /// </summary>
    private bool IsDue => Clock.FrameCount > waitFrame && wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.Seconds => Clock.PreciseTime >= wakeTime,
        WaitKind.UnscaledSeconds => Clock.PreciseUnscaledTime >= wakeTime,
        WaitKind.Routine => wait.Subject is not Routine { IsRunning: true },
        _ => false,
    };

    /// <summary>Starts a routine that belongs to no object, and so goes on whatever is deactivated or destroyed.</summary>
    public static Routine StartDetached(IEnumerator<Wait> steps) => Start(steps, null);

    /// <summary>A timed delay in unscaled seconds that belongs to no object.</summary>
    public static Routine After(float seconds, Action action)
    {
        return StartDetached(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.UnscaledSeconds(seconds);
            action();
        }
    }

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Running.Remove(this);
        owner?.RoutineCount -= 1;
    }

    internal static Routine Start(IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        // Listed and counted before the first steps run, because these may already end or throw,
        // and Stop then undoes both.
        Running.Add(routine);
        owner?.RoutineCount += 1;
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        if (owner.RoutineCount == 0) return;
        foreach (Routine routine in Running)
        {
            if (routine.owner == owner) routine.Stop();
        }
    }

    internal static void ResumeDue()
    {
        foreach (Routine routine in Running)
        {
            if (routine.IsDue) routine.Resume();
        }
    }

    internal static void ResumeAfterPhysicsStep()
    {
        foreach (Routine routine in Running)
        {
            // Without a frame check, a routine can resume in several physics steps of one frame.
            if (routine.wait.Kind == WaitKind.PhysicsStep) routine.Resume();
        }
    }

    internal static void Clear()
    {
        foreach (Routine routine in Running) routine.Stop();
    }

    private void Resume()
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error, owner);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                // The calling steps go on in this same pass, with no frame between. The loop
                // condition holds them back if the nested steps stopped the routine.
                if (callers is { Count: > 0 }) steps = callers.Pop();
                else Stop();
            }
            else if (steps.Current is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> nested })
            {
                (callers ??= []).Push(steps);
                steps = nested;
            }
            else
            {
                wait = steps.Current;
                // Half a second begun at time 2 is over from 2.49999 on, but not within this
                // frame.
                waitFrame = Clock.FrameCount;
                // The margin keeps a wait of exactly n frames from taking n + 1 through rounding.
                wakeTime = (wait.Kind == WaitKind.Seconds ? Clock.PreciseTime : Clock.PreciseUnscaledTime) + wait.Duration - 1e-5;
                return;
            }
        }
    }
}
