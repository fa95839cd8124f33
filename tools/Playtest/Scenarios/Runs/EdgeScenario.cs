using Content.Levels;
using Content.Settings;
using Kordalin.GameRunForward;
using Kordalin.GameShared;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>
/// A player who keeps to one edge of the roof, and never steers at an enemy, with the gun that a sensible player has by then: the
/// crowds are in its way, so it has to fight a good share of them, and the flanks by the edges make it pay for that lane with some
/// of its health. Every ordinary and hard run of the three lists is played from where a list has taught its basics.
/// </summary>
internal sealed class EdgeScenario : Scenario
{
    // Keeping to one side, a player fights the crowds' enemies in its own lane: with the crowds spread from edge to edge, and the
    // flanks by the other edge out of its way, that is a quarter of them or more.
    private const float LeastShareFought = 0.25f;

    // Of each list's runs, those in which keeping to an edge costs health: most.
    private const float LeastShareHurt = 0.5f;

    // The pistol's first levels teach the game and may be passed unhurt; another table's first level opens it.
    private static readonly (GameModeType Mode, int From, int Levels)[] Lists =
        [(GameModeType.default_mode, 4, 15), (GameModeType.shotgun_mode, 2, 10), (GameModeType.sciFi_mode, 2, 10)];

    public override string Name => "edge";

    public override bool IsSoak => true;

    public override IEnumerable<Life> Lives => Lists.SelectMany(list => Enumerable.Range(list.From, list.Levels - list.From + 1)
        .Select(level => new Life(play => KeepToTheEdge(play, list.Mode, level, isLast: level == list.Levels))
        {
            Prepare = () => RunSaves.Level(list.Mode, level, gunStrength: level - 1),
        }));

    private static void KeepToTheEdge(Driver play, GameModeType mode, int level, bool isLast)
    {
        string played = $"{mode} runs", hurt = $"{mode} runs that hurt";
        if (RunForwardGroupedLevelsManager.Instance.GetSelectedTableLevelsManager().GetLevelPrefab() is LevelRunForward)
        {
            float side = level % 2 == 0 ? -1f : 1f;
            bool isHurt = Fight(play, $"{mode} {level}", side);
            play.Memory.Set(played, play.Memory.Get(played, 0) + 1);
            play.Memory.Set(hurt, play.Memory.Get(hurt, 0) + (isHurt ? 1 : 0));
        }

        if (!isLast) return;
        int runs = play.Memory.Get(played, 0), costly = play.Memory.Get(hurt, 0);
        play.Note($"{mode}: keeping to an edge cost health in {costly} of {runs} runs");
        play.Expect(costly > LeastShareHurt * runs, $"keeping to an edge to cost health in most of the {mode} runs");
    }

    // Gives whether the run cost health.
    private static bool Fight(Driver play, string title, float side)
    {
        int spawned = 0, killed = 0;
        GameEvents.EnemySpawned += _ => spawned++;
        GameEvents.EnemyKilled += _ => killed++;
        var board = new BoardBot(play);
        board.WaitForBoard();
        board.PressPlay();

        // As far to the side as the roof lets it, and round the holes in that side.
        var run = new RunBot(play) { SteersAtEnemies = false, AvoidsPickUps = true, Lane = side * RunCourse.PathWidth };
        run.Start();

        // A picture just after the first hit, when the screen's red flash is at its height.
        const float FlashDelay = 0.12f;
        float? hitAt = null;
        GameRunForwardEvents.PlayerDamaged += () => hitAt ??= play.Elapsed;
        play.FrameEnded += () =>
        {
            if (hitAt is { } at && play.Elapsed >= at + FlashDelay && play.Elapsed < at + FlashDelay + play.FrameTime) play.Shot($"{title} hit");
        };
        bool isWon = run.RunToEnd();
        play.Note($"{title}, {run.Level.Name}, keeping {(side < 0 ? "left" : "right")}: {(isWon ? "won" : "lost")}, {killed} of {spawned} enemies fought, least health {run.LeastHealth}");
        play.Expect(spawned > 0 && killed > 0, "enemies to come, and some of them to fall");
        if (!isWon) play.ExpectEqual(PlayerLoseReason.enemies_avoid, SharedSettings.LoseReason.loseReason, "a player at the edge to lose only to enemies");
        else play.Expect(killed >= LeastShareFought * spawned, $"a player at the edge to fight {LeastShareFought:P0} of the enemies");
        return run.LeastHealth < 100;
    }
}
