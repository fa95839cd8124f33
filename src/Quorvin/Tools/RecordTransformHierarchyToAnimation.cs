namespace Quorvin.ToolsForOvrel;

/// <summary>
/// Prepares a hierarchy for having its motion recorded. Recording itself takes an editor, so in the game it does nothing.
/// </summary>
public class RecordTransformHierarchyToAnimation : Component
{
    public AnimationClip? clip;
    public Key startRecordKey = Key.Space;
    public Key stopRecordKey = Key.S;
    public bool isRecord;

    public void StartRecord() { }

    public void StopRecord() { }

    public void TryRecord() { }

    /// <summary>Clips find their bones by name, so the names have to differ.</summary>
    public void RenameAllObjects()
    {
        foreach ((int i, SceneObject node) in Owner.ActiveBranch().Index()) node.Name = $"child_{i}";
    }

    public bool IsNamesReadyForRecord() => Owner.SelfAndDescendants().CountBy(node => node.Name).All(count => count.Value == 1);

    protected override void OnUpdate()
    {
        if (clip is null) return;
        if (Keyboard.WasPressed(startRecordKey)) StartRecord();
        if (Keyboard.WasPressed(stopRecordKey)) StopRecord();
        TryRecord();
    }
}
