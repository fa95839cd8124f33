/*
 * Supplies the shared game-mode flow with the machine-gun level's player, enemies, settings and
 * level list. The base reads NextLevel to tell the type of the coming level, and saves or applies
 * the level counter through LevelsManager. A requested reset takes its own path through the
 * splash.
 */
using Kordalin.GameMachineGun;

namespace Kordalin.Global;

/// <summary>A machine-gun level.</summary>
public sealed class GlobalGameManagerStateGameMachineGun(GlobalGameManager host)
    : GlobalGameManagerStateGameMode(host, GameMachineGunEvents.Lifecycle)
{
    public override SceneObject PlayerPivot => PlayerManager.GetInstance().player.Owner;

    public override HPController PlayerHp => PlayerManager.GetInstance().player.hpController;

    public override IPlayerWeapon PlayerWeapon => PlayerManager.GetInstance().player.weapon;

    public override List<Enemy> ActiveEnemies => EnemiesController.GetInstance().enemies;

    public override float BulletSpeed => Settings.playerSettings.bulletSpeed;

    public override EnemyRandomHpConfig EnemyHp => Settings.levelSettings.GetEnemyRandomHpConfigOnLevel();

    public override ITypeableLevel? SpawnedLevel => GenerationManager.GetInstance().GetSpawnedLevel();

    public override IReadOnlyList<ITypeableLevel> Levels => MachineGunLevelsManager.settings.levels;

    protected override IGameModeLevelsManager LevelsManager => MachineGunLevelsManager.Instance;

    protected override ITypeableLevel NextLevel => MachineGunLevelsManager.GetLevelPrefab();

    private static GameMachineGunSettings Settings => ScriptableManager.GetScriptableObject<GameMachineGunSettings>();

    /// <summary>
    /// Null when the next entry is not a multi-stage level, because the cast then fails quietly;
    /// callers must expect that.
    /// </summary>
    public override ComplexLevel? TryGetNextLevelComplexLevelPrefab() => (NextLevel as LevelMachineGunModeComplexLevel)?.complexLevelPrefab;

    /// <summary>
    /// The splash runs ForceReset when its fade-in has ended, so the level is rebuilt behind a
    /// covered screen.
    /// </summary>
    public void OnRequestGameReset() => GlobalEvents.RequestSplashTransitionToAction.Call(ForceReset);
}
