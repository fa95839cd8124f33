/*
 * Lets the shared stationary classes reach this mode's events, player, enemies, level and settings
 * without naming them. The mode's controllers, player and finish marker pass Instance to their
 * base constructors. Its properties look their target up at each access, so Instance can exist
 * before the managers do, and a newly spawned level is picked up by itself.
 */
namespace Kordalin.GameMachineGun;

/// <summary>Binds the shared stationary code to the machine-gun mode.</summary>
internal sealed class MachineGunMode() : StationaryMode(
    GameMachineGunEvents.Lifecycle,
    GameMachineGunEvents.StartSpawnEnemiesWave,
    GameMachineGunEvents.FinishSpawnEnemiesWave,
    GameMachineGunEvents.EnemiesWaveCleared,
    GameMachineGunEvents.PlayerFinishMovingToNextPoint)
{
    public static MachineGunMode Instance { get; } = new();

    public static GameMachineGunSettings Settings => ScriptableManager.GetScriptableObject<GameMachineGunSettings>();

    public override GlobalGameManagerStateGameMode State => GlobalGameManager.GetInstance().GetGameMachineGunState();

    public override StationaryPlayer Player => PlayerManager.GetInstance().player;

    public override IEnemyWaves Waves => EnemiesController.GetInstance();

    /// <summary>
    /// Needs a spawned level: the null mark only quiets the compiler, so reading this earlier
    /// throws.
    /// </summary>
    public override StationaryLevelLayout Layout => GenerationManager.GetInstance().GetSpawnedLevel()!.layout;

    public override StationaryPlayerSettings PlayerSettings => Settings.playerSettings;

    public override StationaryEnemySettings EnemySettings => Settings.enemySettings;
}
