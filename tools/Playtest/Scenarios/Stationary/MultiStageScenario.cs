/*
 * Plays levels made of two stages, in which the second has to follow the first without a win
 * screen between them. Five lives go through Win, one for each mode, and count the events of start
 * and level gain; the sixth uses the mixed mode to replay, lose and skip. Both paths use
 * WinFirstStage, which fights the first stage and waits for the second to begin. FightStage picks
 * the bot that fits the stage being played, so the callers need not know its kind.
 */
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Wins a multi-stage level in each list, and replays, skips and loses the one that mixes modes.</summary>
internal sealed class MultiStageScenario : Scenario
{
    private const GameModeType Mixed = GameModeType.sniper_mode;
    private const int StationaryLevel = 7;
    private const int ShortListRunLevel = 8;
    private const int PistolLevel = 13;

    public override string Name => "multi-stage";

    public override IEnumerable<string> ExtraRuns => ["--fps 20"];

    /// <summary>
    /// Each life is prepared afresh, so a level won in one does not shift the level expected in the
    /// next.
    /// </summary>
    public override IEnumerable<Life> Lives =>
    [
        Winning(Mixed, StationaryLevel),
        Winning(GameModeType.machine_gun_mode, StationaryLevel),
        Winning(GameModeType.default_mode, PistolLevel),
        Winning(GameModeType.shotgun_mode, ShortListRunLevel),
        Winning(GameModeType.sciFi_mode, ShortListRunLevel),
        new(ReplayLoseAndSkip) { Prepare = () => Prepare(Mixed, StationaryLevel) },
    ];

    private static ComplexLevelManager Stages => ComplexLevelManager.GetInstance();

    /// <summary>
    /// Inactive objects are searched as well, because the gate is expected to be hidden and would
    /// otherwise not be found.
    /// </summary>
    private static SceneObject RunsOwnGate => Scenes.Find<Kordalin.GameRunForward.Finish>(includeInactive: true)!.Owner.FindChild("Gate")!;

    private static Life Winning(GameModeType mode, int level) =>
        new(play => Win(play, mode, level)) { Prepare = () => Prepare(mode, level) };

    // The global level starts afresh, so that the wins do not add up to the invitations to other parts of the game.
    private static void Prepare(GameModeType mode, int level)
    {
        Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, 0);
        // The order counts: the mode under test is selected last and so stays selected. The
        // machine gun's level is set first to give it a known value, which Win compares after the
        // mixed level; when that mode is itself under test, the second call simply sets it again.
        TableSave.Select(GameModeType.machine_gun_mode, StationaryLevel);
        TableSave.Select(mode, level);
    }

    private static void Win(Driver play, GameModeType mode, int level)
    {
        var results = new ResultBot(play);
        int starts = 0, globalLevels = 0;
        // Subscribed before play is pressed, or the start of the first stage would be missed.
        GameEvents.GlobalGameStart += () => starts++;
        GameEvents.GlobalLevelIncreased += () => globalLevels++;
        TableSave.PressPlay(play);
        new StationaryBot(play).Start();
        play.Expect(Stages.IsComplexLevel() && Stages.IsFirstStage(), "the first stage");
        WinFirstStage(play, $"{mode}");

        play.Seconds(0.5f);
        play.Shot($"{mode}-second-stage");
        play.Expect(!RunsOwnGate.IsActiveInHierarchy, "only the multi-stage level's own finish marks its end");
        play.Expect(FightStage(play), "a win of the last stage");
        results.WaitForWin();
        results.ReturnToLobby();
        // Each of the two stages raises a start, but the level as a whole counts as one win.
        play.ExpectEqual(2, starts);
        play.ExpectEqual(1, globalLevels);
        play.ExpectEqual(level + 1, TableSave.LevelOf(mode));
        // The mixed level borrows from another mode, and winning it must not move that mode's own
        // list on.
        if (mode == Mixed) play.ExpectEqual(StationaryLevel, TableSave.LevelOf(GameModeType.machine_gun_mode), "the other mode's level");
    }

    private static void ReplayLoseAndSkip(Driver play)
    {
        var bot = new StationaryBot(play);
        var results = new ResultBot(play);
        TableSave.PressPlay(play);
        bot.Start();
        WinFirstStage(play);

        // Pressed during the second stage: a replay has to go back to the first stage, not restart
        // the current one.
        play.Click(play.Find("Replay"));
        bot.Start();
        play.Expect(Stages.IsComplexLevel() && Stages.IsFirstStage()
            && GlobalGameManager.GetInstance().IsGameSniperState(), "the first stage again");
        // A second town would mean that the replay built the scene again without removing the old
        // one.
        play.ExpectEqual(1, Scenes.FindAll<ModelRenderer>().Count(model => model.Owner.Name == "Town"), "towns after a replay");

        bot.GiveUp();
        results.WaitForOffer();
        play.Click(results.Offer.noThanksButton);
        play.WaitUntil("the lose screen", results.Lose.IsShown);
        results.ReturnToLobby();
        play.ExpectEqual(StationaryLevel, TableSave.LevelOf(Mixed), "the level after a loss");

        // The loss left the level at 7, so the same level is entered again; this time the skip
        // moves it to 8.
        TableSave.PressPlay(play);
        bot.Start();
        bot.GiveUp();
        results.WaitForOffer();
        play.Click(results.Offer.acceptSkipLevelButton);
        play.WatchAdvertisement();
        results.WaitForWin();
        results.ReturnToLobby();
        play.ExpectEqual(StationaryLevel + 1, TableSave.LevelOf(Mixed), "the level after a skip");
    }

    /// <summary>
    /// With no stationary player in the scene the stage is a run. The bots are made anew for each
    /// stage, because the two stages of a level may be of different kinds.
    /// </summary>
    private static bool FightStage(Driver play) =>
        StationaryBot.Player is null ? new RunBot(play).RunToEnd() : new StationaryBot(play).FightToEnd();

    /// <summary>
    /// Starts with the first stage under way and returns with the second one started. Without a
    /// shot name no picture is taken.
    /// </summary>
    private static void WinFirstStage(Driver play, string? shot = null)
    {
        // Fetched ahead of the fight, so that the wait at the end can watch this screen on each
        // frame.
        SuccessScreen win = new ResultBot(play).Win;
        play.Expect(FightStage(play), "a win of the first stage");
        play.WaitUntil("the transfer", () => Stages.complexLevelPlayer.Owner.IsActive);
        play.Seconds(0.8f);
        if (shot is not null) play.Shot($"{shot}-transfer");
        // Nothing is pressed here, so the second stage must start unaided. The check runs on each
        // frame of the wait because a win screen that only flashed up would be missed by a single
        // look afterwards.
        play.WaitUntil(
            "the second stage to start by itself",
            () => Stages.IsLastStage() && GameGlobalReferencesManager.IsGameStarted(),
            eachFrame: () => play.Expect(!win.IsShown(), "no win screen between stages"));
    }
}
