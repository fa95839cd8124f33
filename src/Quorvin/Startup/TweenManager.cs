namespace Quorvin.Core;

/// <summary>Sets tweening up. The engine's defaults stand: linear, in the normal update, on scaled time.</summary>
public static class TweenManager
{
    private const int TweenCapacity = 500;
    private const int SequenceCapacity = 100;

    private static bool isSubscribed;

    internal static void Load()
    {
        Subscribe();
        InitializeTweening();
    }

    private static void Subscribe()
    {
        if (isSubscribed) return;
        isSubscribed = true;
        Events.ApplicationResumed += OnApplicationResumed;
        Events.ApplicationPaused += OnApplicationPaused;
    }

    private static void InitializeTweening() => TweenRunner.Reserve(TweenCapacity + SequenceCapacity);

    // Tweens follow the clock, so a pause asks nothing of them.
    private static void OnApplicationPaused() { }

    private static void OnApplicationResumed() { }
}
