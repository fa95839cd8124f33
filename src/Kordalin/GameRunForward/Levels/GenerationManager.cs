namespace Kordalin.GameRunForward;

/// <summary>Builds the selected table's next run, or the present stage of a multi-stage level.</summary>
public sealed class GenerationManager : RunGenerationManager<GenerationManager>
{
    protected override PlayModeEvents Events => GameRunForwardEvents.Lifecycle;

    public override LevelRunForward? GetLevelPrefab() => ComplexLevelManager.GetInstance().IsComplexLevel()
        ? ComplexLevelManager.GetInstance().GetComplexLevelState().GetCurrentLevelStage().levelRunForward
        : RunForwardGroupedLevelsManager.Instance.GetSelectedTableLevelsManager().GetLevelPrefab() as LevelRunForward;
}
