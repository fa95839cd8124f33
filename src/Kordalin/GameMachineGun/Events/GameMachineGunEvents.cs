/*
 * Holds the mode's events as static fields, so that publishers and listeners meet without knowing
 * each other. Lifecycle bundles eleven of them for the shared stationary code. The wave and
 * walking events go to MachineGunMode separately, and MachineGunLevelIncreased goes to
 * MachineGunLevelsManager.
 */
namespace Kordalin.GameMachineGun;

/// <summary>The events of the machine-gun mode.</summary>
public static class GameMachineGunEvents
{
    public static Event StartSpawnEnemiesWave = new();
    public static Event FinishSpawnEnemiesWave = new();
    public static Event EnemiesWaveCleared = new();
    public static Event EnterGameState = new();
    public static Event ExitGameState = new();
    public static Event MachineGunLevelIncreased = new();
    public static Event BeforeGenerationReset = new();
    public static Event Generation = new();
    public static Event AfterGenerationPreReset = new();
    public static Event AfterGenerationReset = new();
    public static Event AfterGenerationPostReset = new();
    public static Event BeforeGenerationDestroy = new();
    public static Event GameStarted = new();
    public static Event GameSucceed = new();
    public static Event GameLosed = new();
    public static Event PlayerFinishMovingToNextPoint = new();

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay below the events, or it would
    /// be given fields not yet set. The arguments share one type and go by position, so the
    /// compiler won't notice two swapped ones.
    /// </summary>
    public static PlayModeEvents Lifecycle { get; } = new(
        EnterGameState, ExitGameState, BeforeGenerationReset, Generation, AfterGenerationPreReset, AfterGenerationReset,
        AfterGenerationPostReset, BeforeGenerationDestroy, GameStarted, GameSucceed, GameLosed);
}
