namespace Engine;

/// <summary>Game time in seconds, advanced by the host once a frame.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;
    public const float MaxFrameTime = 0.1f;

    private const int MaxPhysicsStepsPerFrame = 10;

    private static TimeProvider? calendar;
    private static float frameDelta;
    private static float physicsBacklog;

    public static float TimeScale { get; set; } = 1f;

    /// <summary>While set, scaled and unscaled time both stand still; only <see cref="HostDeltaTime"/> runs.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>Scaled length of this frame, or of the step while a physics step runs.</summary>
    public static float DeltaTime => IsInPhysicsStep ? PhysicsStep : frameDelta;

    public static float UnscaledDeltaTime { get; private set; }

    public static float HostDeltaTime { get; private set; }

    public static float Time => (float)PreciseTime;

    public static float UnscaledTime => (float)PreciseUnscaledTime;

    public static int FrameCount { get; private set; }

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    public static DateTime Now => Calendar.GetLocalNow().DateTime;

    internal static bool IsInPhysicsStep { get; set; }

    /// <summary>How much of the next physics step has passed already, 0..1.</summary>
    internal static float PhysicsStepShare => Maths.Clamp01(physicsBacklog / PhysicsStep);

    internal static double PreciseTime { get; private set; }

    internal static double PreciseUnscaledTime { get; private set; }

    private static TimeProvider Calendar => calendar ?? throw new InvalidOperationException("The frame loop has not been started.");

    internal static void Start(TimeProvider hostCalendar)
    {
        calendar = hostCalendar;
        (TimeScale, IsHeld, FrameCount) = (1f, false, 0);
        PreciseTime = PreciseUnscaledTime = frameDelta = UnscaledDeltaTime = HostDeltaTime = physicsBacklog = 0f;
    }

    internal static void Advance(float seconds)
    {
        FrameCount++;
        HostDeltaTime = Maths.Clamp(seconds, 0f, MaxFrameTime);
        UnscaledDeltaTime = IsHeld ? 0f : HostDeltaTime;
        frameDelta = UnscaledDeltaTime * TimeScale;
        PreciseTime += frameDelta;
        PreciseUnscaledTime += UnscaledDeltaTime;
        physicsBacklog = MathF.Min(physicsBacklog + frameDelta, MaxPhysicsStepsPerFrame * PhysicsStep);
    }

    internal static bool TryTakePhysicsStep()
    {
        if (physicsBacklog < PhysicsStep - 1e-6f) return false;
        physicsBacklog -= PhysicsStep;
        return true;
    }
}
