namespace Engine.Physics;

/// <summary>A sphere in its object's local space. Under an uneven scale it grows by the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Hull WorldHull(int piece)
    {
        Vector3 scale = Vector3.Abs(Owner.WorldScale);
        return Hull.Sphere(Owner.PointToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
