/*
 * Passes the sniper game's wave and movement events to the shared stationary base, and tells that
 * base where to find the state, player, waves, level and settings. These are looked up on each
 * access and not cached here, so a replaced player or level is picked up at the next read.
 */
namespace Kordalin.GameSniper;

/// <summary>Binds the shared stationary code to the sniper mode.</summary>
internal sealed class SniperMode() : StationaryMode(
    GameSniperEvents.Lifecycle,
    GameSniperEvents.StartSpawnEnemiesWave,
    GameSniperEvents.FinishSpawnEnemiesWave,
    GameSniperEvents.EnemiesWaveCleared,
    GameSniperEvents.PlayerFinishMovingToNextPoint)
{
    public static SniperMode Instance { get; } = new();

    public static GameSniperSettings Settings => ScriptableManager.GetScriptableObject<GameSniperSettings>();

    public override GlobalGameManagerStateGameMode State => GlobalGameManager.GetInstance().GetGameSniperState();

    public override StationaryPlayer Player => PlayerManager.GetInstance().player;

    public override IEnemyWaves Waves => EnemiesController.GetInstance();

    /// <summary>
    /// Read this only once a level has been spawned, since a null level is not handled here.
    /// </summary>
    public override StationaryLevelLayout Layout => GenerationManager.GetInstance().GetSpawnedLevel()!.layout;

    public override StationaryPlayerSettings PlayerSettings => Settings.playerSettings;

    public override StationaryEnemySettings EnemySettings => Settings.enemySettings;
}
