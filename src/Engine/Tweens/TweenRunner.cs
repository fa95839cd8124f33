/*
 * A single list holds the running tweens whatever their update type, and an update walks it and
 * advances those of its own type that are not paused. Unscaled tweens take the second of the two
 * times passed in.
 */
namespace Engine.Tweens;

/// <summary>Advances the tweens that run by themselves, in the order they were made.</summary>
public static class TweenRunner
{
    private static readonly RunList<Tween> Running = new();

    public static int RunningCount => Running.Count;

    /// <summary>Makes room in advance. A hint, never a limit.</summary>
    public static void Reserve(int capacity) => Running.Reserve(capacity);

    public static void UpdateManual(float seconds) => Update(UpdateType.Manual, seconds, seconds);

    /// <summary>
    /// Inside a physics step both times are the same step length, so there an unscaled tween
    /// advances exactly like a scaled one.
    /// </summary>
    internal static void Update(UpdateType updateType) =>
        Update(updateType, Clock.DeltaTime, Clock.IsInPhysicsStep ? Clock.DeltaTime : Clock.UnscaledDeltaTime);

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Remove(Tween tween) => Running.Remove(tween);

    internal static void Clear()
    {
        foreach (Tween tween in Running) tween.Kill();
    }

    private static void Update(UpdateType updateType, float seconds, float unscaledSeconds)
    {
        foreach (Tween tween in Running)
        {
            if (tween.UpdateType == updateType && !tween.IsPaused) tween.Advance(tween.IsUnscaled ? unscaledSeconds : seconds);
        }
    }
}
