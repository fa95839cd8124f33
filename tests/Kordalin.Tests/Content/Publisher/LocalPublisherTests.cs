/*
 * Checks how the local publisher stands in the game's frame loop: its answers come a frame later,
 * and its advertisement and privacy notice stop the clock while they are open. The tests call
 * PublisherSdk.Api as the game does and use the driver to act as the player.
 */
using Kordalin.Publisher;

namespace Kordalin.Tests;

public sealed class LocalPublisherTests
{
    [Fact]
    public void AnswersOnTheNextFrame() => Isolated.Framework(play =>
    {
        List<string> answers = [];
        PublisherSdk.Api.Ready += () => answers.Add("ready");
        PublisherSdk.Api.Initialize();
        PublisherSdk.Api.NotifyLevel(new(LevelEvent.Started, 1), () => answers.Add("started"));
        // A notification without a callback must not hold up those after it.
        PublisherSdk.Api.NotifyLevel(new(LevelEvent.Failed, 1), null);
        PublisherSdk.Api.NotifyRewardMissed(() => answers.Add("missed"));
        Assert.Empty(answers);

        play.Frames();
        Assert.Equal(["ready", "started", "missed"], answers);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdvertisementHoldsTheGameAndGrantsOnlyIfWatched(bool isWatched) => Isolated.Framework(play =>
    {
        List<string> grants = [];
        PublisherSdk.Api.RewardGranted += grants.Add;
        play.Press(new(10f, 10f));
        float time = Clock.UnscaledTime;

        PublisherSdk.Api.ShowRewarded("first");
        // Asked for while the first is still showing, so it must neither replace it nor be granted
        // later.
        PublisherSdk.Api.ShowRewarded("second");
        play.Seconds(1f);
        Assert.False(Pointer.IsDown);
        Assert.Equal(time, Clock.UnscaledTime);

        play.Release();
        if (isWatched) play.WatchAdvertisement("first");
        else play.CloseAdvertisement("first");
        play.Seconds(3f);
        Assert.Equal(isWatched ? ["first"] : [], grants);
        // The second spent with the advertisement open is missing from the clock: 4 seconds were
        // played, but about 3 counted.
        Assert.InRange(Clock.UnscaledTime - time, 2.9f, 3.1f);
    });

    [Fact]
    public void ThePrivacyNoticeHoldsTheClockUntilItIsClosed() => Isolated.Framework(play =>
    {
        PublisherSdk.Api.OpenPrivacyPolicy();
        PublisherSdk.Api.ShowRewarded("meanwhile");
        play.WatchAdvertisement();
        // Ending the advertisement must not release the clock while the notice is still open.
        Assert.True(Clock.IsHeld);

        play.Click("OK");
        Assert.False(Clock.IsHeld);
    });
}
