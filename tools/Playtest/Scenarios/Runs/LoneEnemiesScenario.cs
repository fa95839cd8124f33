/*
 * Plays levels whose enemies are placed one by one, and looks at how damage shows on an enemy. Two
 * lives go through Play, which checks the layout, takes pictures and has to win; the third goes
 * through Wound, which stops once it has pictures of two degrees of damage. Each life prepares its
 * own save, and StartRun takes it from the board into the run.
 */
using Kordalin.GameRunForward;
using Kordalin.GameShared;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>The runs whose enemies stand alone, each at its own place, and the marks that lost hit points leave on a body.</summary>
internal sealed class LoneEnemiesScenario : Scenario
{
    public override string Name => "lone-enemies";

    public override IEnumerable<Life> Lives =>
    [
        new(play => Play(play, "back-alleys")) { Prepare = () => RunSaves.Level(GameModeType.shotgun_mode, 2, gunStrength: 1) },
        new(play => Play(play, "touchdown")) { Prepare = () => RunSaves.Level(GameModeType.sciFi_mode, 1, gunStrength: 0) },
        new(Wound) { Prepare = () => RunSaves.Level(GameModeType.sciFi_mode, 4, gunStrength: 1) },
    ];

    private static void Play(Driver play, string title)
    {
        RunBot run = StartRun(play);
        float started = play.Elapsed;
        // The cast is a check in itself: it throws if the level gets its enemies from another kind
        // of provider.
        var points = (EnemiesSpawnDataProviderByPoints)run.Level.GetEnemiesSpawnDataProvider();
        play.Expect(points.points.Count >= 25, "a run laid out for lone enemies");
        run.RunUntil("the first figure of them", () => EnemiesController.GetInstance().enemies.Count >= 5);
        play.Shot($"{title}-ahead");
        play.Expect(run.RunToEnd(), $"{title} to be won");
        play.Note($"{run.Level.Name}: won after {play.Elapsed - started:0} s");
        play.Shot($"{title}-won");
    }

    private static void Wound(Driver play)
    {
        RunBot run = StartRun(play);
        run.RunUntil("a wounded enemy", () => EnemiesController.GetInstance().enemies.Exists(IsWounded));
        play.Shot("wounded");
        // Asks for more than 0.6 after the first picture was taken above 0.3, so the two show
        // different degrees of damage.
        run.RunUntil("a badly wounded enemy", () => EnemiesController.GetInstance().enemies.Exists(enemy => Wounds(enemy) > 0.6f));
        play.Shot("badly-wounded");
    }

    private static RunBot StartRun(Driver play)
    {
        var run = new RunBot(play);
        new BoardBot(play).WaitForBoard();
        play.Click("PLAY");
        run.Start();
        return run;
    }

    /// <summary>
    /// Reads the damage from what is drawn, the blend of the override colour on the enemy's
    /// material, and not from its hit points.
    /// </summary>
    private static float Wounds(Enemy enemy) => enemy.Require<HPDependableOverlapColor>().rendererColor.Material.OverrideBlend;

    /// <summary>
    /// A full blend of 1 does not count, so an enemy at 0.5 matches and one at 1 does not.
    /// </summary>
    private static bool IsWounded(Enemy enemy) =>
        Wounds(enemy) is > 0.3f and < 1f;
}
