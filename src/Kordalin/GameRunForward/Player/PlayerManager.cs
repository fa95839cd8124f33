/*
 * Supplies what is particular to this mode to the state machine in RunnerManager, whose states
 * call these overrides. PreparePlayer runs on entering the start state, OnDamaged on hits during
 * the run, and OnFinished or OnDied on entering the state that ends it. OnFinished sets
 * isFinalStage, which UpdateAfterFinish then reads on each update until the state changes.
 */
namespace Kordalin.GameRunForward;

/// <summary>Runs the player of the run-forward mode, and hands over to the next stage of a multi-stage level.</summary>
public sealed class PlayerManager : RunnerManager<PlayerManager>
{
    private const float RaiseGunSeconds = 0.3f;
    private const float LowerGunSeconds = 0.4f;

    private bool isFinalStage;

    protected override PlayModeEvents Events => GameRunForwardEvents.Lifecycle;

    protected override HeavyWeaponType DebugHeavyWeapon => HeavyWeaponType.rocket_launcher;

    private static GlobalGameManagerStateGameRunForward Flow => GlobalGameManager.GetInstance().GetGameRunForwardState();

    private static ComplexLevelManager Stages => ComplexLevelManager.GetInstance();

    protected override void PreparePlayer()
    {
        LevelRunForward level = GenerationManager.GetInstance().GetSpawnedLevel();
        GameRunForwardSettings.PlayerSettings settings = ScriptableManager.GetScriptableObject<GameRunForwardSettings>().playerSettings;
        // Hard levels bring their own enemy detection configs; every other level type shares the
        // common ones.
        bool isHard = level.GetLevelType() == LevelType.level_hard;
        player.OnReset(
            level, EnemiesController.GetInstance(), isHard ? settings.enemyDetectionConfigsHardLevel : settings.enemyDetectionConfigs);
        player.ActivateSecondWeapon();
        // The gun went down at the end of the previous stage, so only stages after the first raise
        // it.
        if (!Stages.IsFirstStage()) player.weapon.AnimateMoveUp(0f, RaiseGunSeconds, null);
    }

    protected override void OnDamaged() => GameRunForwardEvents.PlayerDamaged.Call();

    /// <summary>
    /// Runs for each death, including one that follows a revive.
    /// </summary>
    protected override void OnDied() => Flow.RequestGameLose();

    protected override void OnFinished()
    {
        isFinalStage = Stages.CanBeFinalWinStage();
        Flow.TrySuccessGame();
        // The last stage keeps the gun up and starts no move, since there is no next stage to go
        // to.
        if (!isFinalStage) player.weapon.AnimateMoveDown(0f, LowerGunSeconds, OnGunLowered);
    }

    protected override void UpdateAfterFinish()
    {
        // Keeps the player moving towards its last target while the gun goes down over 0.4
        // seconds.
        if (!isFinalStage) player.MoveToTargetPosition();
    }

    // Each of two guns reports; the first report leaves the finished state, and a second move would skip a stage.
    private void OnGunLowered()
    {
        if (HasFinished) Stages.GetComplexLevelState().MoveToNextStage(player.Owner);
    }
}
