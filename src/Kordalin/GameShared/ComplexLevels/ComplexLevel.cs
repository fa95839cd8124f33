namespace Kordalin.GameShared;

/// <summary>A level of several stages, each played in its own mode, in one shared scenery.</summary>
public sealed class ComplexLevel : Component
{
    public required SceneObject complexLevelObject;
    public List<LevelStage> levelStages = [];

    public SceneObject GetComplexLevelObjectPrefab() => complexLevelObject;

    public int GetLevelStagesCount() => levelStages.Count;

    public LevelStage GetLevelStage(int index) => levelStages[index];
}
