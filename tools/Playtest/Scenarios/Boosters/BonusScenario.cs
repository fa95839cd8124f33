/*
 * Plays the same bonus level in two lives whose order matters. Lose dies, revives once, dies again
 * and leaves the place of that death in play.Memory; Win then meets the level with a stronger gun,
 * looks for the marker at that place and follows the doubled prize to the board. Outings writes
 * the saves and enters the level, RunBot does the running, and both lives finish through
 * GoToBoard.
 */
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameBonus.BigPrizeOnFinish;
using Kordalin.GameShared;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Loses the bonus level, meets it again, wins it, and finds the doubled prize on the board.</summary>
internal sealed class BonusScenario : Scenario
{
    private const int WeakGun = 0;
    private const int StrongGun = 14;

    public override string Name => "bonus";

    public override IEnumerable<Life> Lives =>
    [
        new(Lose) { Prepare = () => Outings.BeforeBonus(WeakGun) },
        new(Win) { Prepare = () => Outings.BeforeBonus(StrongGun) },
    ];

    private static int Passed => Preferences.GetInt(Kordalin.GameRunForward.PrefstoreKeysGameRunForward.DefaultLevelKey);

    private static void Lose(Driver play)
    {
        int passed = Passed;
        RunBot bot = Outings.Enter(play);
        play.Shot("start");
        play.Expect(Scenes.Find<MaxDistanceRuler>() is null, "no marker before the first loss");
        play.Expect(!bot.PlayLevel(), "a weak gun to lose");

        BonusReviveAndLoseScreen screen = play.WaitFor<BonusReviveAndLoseScreen>();
        play.Seconds(1.2f);
        play.Shot("revive");
        play.Click(screen.reviveButton);
        play.WatchAdvertisement("BonusBigPrize_Revive");
        play.WaitUntil("the run to go on", () => !bot.IsOver && !screen.IsShown());
        play.Expect(!bot.RunToEnd(), "a second death");
        // Taken only after the second death, because the revived run goes on past the first one
        // and the marker is expected where the run finally ended.
        play.Memory.Set("distance", bot.Player.GetPositionZ());

        play.WaitToSee("No thanks");
        play.Expect(!play.CanClick(screen.reviveButton), "no second revive");
        play.Seconds(0.5f);
        play.Shot("lose");
        play.Click("No thanks");
        GoToBoard(play);
        // A lost bonus level still counts as passed, so Win meets it again only because its own
        // Prepare sets the level number back.
        play.ExpectEqual(passed + 1, Passed);
    }

    private static void Win(Driver play)
    {
        RunBot bot = Outings.Enter(play);
        MaxDistanceRuler marker = play.Find<MaxDistanceRuler>();
        play.Expect(MathF.Abs(marker.Owner.Position.Z - play.Memory.Get<float>("distance")) < 0.5f, "the marker where the player died");
        bot.Start();
        bot.Approach(play, marker, 14f);
        play.Shot("marker");
        bot.Approach(play, WeaponPreviewController.GetInstance(), 20f);
        play.Shot("prize");
        play.Expect(bot.RunToEnd(), "a strong gun to win");

        BonusWinScreen screen = play.WaitFor<BonusWinScreen>();
        play.Seconds(3f);
        play.Shot("win");
        play.Click(screen.doubleRewardButton);
        play.WatchAdvertisement("BonusBigPrize_DoubleReward");
        play.Seconds(1f);
        play.Shot("doubled");
        GoToBoard(play);
        play.Seconds(1.5f);
        play.Shot("board");

        // Two equal prizes may have merged on their way in.
        CellElementDTO prize = TableConfigs.BonusPrizes(GameModeType.default_mode).First();
        // A part of power index p counts as 1 << p, so a merge of two equal parts leaves the sum
        // unchanged. For a prize of index 3, two parts give 8 + 8 and one merged part of index 4
        // gives 16, and both equal 2 << 3.
        int worth =
            new BoardBot(play).Spares.Where(part => part.CellElementType == prize.cellElementType).Sum(part => 1 << part.PowerIndex);
        play.ExpectEqual(2 << prize.powerIndex, worth);
        // The prize must also be gone from the rewards still waiting for this mode.
        var waiting = BonusBigPrizeStatisticsAndRewardManager.GetInstance().GetRewardsForGameMode(GameModeType.default_mode);
        play.ExpectEqual(0, waiting.Count);
    }

    private static void GoToBoard(Driver play)
    {
        SkinOffersBot.PassProgress(play);
        play.WaitToSee("Continue");
        play.Click("Continue");
        new BoardBot(play).WaitForBoard();
    }
}
