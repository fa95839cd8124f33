/*
 * Covers the coin balance, the counter that shows it, rewarded buttons and design events. The
 * tests boot the shipped game through Isolated.Game; where a test needs a particular save, a first
 * delegate writes it before the game starts and the managers read it. Balances are checked on the
 * manager itself, while the counter test plays time forward and reads the label on screen.
 */
using Kordalin.Global;
using Kordalin.HalvexAnalytics;
using Kordalin.HalvexMonetization;
using Playtest.Bots;

namespace Kordalin.Tests;

public sealed class EconomyTests
{
    [Fact]
    public void MultipliersWorkOnWhatTheLevelEarned() => Isolated.Game(
        () => Preferences.SetInt(PrefstoreKeysGlobal.CoinsCountKey, 100),
        _ =>
        {
            // From 100, earning 10 gives 110, and tripling those 10 adds 20 more: 130 in all, 30
            // for the level, 10 before the multiplier.
            CoinsManager coins = CoinsManager.GetInstance();
            coins.ResetCoinsCountOnLevel();
            coins.IncreaseCoins(10);
            coins.MultiplyCoinsOnLevel(3);
            Assert.Equal(
                (130, 30, 10), (coins.GetCoinsCount(), coins.GetCoinsCountOnLevel(), coins.GetCoinsCountOnLevelWithoutMultiplier()));

            // Spending 25 leaves 105. The multiplier then adds 2, not half of the level's 30 or
            // 10, so spending also lowers what it works on.
            coins.DecreaseCoins(25);
            coins.MultiplyCoinsOnLevelWithoutNotify(1.5f);
            Assert.Equal(107, coins.GetCoinsCount());

            // 107 plus int.MaxValue does not fit an int; the balance must stop at the maximum
            // instead of wrapping to a negative number.
            coins.IncreaseCoins(int.MaxValue);
            Assert.Equal(int.MaxValue, coins.GetCoinsCount());
        });

    /// <summary>Only a damaged save is in debt, and paying a debt of that size off would leave the shop shut for good.</summary>
    [Fact]
    public void ASavedDebtStartsAtNothingWhileSpendingInPlayHasNoFloor() => Isolated.Game(
        () =>
        {
            Preferences.SetInt(PrefstoreKeysGlobal.CoinsCountKey, -1_000_000);
            Preferences.SetInt(SkipItManager.PrefstoreKey, -3);
            Preferences.SetString("Currency-Bricks", """{"Amount":-70,"Id":"Bricks"}""");
        },
        _ =>
        {
            CoinsManager coins = CoinsManager.GetInstance();
            Assert.Equal((0, 0), (coins.GetCoinsCount(), SkipItManager.GetInstance().GetCoinsCount()));
            Assert.True(Ambrel.Meta.MetaController.Find().Data.MetaCurrency.Amount >= 0);

            coins.DecreaseCoins(5);
            Assert.Equal(-5, coins.GetCoinsCount());
        });

    [Fact]
    public void TheCounterFollowsTheBurstAndAChangeAfterItsTimeIsUp() => Isolated.Game(play =>
    {
        new BoardBot(play).WaitForBoard();
        Label counter = play.Find<Coins>().text.text;
        CoinsManager coins = CoinsManager.GetInstance();
        // Adding without notice leaves the label at 0, so what moves it afterwards is the burst:
        // still 0 after 0.8 s, part of the way to 500 after 1.2 s.
        coins.IncreaseCoinsWithoutNotify(500);
        coins.RequestCoinsPickUpAnimationFrom(default, 500);
        play.Seconds(0.8f);
        Assert.Equal("0", counter.Text);
        play.Seconds(0.4f);
        Assert.InRange(int.Parse(counter.Text), 1, 499);

        // An hour puts the burst well behind, and the label must then follow the balance itself:
        // 500 - 100 = 400.
        play.PassHours(1);
        coins.DecreaseCoins(100);
        play.Frames(2);
        Assert.Equal("400", counter.Text);
    });

    [Fact]
    public void ARewardedButtonRefusesWhileNoVideoIsReady() => Isolated.Game(BoardSavesWithoutCoins, play =>
    {
        new BoardBot(play).WaitForBoard();
        play.Publisher.HasVideos = false;
        play.Click(play.Find<HalvexRewardedButton>());
        Assert.Empty(play.Placements);
    });

    [Fact]
    public void EachPieceOfADesignEventIsCutToSixteenCharacters() => Isolated.Game(play =>
    {
        // The empty piece between the colons survives, and the 19 characters of the last piece
        // lose their final three.
        HalvexAnalyticsManager.GetInstance().ReportDesignEvent("A::0123456789abcdefXYZ");
        Assert.Equal("A::0123456789abcdef", play.DesignEvents[^1]);
    });

    private static void BoardSavesWithoutCoins() => PrefstoreX.SetBool(SessionManager.SessionKey, true);
}
