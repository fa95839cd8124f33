/*
 * Adapts the shared play state to the bonus level by handing the base class this mode's player,
 * enemies, level and result handling. Managers are looked up on each access, so the state keeps no
 * references of its own. A win goes straight to the base, while a loss may first wait for a revive
 * answer.
 */
using Kordalin.GameBonus.BigPrizeOnFinish;
using GameRunForwardSettings = Kordalin.GameRunForward.GameRunForwardSettings;

namespace Kordalin.Global;

/// <summary>The bonus level. It counts on the selected table's list, and is passed even when lost.</summary>
public sealed class GlobalGameManagerStateGameBonusBigPrizeOnFinish(GlobalGameManager host)
    : GlobalGameManagerStateGame(host, GameBonusBigPrizeOnFinishEvents.Lifecycle)
{
    public override SceneObject PlayerPivot => PlayerManager.GetInstance().player.Owner;

    public override HPController PlayerHp => PlayerManager.GetInstance().player.hpController;

    public override IPlayerWeapon PlayerWeapon => PlayerManager.GetInstance().player.weapon;

    public override List<Enemy> ActiveEnemies => BonusBigPrizeOnFinishEnemiesController.GetInstance().enemies;

    /// <summary>
    /// The speed is the run-forward one, so tuning it there changes the bonus level too.
    /// </summary>
    public override float BulletSpeed => ScriptableManager.GetScriptableObject<GameRunForwardSettings>().playerSettings.bulletSpeed;

    public override EnemyRandomHpConfig EnemyHp => LevelsManager.GetEnemyRandomHpConfigOnLevel();

    public override ITypeableLevel? SpawnedLevel => GenerationManager.GetInstance().GetSpawnedLevel();

    protected override bool IsLevelBeginning => true;

    private static BonusBigPrizeOnFinishLevelsManager LevelsManager => BonusBigPrizeOnFinishLevelsManager.Instance;

    public override void OnExit()
    {
        base.OnExit();
        ReviveManager.GetInstance().OnReviveReset();
    }

    public void RequestWinGame() => TrySuccessGame();

    public void RequestLoseGame()
    {
        // Once a revive has been used in the session, the loss is final at once. Otherwise this
        // call does not end the level: it only starts the wait for an answer.
        if (ReviveManager.GetInstance().IsReviveUsedInCurrentSession)
        {
            TryLoseGame();
            return;
        }

        // The offer shows what refusing it would pay.
        RewardManager.GetInstance().PreCalculateReward();
        ReviveManager.GetInstance().StartWaitForReviveResponse();
    }

    protected override void ApplyPendingLevelIncrease() => LevelsManager.TryRequestSelectedGameModeLevelIncrease();

    /// <summary>
    /// The outcome is ignored, so a loss saves the same increase as a win.
    /// </summary>
    protected override void RecordResult(bool isWon) => LevelsManager.SaveSelectedGameModeLevelIncrease();

    /// <summary>
    /// Throws rather than ignoring the call, so no skip may be offered in this mode.
    /// </summary>
    protected override void OnLevelSkipAccepted() => throw new NotSupportedException("The bonus level cannot be skipped.");
}
