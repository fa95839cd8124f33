using Kordalin.GameShared;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>
/// A player who keeps to one edge of the roof, and never steers at an enemy, on the first pistol runs with the gun that a sensible
/// player has by then: the crowds are in its way, so it fights a good share of them or loses.
/// </summary>
internal sealed class EdgeScenario : Scenario
{
    // Keeping to one side, a player fights the crowds' enemies in its own lane: with the crowds spread from edge to edge, that is
    // nearly half of them, where it used to be a seventh on the first level.
    private const float LeastShareFought = 0.4f;

    public override string Name => "edge";

    public override IEnumerable<Life> Lives =>
    [
        .. new[] { 1, 2, 3, 5 }.Select(level => new Life(play => KeepToTheEdge(play, level, side: level % 2 == 0 ? -1f : 1f))
        {
            Prepare = () => RunSaves.Level(GameModeType.default_mode, level, gunStrength: level - 1),
        }),
    ];

    private static void KeepToTheEdge(Driver play, int level, float side)
    {
        int spawned = 0, killed = 0;
        GameEvents.EnemySpawned += _ => spawned++;
        GameEvents.EnemyKilled += _ => killed++;
        var board = new BoardBot(play);
        board.WaitForBoard();
        board.PressPlay();
        var run = new RunBot(play);
        run.ForcedLane = () => side * (run.Level.GetWidthOnCurrentSpline(run.Player.GetPassedDistance()) / 2f);
        run.Start();
        float least = 100f;
        play.FrameEnded += () => least = MathF.Min(least, run.Player.hpController.GetHp());
        bool isWon = run.RunToEnd();
        play.Note($"level {level}, keeping {(side < 0 ? "left" : "right")}: {(isWon ? "won" : "lost")}, {killed} of {spawned} enemies fought, least health {least}");
        play.Expect(!isWon || killed >= LeastShareFought * spawned, $"a player at the edge to fight {LeastShareFought:P0} of the enemies, or lose");
    }
}
