using Content.Levels;
using Content.Settings;
using Kordalin.GameRunForward;
using Kordalin.GameShared;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>
/// A player who keeps to one edge of the roof, and never steers at an enemy, with the gun that a sensible player has by then: the
/// crowds are in its way, so it has to fight a good share of them, and it pays for the lane it keeps with some of its health. Every
/// ordinary and hard run of the three lists is played from where a list has taught its basics.
/// </summary>
internal sealed class EdgeScenario : Scenario
{
    // Keeping to one side, a player fights the crowds' enemies in its own lane: with the crowds spread from edge to edge, that is
    // nearly half of them.
    private const float LeastShareFought = 0.4f;

    // The pistol's first levels teach the game and may be passed unhurt; another table's first level opens it.
    private static readonly (GameModeType Mode, int From, int Levels)[] Lists =
        [(GameModeType.default_mode, 4, 15), (GameModeType.shotgun_mode, 2, 10), (GameModeType.sciFi_mode, 2, 10)];

    public override string Name => "edge";

    public override bool IsSoak => true;

    public override IEnumerable<Life> Lives => Lists.SelectMany(list => Enumerable.Range(list.From, list.Levels - list.From + 1)
        .Select(level => new Life(play => KeepToTheEdge(play, $"{list.Mode} {level}", side: level % 2 == 0 ? -1f : 1f))
        {
            Prepare = () => RunSaves.Level(list.Mode, level, gunStrength: level - 1),
        }));

    private static void KeepToTheEdge(Driver play, string title, float side)
    {
        if (RunForwardGroupedLevelsManager.Instance.GetSelectedTableLevelsManager().GetLevelPrefab() is not LevelRunForward) return;
        int spawned = 0, killed = 0;
        GameEvents.EnemySpawned += _ => spawned++;
        GameEvents.EnemyKilled += _ => killed++;
        var board = new BoardBot(play);
        board.WaitForBoard();
        board.PressPlay();
        // As far to the side as the roof lets it, and round the holes in that side.
        var run = new RunBot(play) { SteersAtEnemies = false, AvoidsPickUps = true, Lane = side * RunCourse.PathWidth };
        run.Start();
        if (Environment.GetEnvironmentVariable("DEBUGEDGE") is not null)
        {
            float last = -10f;
            GameEvents.EnemyKilled += enemy => play.Note($"  killed hp {enemy.GetMaxHp()} at z {run.Player.Owner.PointToLocal(enemy.Owner.Position).Z:0.0} x {run.Player.Owner.PointToLocal(enemy.Owner.Position).X:0.00}");
            play.FrameEnded += () =>
            {
                if (play.Elapsed < last + 0.5f) return;
                SceneObject body = run.Player.Owner;
                foreach (Enemy enemy in GameGlobalReferencesManager.GetActiveEnemies())
                {
                    Vector3 at = body.PointToLocal(enemy.Owner.Position);
                    if (at.Z is > -1f and < 6f && MathF.Abs(at.X) < 2f) { play.Note($"  enemy at x {at.X:0.00} z {at.Z:0.00} hp {enemy.hpController.GetHp()} player x {body.Position.X:0.00}"); last = play.Elapsed; }
                }
            };
        }
        bool isWon = run.RunToEnd();
        play.Note($"{title}, {run.Level.Name}, keeping {(side < 0 ? "left" : "right")}: {(isWon ? "won" : "lost")}, {killed} of {spawned} enemies fought, least health {run.LeastHealth}");
        play.Expect(spawned > 0 && killed > 0, "enemies to come, and some of them to fall");
        play.Expect(run.LeastHealth < 100 || Environment.GetEnvironmentVariable("MEASURE") is not null, "the edge to cost some health");
        if (!isWon) play.ExpectEqual(PlayerLoseReason.enemies_avoid, SharedSettings.LoseReason.loseReason, "a player at the edge to lose only to enemies");
        else play.Expect(killed >= LeastShareFought * spawned || Environment.GetEnvironmentVariable("MEASURE") is not null, $"a player at the edge to fight {LeastShareFought:P0} of the enemies");
    }
}
