/*
 * Serves several run-forward lists with one state, by asking for the levels manager of the
 * selected table whenever levels or enemy HP are needed. The level counter goes through the
 * grouped manager instead, and the base class drives winning, losing and saving.
 */
using Kordalin.GameRunForward;

namespace Kordalin.Global;

/// <summary>A run-forward level of the default, sci-fi or shotgun list.</summary>
public sealed class GlobalGameManagerStateGameRunForward(GlobalGameManager host)
    : GlobalGameManagerStateGameMode(host, GameRunForwardEvents.Lifecycle)
{
    public override SceneObject PlayerPivot => PlayerManager.GetInstance().player.Owner;

    public override HPController PlayerHp => PlayerManager.GetInstance().player.hpController;

    public override IPlayerWeapon PlayerWeapon => PlayerManager.GetInstance().player.weapon;

    public override List<Enemy> ActiveEnemies => EnemiesController.GetInstance().enemies;

    public override float BulletSpeed => ScriptableManager.GetScriptableObject<GameRunForwardSettings>().playerSettings.bulletSpeed;

    /// <summary>
    /// Follows the selected table, so enemy HP can differ between lists, while the bullet speed
    /// above is common to them.
    /// </summary>
    public override EnemyRandomHpConfig EnemyHp => Lists.GetSelectedTableLevelsManager().GetSettings().GetEnemyRandomHpConfigOnLevel();

    public override ITypeableLevel? SpawnedLevel => GenerationManager.GetInstance().GetSpawnedLevel();

    public override IReadOnlyList<ITypeableLevel> Levels => Lists.GetSelectedTableLevelsManager().GetSettings().levels;

    protected override IGameModeLevelsManager LevelsManager => Lists;

    // Asked by table, because the grouped manager's own choice follows the running stage of a multi-stage level.
    protected override ITypeableLevel NextLevel => Lists.GetLevelsManagerByGameModeType(Tables.GetSelectedTableGameModeType()).GetLevelPrefab();

    private static RunForwardGroupedLevelsManager Lists => RunForwardGroupedLevelsManager.Instance;

    /// <summary>
    /// Null when the next entry is not a multi-stage level; otherwise the prefab that holds its
    /// stages.
    /// </summary>
    public override ComplexLevel? TryGetNextLevelComplexLevelPrefab() => (NextLevel as LevelRunForwardComplexLevel)?.complexLevelPrefab;
}
