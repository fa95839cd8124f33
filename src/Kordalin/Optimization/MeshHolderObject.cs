namespace Kordalin.Optimization;

/// <summary>A plain pooled object that shows whatever mesh it is given.</summary>
public sealed class MeshHolderObject : Component, IPrefabPoolElement
{
    /// <summary>A holder that belongs to no scene and no pool yet.</summary>
    public static MeshHolderObject Make()
    {
        var holder = new SceneObject("Mesh holder");
        holder.Add(new ModelRenderer());
        return holder.Add(new MeshHolderObject());
    }

    public void OnRetrievedFromPool() { }

    public void OnReturnedToPool() { }
}
