namespace Quorvin.Utils;

/// <summary>Shows one template of a list at a time.</summary>
public class PrefabsGenerator : Base
{
    public int selectionIndex = -1;
    public List<SceneObject> prefabs = [];

    public void SpawnNext() => Show(selectionIndex + 1);

    public void SpawnPrevious() => Show(selectionIndex - 1);

    /// <summary>Only means something in an editor.</summary>
    public void Select() { }

    private void Show(int index)
    {
        if (prefabs.Count == 0) return;
        selectionIndex = Math.Clamp(index, 0, prefabs.Count - 1);
        Owner.DestroyChildrenImmediate();
        Template.Copy(prefabs[selectionIndex], Owner.Position, Owner.Rotation, Owner);
    }
}
