/*
 * Makes a life for each of 35 list entries, with a save prepared for that mode and level. `Play`
 * enters the run from the lobby and allows one more try after a loss, while `TryToWin` steers,
 * takes the time and judges how the run ended. Levels of another kind are passed over.
 */
using Content.Settings;
using Kordalin.GameRunForward;
using Kordalin.GameShared;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Every ordinary and hard run of the three lists is won within two tries, with the gun of a sensible player.</summary>
internal sealed class AllRunsScenario : Scenario
{
    private const float ShortestRun = 25f;
    private const float LongestRun = 60f;

    private static readonly (GameModeType Mode, int Levels)[] Lists =
        [(GameModeType.default_mode, 15), (GameModeType.shotgun_mode, 10), (GameModeType.sciFi_mode, 10)];

    public override string Name => "all-runs";

    public override bool IsSoak => true;

    public override IEnumerable<Life> Lives => Lists.SelectMany(list => Enumerable.Range(1, list.Levels).Select(n => LifeOn(list.Mode, n)));

    /// <summary>
    /// The gun lags one step behind the level: strength 0 at level 1 and 14 at level 15.
    /// </summary>
    private static Life LifeOn(GameModeType mode, int level) =>
        new(play => Play(play, $"{mode} {level}")) { Prepare = () => RunSaves.Level(mode, level, gunStrength: level - 1) };

    private static void Play(Driver play, string title)
    {
        if (RunForwardGroupedLevelsManager.Instance.GetSelectedTableLevelsManager().GetLevelPrefab() is not LevelRunForward) return;
        if (TryToWin(play, title)) return;
        // PLAY is clicked in the lobby, so the second try cannot begin from the result.
        new ResultBot(play).ReturnToLobby();
        play.Expect(TryToWin(play, title), $"{title} to be won at the second try");
    }

    private static bool TryToWin(Driver play, string title)
    {
        play.Click("PLAY");
        var run = new RunBot(play);
        run.Start();
        float started = play.Elapsed;
        run.RunUntil("the middle of the run", () => run.IsOver || play.Elapsed > started + ShortestRun / 2f);
        play.Shot(title);
        bool isWon = run.RunToEnd();
        float seconds = play.Elapsed - started;
        play.Note($"{title}, {run.Level.Name}: {(isWon ? "won" : "lost")} after {seconds:0} s, least health {run.LeastHealth}");
        // Only a win has to last 25 to 60 seconds. A loss may come at any time, but only for the
        // one accepted reason.
        if (isWon) play.Expect(seconds is >= ShortestRun and <= LongestRun, $"{title} to take {ShortestRun} to {LongestRun} s");
        else play.ExpectEqual(PlayerLoseReason.enemies_avoid, SharedSettings.LoseReason.loseReason, "the only fair way to lose");
        return isWon;
    }
}
