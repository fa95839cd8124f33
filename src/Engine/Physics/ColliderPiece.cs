using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>One convex piece of a collider as the physics library sees it: in its body's frame, or in the world's when it has no body.</summary>
internal sealed class ColliderPiece(Collider collider) : RigidBodyShape
{
    private Hull hull;
    private bool isTurned;

    public Collider Collider { get; } = collider;

    public ref readonly Hull Hull => ref hull;

    /// <summary>When set, reported in place of the exact bounds, so that small moves leave the tree alone.</summary>
    public Bounds? LooseBounds { get; set; }

    public void Reshape(in Hull shape)
    {
        hull = shape;
        isTurned = MathF.Abs(shape.Rotation.W) < 1f;
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        Vector3 core = isTurned ? hull.Rotation * hull.FarthestOfCore(hull.Rotation.Inverted * towards) : hull.FarthestOfCore(towards);
        float length = towards.Length();
        result = hull.Center + core + (length > 0f ? towards * (hull.Radius / length) : Vector3.Zero);
    }

    public override void GetCenter(out JVector point) => point = hull.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        Bounds bounds = LooseBounds ?? (hull with { Center = (Vector3)position + turn * hull.Center, Rotation = turn * hull.Rotation }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
