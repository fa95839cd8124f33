/*
 * Drives a stationary level from a prepared save to its result, once for a win and twice for a
 * loss, with the mode given by the derived class. In each life TableSave sets the level and gun, a
 * StationaryBot fights or gives up, and a ResultBot handles the screens that follow. The player
 * and enemies are read through the bot's static members, so these are used after PLAY has been
 * pressed. The saved level is checked at the end of the win and of the revived loss.
 */
using Kordalin.GameShared;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>What both stationary modes have to do: a win over several stops, and a death, a revive and a loss.</summary>
internal abstract class StationaryScenario(GameModeType mode) : Scenario
{
    private const int LevelWithThreeStops = 5;
    private const int LastLevel = 10;

    public override IEnumerable<string> ExtraRuns => ["--fps 20"];

    /// <summary>
    /// The win leaves strength out, so the gun follows the level (5 gives strength 4); the losses
    /// force it to 0.
    /// </summary>
    public override IEnumerable<Life> Lives =>
    [
        new(Win) { Prepare = () => TableSave.Select(mode, LevelWithThreeStops) },
        new(ReviveAndLose) { Prepare = () => TableSave.Select(mode, LastLevel, strength: 0) },
        new(LoseWithNothing) { Prepare = () => TableSave.Select(mode, LastLevel, strength: 0) },
    ];

    /// <summary>
    /// The comparison with true turns a missing indicator screen into false, so the bot keeps
    /// fighting instead of failing.
    /// </summary>
    private static bool SeesArrow() =>
        Scenes.Find<EnemiesIndicatorScreen>()?.indicators.Exists(slot => slot.indicator.Owner.IsActiveInHierarchy) == true;

    /// <summary>
    /// Leaves out bullets near the side edges and those too close or too far in depth, so that the
    /// picture shows one clearly.
    /// </summary>
    private static bool IsHalfWay(EnemyBullet bullet) =>
        Camera.Main!.WorldToViewport(bullet.Owner.Position) is { X: > 0.1f and < 0.9f, Z: > 4f and < 10f };

    private void Win(Driver play)
    {
        var bot = new StationaryBot(play);
        var results = new ResultBot(play);
        TableSave.PressPlay(play);
        play.WaitFor<StartScreen>(screen => screen.IsShown());
        play.Seconds(0.6f);
        play.Shot("start");
        int arrivals = 0;
        StationaryBot.Player!.onFinishMovingToNextPoint += () => arrivals++;

        bot.Start();
        bot.FightUntil("an arrow at the edge", SeesArrow);
        play.Expect(SeesArrow(), "an arrow that points at an enemy out of view");
        // The count starts at 0 for the opening position, so three stops mean two arrivals.
        // Passing the equality test needs the bot not to have moved on before its turn comes.
        for (int stop = 0; stop < 3; stop++)
        {
            bot.FightUntil("the next stop", () => arrivals == stop);
            float arrival = play.Elapsed;
            bot.FightUntil("the wave to come out", () => play.Elapsed > arrival + 4f);
            play.Shot($"stop-{stop}");
        }

        play.Expect(bot.FightToEnd(), "a win");
        play.ExpectEqual(2, arrivals);
        play.Seconds(1f);
        play.Shot("finish");
        results.WaitForWin();
        results.ReturnToLobby();
        play.ExpectEqual(LevelWithThreeStops + 1, TableSave.LevelOf(mode));
    }

    // A player who never fires loses with no reward line to show, and is told so instead of being shown an empty panel.
    private void LoseWithNothing(Driver play)
    {
        var bot = new StationaryBot(play);
        var results = new ResultBot(play);
        TableSave.PressPlay(play);
        bot.Start();
        play.Release();
        bot.GiveUp();
        results.WaitForOffer();
        play.Click(results.Offer.noThanksButton);
        play.WaitUntil("the lose screen", results.Lose.IsShown);
        play.Seconds(1f);
        play.Shot("lose-with-nothing");
        play.Expect(play.Find("No reward").IsActiveInHierarchy, "a word in place of the empty reward lines");
        results.ReturnToLobby();
    }

    private void ReviveAndLose(Driver play)
    {
        var bot = new StationaryBot(play);
        var results = new ResultBot(play);
        TableSave.PressPlay(play);
        bot.Start();
        play.Release();
        HPController hp = StationaryBot.Player!.hpController;
        // Real damage is awaited before giving up, so the picture is taken during an attack; the
        // bullet wait after it applies to the sniper mode alone.
        play.WaitUntil("the enemies to hurt", () => hp.GetHp() < 70, 60f);
        if (mode == GameModeType.sniper_mode) play.WaitUntil("a bullet in view", () => Scenes.FindAll<EnemyBullet>().Any(IsHalfWay));
        play.Shot("under-attack");
        bot.GiveUp();
        play.Seconds(0.75f);
        play.Shot("down");
        results.WaitForOffer();

        play.Click(results.Offer.acceptReviveButton);
        play.WatchAdvertisement();
        play.WaitUntil("the revive", () => !StationaryBot.Player.IsDead() && hp.IsMaxHP());
        play.WaitUntil("the field to be blown clear", () => StationaryBot.Enemies.Count == 0, 2f);
        // The second death comes after the revive has restored full health and the enemies are
        // gone; this time the offer is declined.
        bot.GiveUp();
        results.WaitForOffer();
        play.Click(results.Offer.noThanksButton);
        play.WaitUntil("the lose screen", results.Lose.IsShown);
        results.ReturnToLobby();
        // A loss must leave the saved level where it was, unlike the win, which expects one more.
        play.ExpectEqual(LastLevel, TableSave.LevelOf(mode));
    }
}

internal sealed class MachineGunScenario() : StationaryScenario(GameModeType.machine_gun_mode)
{
    public override string Name => "machine-gun";
}
