/*
 * Supplies the shared game-mode flow with the sniper level's player, enemies, settings and level
 * list. The base class saves and applies the level counter through LevelsManager, and this state
 * adds the enemies' bullets to what is returned to the pools.
 */
using Kordalin.GameSniper;

namespace Kordalin.Global;

/// <summary>A sniper level.</summary>
public sealed class GlobalGameManagerStateGameSniper(GlobalGameManager host)
    : GlobalGameManagerStateGameMode(host, GameSniperEvents.Lifecycle)
{
    public override SceneObject PlayerPivot => PlayerManager.GetInstance().player.Owner;

    public override HPController PlayerHp => PlayerManager.GetInstance().player.hpController;

    public override IPlayerWeapon PlayerWeapon => PlayerManager.GetInstance().player.weapon;

    public override List<Enemy> ActiveEnemies => EnemiesController.GetInstance().enemies;

    public override float BulletSpeed => Settings.playerSettings.bulletSpeed;

    public override EnemyRandomHpConfig EnemyHp => Settings.levelSettings.GetEnemyRandomHpConfigOnLevel();

    public override ITypeableLevel? SpawnedLevel => GenerationManager.GetInstance().GetSpawnedLevel();

    public override IReadOnlyList<ITypeableLevel> Levels => SniperLevelsManager.settings.levels;

    protected override IGameModeLevelsManager LevelsManager => SniperLevelsManager.Instance;

    protected override ITypeableLevel NextLevel => SniperLevelsManager.GetLevelPrefab();

    private static GameSniperSettings Settings => ScriptableManager.GetScriptableObject<GameSniperSettings>();

    /// <summary>
    /// Null when the next entry is not a multi-stage level, so callers must check before using it.
    /// </summary>
    public override ComplexLevel? TryGetNextLevelComplexLevelPrefab() => (NextLevel as LevelSniperModeComplexLevel)?.complexLevelPrefab;

    /// <summary>
    /// Takes the same path as the inherited RequestGameWin: both end in TrySuccessGame.
    /// </summary>
    public void RequestGameSuccess() => TrySuccessGame();

    protected override void ReturnPooledElements()
    {
        // Enemy bullets are returned in addition to the base's own elements, so the base call must
        // stay.
        ReturnEnemyBullets();
        base.ReturnPooledElements();
    }
}
