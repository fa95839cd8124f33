/*
 * Plugs the bonus level into the shared runner logic: it names the events to follow, prepares the
 * player with this mode's level and enemies, and turns finish and death into requests to the
 * current game state.
 */
using Kordalin.GameRunForward;

namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>Runs the player of the bonus level, where a revive brings double damage.</summary>
public sealed class PlayerManager : RunnerManager<PlayerManager>
{
    protected override PlayModeEvents Events => GameBonusBigPrizeOnFinishEvents.Lifecycle;

    protected override HeavyWeaponType DebugHeavyWeapon => HeavyWeaponType.grenade;

    /// <summary>
    /// The cast holds only while the bonus state is the current one.
    /// </summary>
    private static GlobalGameManagerStateGameBonusBigPrizeOnFinish Flow =>
        (GlobalGameManagerStateGameBonusBigPrizeOnFinish)GlobalGameManager.GetInstance().currentState!;

    protected override void PreparePlayer()
    {
        // The level must be spawned and the enemies controller created by now.
        player.OnReset(
            GenerationManager.GetInstance().GetSpawnedLevel(),
            BonusBigPrizeOnFinishEnemiesController.GetInstance(),
            BonusBigPrizeOnFinishLevelsManager.Instance.GetSettings().enemyDetectionConfigs);
        // Follows the reset, so it acts on the player as reset for this run.
        player.ActivateSecondWeapon();
    }

    protected override void OnFinished() => Flow.RequestWinGame();

    protected override void OnDied() => Flow.RequestLoseGame();

    protected override void OnRevived() => BoostersManager.GetInstance().ForceActivateBoosterInGame(BoosterType.double_damage);
}
