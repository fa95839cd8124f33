namespace Kordalin.Optimization;

/// <summary>One piece of baked decoration.</summary>
public sealed class MeshHolderData
{
    /// <summary>The record whose object is this one's parent; -1 for directly below the reference.</summary>
    public int parentIndex = -1;

    public Vector3 localPosition;
    public Quaternion localRotation = Quaternion.Identity;
    public Vector3 localScale = Vector3.One;
    public required Mesh sharedMesh;
    public required Material sharedMaterial;
}

/// <summary>Still decoration kept as data, so that a level's template need not hold an object for each piece.</summary>
public sealed class MeshHolderDataConfig : Asset
{
    public List<MeshHolderData> objectsData = [];

    public int GetObjectsCount() => objectsData.Count;

    public void ClearObjectsInConfig() => objectsData = [];

    /// <summary>
    /// Objects that show no mesh are skipped. A pose is stored relative to the nearest baked ancestor, else to <paramref name="root"/>.
    /// </summary>
    public void AddObjectsToConfig(IEnumerable<SceneObject> objects, SceneObject root)
    {
        List<SceneObject> baked = [.. objects.Where(candidate => candidate.Get<ModelRenderer>()?.Mesh is not null)];
        int firstIndex = objectsData.Count;
        foreach (SceneObject piece in baked)
        {
            SceneObject? ancestor = piece.Parent;
            while (ancestor is not null && !baked.Contains(ancestor)) ancestor = ancestor.Parent;
            SceneObject frame = ancestor ?? root;
            ModelRenderer model = piece.Require<ModelRenderer>();
            objectsData.Add(new MeshHolderData
            {
                parentIndex = ancestor is null ? -1 : firstIndex + baked.IndexOf(ancestor),
                localPosition = frame.PointToLocal(piece.Position),
                localRotation = frame.Rotation.Inverted * piece.Rotation,
                localScale = piece.WorldScale.DivideOrZero(frame.WorldScale),
                sharedMesh = model.Mesh!,
                sharedMaterial = model.SharedMaterial,
            });
        }
    }

    public void FillObjectsFromConfig(Func<MeshHolderObject> retrieve, SceneObject parent)
    {
        // All holders exist before any is parented, since a record may name a later one.
        List<SceneObject> holders = objectsData.ConvertAll(_ => retrieve().Owner);
        foreach ((SceneObject holder, MeshHolderData data) in holders.Zip(objectsData))
        {
            ModelRenderer model = holder.Require<ModelRenderer>();
            (model.Mesh, model.SharedMaterial) = (data.sharedMesh, data.sharedMaterial);
            holder.SetParent(data.parentIndex < 0 ? parent : holders[data.parentIndex], keepWorldPose: false);
            (holder.LocalPosition, holder.LocalRotation, holder.LocalScale) = (data.localPosition, data.localRotation, data.localScale);
        }
    }
}
