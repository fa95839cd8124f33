/*
 * Takes a multi-stage level through its stages while ComplexLevelManager is in this state. OnEnter
 * spawns the shared scenery and enters the first stage's mode; MoveToNextStage lets the rig travel
 * and then starts the next one. Progress is saved or requested only when the manager calls the win
 * final. Entering the assemble or weapon table state leaves this state, and OnExit undoes what
 * OnEnter set up.
 */
namespace Kordalin.GameShared;

/// <summary>A multi-stage level runs. It counts as one level of the selected table's list.</summary>
public sealed class ComplexLevelManagerStateComplexLevel(ComplexLevelManager host) : ComplexLevelManagerState(host)
{
    private int stageIndex;
    private SceneObject? spawnedComplexLevelObject;

    /// <summary>
    /// StartComplexLevel sets it before the state is entered; the members below rely on that.
    /// </summary>
    public ComplexLevel ComplexLevelPrefab { get; internal set; } = null!;

    private static GlobalGameManager Game => GlobalGameManager.GetInstance();

    public LevelStage GetCurrentLevelStage() => ComplexLevelPrefab.GetLevelStage(stageIndex);

    public GameModeType CurrentLevelStageGameModeType() => GetCurrentLevelStage().modeType;

    public BasePoint FinishPoint() => ComplexLevelPrefab.levelStages[^1].GetFinishPoint();

    public bool IsFirstStage() => stageIndex == 0;

    /// <summary>
    /// Of 3 stages the last has index 2, and 2 + 1 equals the count.
    /// </summary>
    public bool IsLastStage() => stageIndex + 1 == ComplexLevelPrefab.GetLevelStagesCount();

    public override void OnEnter()
    {
        stageIndex = 0;
        // Stands at the origin without rotation, so that points read from the prefab, such as
        // FinishPoint, are also right in the world.
        spawnedComplexLevelObject = Template.Copy(ComplexLevelPrefab.GetComplexLevelObjectPrefab(), Vector3.Zero, Quaternion.Identity);
        Game.EnterGameStateInstant(CurrentLevelStageGameModeType());

        GameEvents.GlobalGameWin += OnGlobalGameWin;
        GameEvents.GlobalGameExitState += OnGlobalGameExitState;
        AssembleEvents.EnterAssembleState += host.ExitComplexLevel;
        WeaponTableEvents.EnterWeaponTableState += host.ExitComplexLevel;
    }

    public override void OnExit()
    {
        // The level can be left while the rig is still travelling.
        host.complexLevelPlayer.Hide();
        GameEvents.ExitComplexLevel.Call();
        spawnedComplexLevelObject?.Destroy();
        spawnedComplexLevelObject = null;

        GameEvents.GlobalGameWin -= OnGlobalGameWin;
        GameEvents.GlobalGameExitState -= OnGlobalGameExitState;
        AssembleEvents.EnterAssembleState -= host.ExitComplexLevel;
        WeaponTableEvents.EnterWeaponTableState -= host.ExitComplexLevel;
    }

    /// <summary>Carries the view from where the player stands to the next stage, which then starts without a tap.</summary>
    public void MoveToNextStage(SceneObject from)
    {
        if (IsLastStage()) return;
        // Raised before the move, because both the target point and StartStage read the current
        // stage.
        stageIndex++;
        Game.EnterEmptyStateInstant();
        host.complexLevelPlayer.Show();
        host.complexLevelPlayer.MoveToPoint(from, GetCurrentLevelStage().startPoint, StartStage);
    }

    private void StartStage()
    {
        host.complexLevelPlayer.Hide();
        Game.EnterGameStateInstant(CurrentLevelStageGameModeType());
        Game.RequestStartCurrentGameMode();
    }

    private void OnGlobalGameWin()
    {
        // A win on an earlier stage leaves the saved level alone, unless it follows a revive or
        // skip response.
        if (host.CanBeFinalWinStage()) GameGlobalReferencesManager.GetLevelsManagerOfSelectedTable().SaveLevelIncrease();
    }

    private void OnGlobalGameExitState()
    {
        if (host.CanBeFinalWinStage()) GameGlobalReferencesManager.GetLevelsManagerOfSelectedTable().TryRequestLevelIncrease();
    }
}
