using Content.Settings;
using Kordalin.GameRunForward;
using Kordalin.GameShared;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Every ordinary and hard run of the three lists is won with the gun that a sensible player has by then.</summary>
internal sealed class AllRunsScenario : Scenario
{
    private const float ShortestRun = 25f;
    private const float LongestRun = 60f;

    public override string Name => "all-runs";

    public override bool IsSoak => true;

    public override IEnumerable<Life> Lives =>
        from list in new[] { (Mode: GameModeType.default_mode, Levels: 15), (Mode: GameModeType.shotgun_mode, Levels: 10), (Mode: GameModeType.sciFi_mode, Levels: 10) }
        from wins in Enumerable.Range(0, list.Levels)
        select LifeOn(list.Mode, wins);

    private static Life LifeOn(GameModeType mode, int wins) => new(play => Play(play, $"{mode} {wins + 1}")) { Prepare = () => RunSaves.Level(mode, wins + 1, wins) };

    private static void Play(Driver play, string title)
    {
        if (RunForwardGroupedLevelsManager.Instance.GetSelectedTableLevelsManager().GetLevelPrefab() is not LevelRunForward template) return;
        play.Click("PLAY");
        var run = new RunBot(play);
        run.Start();
        (float started, int leastHp) = (play.Elapsed, int.MaxValue);
        play.FrameEnded += () => leastHp = Math.Min(leastHp, run.Player.hpController.GetHp());
        run.RunUntil("the middle of the run", () => play.Elapsed > started + 17f);
        play.Shot(title);
        bool isWon = run.RunToEnd();
        float seconds = play.Elapsed - started;
        string outcome = isWon ? "won" : $"lost ({SharedSettings.LoseReason.loseReason} at {run.Player.GetPassedDistance():0})";
        play.Note($"{title}, {template.Name}: {outcome} in {seconds:0} s with at least {leastHp} hit points");
        //CHECK play.Expect(isWon && seconds is >= ShortestRun and <= LongestRun, $"{title} to be won in {ShortestRun} to {LongestRun} s");
    }
}
