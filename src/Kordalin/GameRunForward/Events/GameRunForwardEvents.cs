/*
 * Holds the static events through which the run-forward mode's level, enemies, finish and level
 * counters reach each other without direct references. Lifecycle bundles those that mark the
 * phases of a run.
 */
namespace Kordalin.GameRunForward;

/// <summary>The events of the run-forward mode.</summary>
public static class GameRunForwardEvents
{
    public static Event EnterGameState = new();
    public static Event ExitGameState = new();
    public static Event DefaultLevelIncreased = new();
    public static Event SciFiLevelIncreased = new();
    public static Event ShotgunLevelIncreased = new();
    public static Event BeforeGenerationReset = new();
    public static Event Generation = new();
    public static Event AfterGenerationPreReset = new();
    public static Event AfterGenerationReset = new();
    public static Event AfterGenerationPostReset = new();
    public static Event BeforeGenerationDestroy = new();
    public static Event GameStarted = new();
    public static Event GameSucceed = new();
    public static Event GameLosed = new();
    /// <summary>
    /// Raised before LevelSplinePostChanged: the finish moves on this one, so that the helicopter
    /// can aim at its new place on the next.
    /// </summary>
    public static Event LevelSplineChanged = new();
    public static Event LevelSplinePostChanged = new();
    public static Event<float> RequestEnemyCustomSpawnOffsetFromPlayer = new();
    public static Event RequestEnemyDefaultSpawnOffsetFromPlayer = new();
    public static Event PlayerDamaged = new();
    public static Event<float> PlayerSwitchedBetweenSplines = new();

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the fields it reads. The
    /// arguments share one type, so a swapped pair would still compile.
    /// </summary>
    public static PlayModeEvents Lifecycle { get; } = new(
        EnterGameState, ExitGameState, BeforeGenerationReset, Generation, AfterGenerationPreReset, AfterGenerationReset,
        AfterGenerationPostReset, BeforeGenerationDestroy, GameStarted, GameSucceed, GameLosed);
}
