namespace Engine;

/// <summary>What a routine yields: how long it sleeps.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait Frame => default;

    /// <summary>Until the end of the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Scaled seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Runs other steps inside this routine, at once, and goes on when they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until a routine that runs by itself has ended.</summary>
    public static Wait For(Routine? routine) => new(WaitKind.Routine, subject: routine);
}

internal enum WaitKind { Frame, Seconds, UnscaledSeconds, PhysicsStep, Nested, Routine }
