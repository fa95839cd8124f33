/*
 * Plays the part of the publisher's service inside the game. Install puts one instance behind
 * PublisherSdk.Api, and calls made there come back as events or as callbacks. Callbacks wait in a
 * queue that OnUpdate empties from the next frame on, while the events of the notify methods are
 * raised at once. A reward comes through the advertisement panel, and only after it has been
 * watched to the end.
 */
using Kordalin.Publisher;

namespace Content.Publisher;

/// <summary>A publisher that needs no network: it answers on the next frame, and shows its own panels for videos and the privacy page.</summary>
public sealed class LocalPublisher : Component, IPublisher
{
    /// <summary>
    /// Stamped with the frame of asking. Frames only grow, so the oldest answer is in front and
    /// OnUpdate need only peek at that one.
    /// </summary>
    private readonly Queue<(int Frame, Action Answer)> answers = [];
    private bool isInitialized;

    public event Action? Ready;

    public event Action<string>? RewardGranted;

    public event Action<bool>? RewardedAvailabilityChanged;

    public event Action<LevelNotification>? LevelNotified;

    public event Action? RewardMissed;

    public event Action<string>? DesignEventSent;

    public event Action<string>? VideoRequested;

    /// <summary>The remote A/B number.</summary>
    public int Variant { get; set; }

    /// <summary>Off, the publisher behaves as a network that has run out of videos.</summary>
    public bool HasVideos
    {
        get;
        set
        {
            // Setting the same value again raises no event. The initial true is written straight
            // to the field and raises none either.
            if (field == value) return;
            field = value;
            RewardedAvailabilityChanged?.Invoke(value);
        }
    } = true;

    public required AdvertisementPanel Advertisement { get; init; }

    public required ModalPanel PrivacyNotice { get; init; }

    public static void Install(int variant)
    {
        var root = new SceneObject("Publisher");
        PublisherSdk.Api = root.Add(new LocalPublisher
        {
            Variant = variant,
            Advertisement = PublisherPanels.Advertisement(root),
            PrivacyNotice = PublisherPanels.PrivacyNotice(root),
        });
        root.KeepAcrossScenes();
    }

    public void Initialize()
    {
        // A second call is ignored, so Ready is raised once. Its listeners are read when the
        // answer runs, so one added later in this frame is still told.
        if (isInitialized) return;
        isInitialized = true;
        AnswerNextFrame(() => Ready?.Invoke());
    }

    public int GetRemoteInt(string key, int defaultValue) => key == PublisherSdk.VariantKey ? Variant : defaultValue;

    public bool IsRewardedAvailable() => HasVideos;

    public void ShowRewarded(string placement)
    {
        // Playing again while the panel is open would replace the pending grant and restart the
        // countdown.
        if (!HasVideos || Advertisement.IsOpen) return;
        VideoRequested?.Invoke(placement);
        Advertisement.Play(() => RewardGranted?.Invoke(placement));
    }

    public void NotifyRewardMissed(Action? onCompleted)
    {
        RewardMissed?.Invoke();
        AnswerNextFrame(onCompleted);
    }

    public void NotifyLevel(LevelNotification notification, Action? onCompleted)
    {
        Log.Info($"Level {notification.Level} {notification.Event.ToString().ToLowerInvariant()}");
        LevelNotified?.Invoke(notification);
        AnswerNextFrame(onCompleted);
    }

    public void SendDesignEvent(string designEvent)
    {
        Log.Info($"Design event {designEvent}");
        DesignEventSent?.Invoke(designEvent);
    }

    public void OpenPrivacyPolicy() => PrivacyNotice.Open();

    /// <summary>
    /// An answer that queues another stamps it with the current frame, so the loop stops there and
    /// cannot run on forever.
    /// </summary>
    protected override void OnUpdate()
    {
        while (answers.TryPeek(out var next) && next.Frame < Clock.FrameCount) Log.Guard(answers.Dequeue().Answer);
    }

    private void AnswerNextFrame(Action? answer)
    {
        if (answer is not null) answers.Enqueue((Clock.FrameCount, answer));
    }
}
