namespace Engine.Physics;

/// <summary>A capsule in its object's local space. Under an uneven scale its radius grows by the larger sideways factor.</summary>
public class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    /// <summary>The local axis it lies along: 0 for x, 1 for y, 2 for z.</summary>
    public int Direction { get; set => Reshape(ref field, value); } = 1;

    internal override Hull WorldHull(int piece)
    {
        Vector3 scale = Vector3.Abs(Owner.WorldScale), extents = Vector3.Zero;
        float radius = Radius * MathF.Max(scale[(Direction + 1) % 3], scale[(Direction + 2) % 3]);
        extents[Direction] = MathF.Max(Height * scale[Direction] / 2f - radius, 0f);
        return new Hull(Owner.PointToWorld(Center), Owner.Rotation, extents, radius);
    }
}
