namespace Ambrel.Core;

/// <summary>Geometry for placing screen markers over a room's items.</summary>
public static class AmbrelUtil
{
    /// <summary>Relative to the canvas's centre.</summary>
    public static Vector3 ConvertWorldPositionToUIPosition(UiRect canvas, Vector3 worldPosition, Camera? camera) =>
        new(((camera ?? Camera.Main!).WorldToViewport(worldPosition).XY - new Vector2(0.5f)) * canvas.Size, 0f);

    /// <summary>The mesh's centre as if its object had unit scale, so that it is known while the object is shrunk to nothing.</summary>
    public static Vector3 GetCenterPoint(ModelRenderer objectMesh)
    {
        SceneObject owner = objectMesh.Owner;
        Vector3 inParent = owner.LocalPosition + owner.LocalRotation * objectMesh.Mesh!.Bounds.Center;
        return owner.Parent?.PointToWorld(inParent) ?? inParent;
    }

    public static Vector3 GetMeshScale(ModelRenderer objectMesh) => objectMesh.Mesh!.Bounds.Size * objectMesh.Owner.LocalScale.X;
}
