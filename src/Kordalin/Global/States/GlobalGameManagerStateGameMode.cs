namespace Kordalin.Global;

/// <summary>A play state with a level list and a level counter of its own.</summary>
public abstract class GlobalGameManagerStateGameMode(GlobalGameManager host, PlayModeEvents events)
    : GlobalGameManagerStateGame(host, events), IGameModeState, IInitializableGameState
{
    public abstract IReadOnlyList<ITypeableLevel> Levels { get; }

    protected abstract IGameModeLevelsManager LevelsManager { get; }

    /// <summary>The entry that the selected table's list would play next.</summary>
    protected abstract ITypeableLevel NextLevel { get; }

    public LevelType GetNextLevelType() => NextLevel.GetLevelType();

    public abstract ComplexLevel? TryGetNextLevelComplexLevelPrefab();

    public void OnInitialized() => ApplyPendingLevelIncrease();

    public void RequestGameWin() => TrySuccessGame();

    public void RequestGameLose() => ReviveManager.GetInstance().StartWaitForReviveResponse();

    protected override void ApplyPendingLevelIncrease() => LevelsManager.TryRequestLevelIncrease();

    // A multi-stage level counts itself, once, when its last stage is won.
    protected override void RecordResult(bool isWon)
    {
        if (isWon && !ComplexLevelManager.GetInstance().IsComplexLevel()) LevelsManager.SaveLevelIncrease();
    }
}
