namespace Kordalin.Global;

/// <summary>Orders the models below its object from near to far along its own z axis.</summary>
public sealed class ChildrenRenderersSorter : Component
{
    public void SortChildrenRenderers()
    {
        Quaternion rotation = Owner.Rotation;
        Owner.Rotation = Quaternion.Identity;
        foreach (Renderer renderer in FindAllInChildren<Renderer>().OrderBy(renderer => renderer.Bounds.Min.Z))
        {
            if (renderer.Owner.Parent is { } parent) renderer.Owner.SiblingIndex = parent.Children.Count - 1;
        }

        Owner.Rotation = rotation;
    }
}
