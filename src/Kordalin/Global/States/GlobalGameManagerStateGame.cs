/*
 * Takes a level from generation to its result. Entering the state resets and generates the level,
 * StartGame begins it, and TrySuccessGame or TryLoseGame ends it. GameStatusHelper guards against
 * repeated starts and results, and PlayModeEvents announces each step. Subclasses decide how a
 * result counts: RecordResult notes it, and ApplyPendingLevelIncrease applies it later, on exit or
 * at the next reset.
 */
namespace Kordalin.Global;

/// <summary>What the four play states share: the fixed sequence of hub events from a level's reset to its win or loss.</summary>
public abstract class GlobalGameManagerStateGame(GlobalGameManager host, PlayModeEvents events)
    : GlobalGameManagerState(host), IStartableGameState, IGameStatusable
{
    private readonly GameStatusHelper gameStatusHelper = new();

    public abstract SceneObject PlayerPivot { get; }

    public abstract HPController PlayerHp { get; }

    public abstract IPlayerWeapon PlayerWeapon { get; }

    public abstract List<Enemy> ActiveEnemies { get; }

    public abstract float BulletSpeed { get; }

    public abstract EnemyRandomHpConfig EnemyHp { get; }

    public abstract ITypeableLevel? SpawnedLevel { get; }

    /// <summary>Kills, coins and a used revive carry over between the stages of a multi-stage level.</summary>
    protected virtual bool IsLevelBeginning => ComplexLevelManager.GetInstance().IsFirstStage();

    public GlobalGameManagerState GetGameState() => this;

    public GameStatusHelper GetGameStatusHelper() => gameStatusHelper;

    public override void OnEnter()
    {
        // Attached only while this state is current, since the play states share these events and
        // a skip or refusal must reach just the one being played.
        GameEvents.SkipOrReviveNotAvailable += OnSkipOrReviveNotAvailable;
        GameEvents.LevelSkipAccepted += OnLevelSkipAccepted;
        GameEvents.SkipOrReviveResponseDeclined += OnSkipOrReviveResponseDeclined;
        events.EnterGameState.Call();
        ForceReset();
    }

    public override void OnExit()
    {
        base.OnExit();
        GameEvents.SkipOrReviveNotAvailable -= OnSkipOrReviveNotAvailable;
        GameEvents.LevelSkipAccepted -= OnLevelSkipAccepted;
        GameEvents.SkipOrReviveResponseDeclined -= OnSkipOrReviveResponseDeclined;
        events.ExitGameState.Call();
        // Comes after the exit event, so its handlers still run before the pending increase is
        // applied.
        ApplyPendingLevelIncrease();
    }

    public void StartGame() => TryStartGame();

    public void TrySuccessGame()
    {
        // The first result stands: a loss after a win, or a second win, is ignored until
        // ForceReset clears the statuses.
        if (gameStatusHelper.IsGameFinished()) return;
        gameStatusHelper.SuccessGame();
        // The result is recorded and the reward worked out before the event, so that its listeners
        // find both ready.
        RecordResult(isWon: true);
        RewardManager.GetInstance().PreCalculateReward();
        events.GameSucceed.Call();
    }

    protected abstract void ApplyPendingLevelIncrease();

    /// <summary>Records a pending level increase if this result passes the level.</summary>
    protected abstract void RecordResult(bool isWon);

    protected virtual void OnLevelSkipAccepted() => TrySuccessGame();

    /// <summary>
    /// Leaving a state returns only the enemy bullets, so other pooled elements wait for this call
    /// at the next reset.
    /// </summary>
    protected virtual void ReturnPooledElements() => PoolsManager.ReturnAllElements();

    protected void ForceReset()
    {
        // Applied before generation, so a reset without an exit also builds on the updated
        // progress.
        ApplyPendingLevelIncrease();
        gameStatusHelper.ResetStatuses();
        ReturnPooledElements();

        events.BeforeGenerationReset.Call();
        events.Generation.Call();
        events.AfterGenerationPreReset.Call();
        events.AfterGenerationReset.Call();
        events.AfterGenerationPostReset.Call();

        if (!IsLevelBeginning) return;
        RewardManager.GetInstance().OnReset();
        ReviveManager.GetInstance().OnReviveReset();
    }

    protected void TryLoseGame()
    {
        if (gameStatusHelper.IsGameFinished()) return;
        gameStatusHelper.LoseGame();
        // A loss is recorded too, because a bonus level counts however it ended.
        RecordResult(isWon: false);
        RewardManager.GetInstance().PreCalculateReward();
        events.GameLosed.Call();
    }

    private void TryStartGame()
    {
        if (gameStatusHelper.IsGameStarted()) return;
        gameStatusHelper.StartGame();
        // Coins are cleared before the start is announced, and only on the first stage unless a
        // subclass overrides IsLevelBeginning.
        if (IsLevelBeginning) CoinsManager.GetInstance().ResetCoinsCountOnLevel();
        events.GameStarted.Call();
    }

    private void OnSkipOrReviveNotAvailable() => TryLoseGame();

    private void OnSkipOrReviveResponseDeclined() => TryLoseGame();
}
