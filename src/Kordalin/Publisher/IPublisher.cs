namespace Kordalin.Publisher;

/// <summary>What the game asks of its publisher. Every answer arrives later, on the game's thread.</summary>
public interface IPublisher
{
    /// <summary>Raised once, some time after <see cref="Initialize"/>.</summary>
    event Action? Ready;

    /// <summary>Carries the placement of the video that was watched to its end.</summary>
    event Action<string>? RewardGranted;

    /// <summary>Carries the new answer of <see cref="IsRewardedAvailable"/>.</summary>
    event Action<bool>? RewardedAvailabilityChanged;

    void Initialize();

    int GetRemoteInt(string key, int defaultValue);

    bool IsRewardedAvailable();

    /// <summary>A video that is closed early grants nothing, and nobody is told.</summary>
    void ShowRewarded(string placement);

    /// <summary>The player left a level's end without taking a rewarded video.</summary>
    void NotifyRewardMissed(Action? onCompleted);

    void NotifyLevel(LevelNotification notification, Action? onCompleted);

    /// <summary>Sends one colon-separated event to the analytics service.</summary>
    void SendDesignEvent(string designEvent);

    void OpenPrivacyPolicy();
}
