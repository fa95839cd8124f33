/*
 * Gives physics a world-space hull built from the owner's current pose, with half sizes kept
 * positive under mirrored scales.
 */
namespace Engine.Physics;

/// <summary>A box in its object's local space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Hull WorldHull(int piece) => new(Owner.PointToWorld(Center), Owner.Rotation, Vector3.Abs(Size * Owner.WorldScale) / 2f, 0f);
}
