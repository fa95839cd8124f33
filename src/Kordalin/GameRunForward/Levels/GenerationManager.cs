namespace Kordalin.GameRunForward;

/// <summary>Builds and destroys the copy of the level that is played.</summary>
public sealed class GenerationManager : BaseSingleton<GenerationManager>
{
    public LevelRunForward? spawnedLevelRunForward { get; private set; }

    /// <summary>Null outside the mode.</summary>
    public LevelRunForward GetSpawnedLevel() => spawnedLevelRunForward!;

    public Vector3 GetLevelFinishPosition() => GetSpawnedLevel().endPoint.Position;

    public Quaternion GetLevelFinishRotation() => GetSpawnedLevel().endPoint.Rotation;

    public float GetLevelLength() => GetLevelFinishPosition().Z;

    public LevelRunForward? GetLevelPrefab() => ComplexLevelManager.GetInstance().IsComplexLevel()
        ? ComplexLevelManager.GetInstance().GetComplexLevelState().GetCurrentLevelStage().levelRunForward
        : RunForwardGroupedLevelsManager.Instance.GetSelectedTableLevelsManager().GetLevelPrefab() as LevelRunForward;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameRunForwardEvents.Generation += Generate;
        GameRunForwardEvents.ExitGameState += DestroyLevel;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameRunForwardEvents.Generation -= Generate;
        GameRunForwardEvents.ExitGameState -= DestroyLevel;
    }

    private void Generate()
    {
        DestroyLevel();
        spawnedLevelRunForward = Template.Copy(GetLevelPrefab() ?? throw new InvalidOperationException("The next level is not a run."));
    }

    private void DestroyLevel()
    {
        if (!spawnedLevelRunForward.Exists()) return;
        GameRunForwardEvents.BeforeGenerationDestroy.Call();
        spawnedLevelRunForward.Owner.Destroy();
        spawnedLevelRunForward = null;
    }
}
