using Content.Publisher;
using Kordalin.Publisher;

namespace Playtest;

// Advertisements, and what the publisher has been told in this life.
public sealed partial class Driver
{
    public LocalPublisher Publisher { get; private set; } = null!;

    public List<LevelNotification> Notifications { get; } = [];

    public List<string> DesignEvents { get; } = [];

    /// <summary>The placement of every advertisement that was opened.</summary>
    public List<string> Placements { get; } = [];

    public int MissedRewards { get; private set; }

    public bool IsAdvertisementOpen => Publisher.Advertisement.IsOpen;

    /// <summary>Waits for an advertisement to open, for that placement if one is given, and sits through it.</summary>
    public void WatchAdvertisement(string? placement = null)
    {
        AwaitAdvertisement(placement);
        WaitUntil("the advertisement to end", () => !IsAdvertisementOpen);
    }

    /// <summary>Waits for an advertisement to open, and closes it before it grants anything.</summary>
    public void CloseAdvertisement(string? placement = null)
    {
        AwaitAdvertisement(placement);
        Click(Publisher.Advertisement.closeButton);
        Expect(!IsAdvertisementOpen, "the advertisement to close");
    }

    /// <summary>
    /// Closes an advertisement that has been open for a while, unless it ends by itself first: it grants and closes on its own
    /// clock, so a press can come too late.
    /// </summary>
    public void CloseAdvertisementIfStillOpen()
    {
        SceneObject close = Publisher.Advertisement.closeButton.Owner;
        Vector2? point = null;
        WaitUntil("the advertisement's close button, or its end", () => !IsAdvertisementOpen || (point = Sight.PointToPress(close)) is not null);
        if (IsAdvertisementOpen) Click(point!.Value);
    }

    private void AwaitAdvertisement(string? placement)
    {
        WaitUntil("an advertisement", () => IsAdvertisementOpen);
        if (placement is not null) ExpectEqual(placement, Placements[^1], "the advertisement's placement");
    }

    private void ListenTo(LocalPublisher publisher)
    {
        Publisher = publisher;
        publisher.LevelNotified += Notifications.Add;
        publisher.DesignEventSent += DesignEvents.Add;
        publisher.VideoRequested += Placements.Add;
        publisher.RewardMissed += () => MissedRewards++;
    }
}
