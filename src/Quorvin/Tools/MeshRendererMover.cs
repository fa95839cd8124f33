namespace Quorvin.ToolsForOvrel;

/// <summary>Hands the model on its object over to another object.</summary>
public abstract class MeshRendererMover : Component
{
    public void Reset()
    {
        if (Get<ModelRenderer>() is not { } source || FindNewOwner() is not { } owner) return;
        ModelRenderer copy = owner.Get<ModelRenderer>() ?? owner.Add<ModelRenderer>();
        (copy.Mesh, copy.SharedMaterials) = (source.Mesh, source.SharedMaterials);
        source.DestroyNow();
    }

    protected abstract SceneObject? FindNewOwner();
}

/// <summary>Moves the model to a new child.</summary>
public class MeshRendererToChild : MeshRendererMover
{
    protected override SceneObject FindNewOwner() => Owner.AddChild("view");
}

/// <summary>Moves the model to the parent.</summary>
public class MeshRendererToParent : MeshRendererMover
{
    protected override SceneObject? FindNewOwner() => Owner.Parent;
}
