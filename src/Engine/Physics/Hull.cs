using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Any convex shape, as a core grown by a radius. The core is a box of half size <see cref="Extents"/>, which may be as thin as a line
/// or a point, or else the hull of <see cref="Corners"/> scaled by it. As a support map it is the bare core about its own centre.
/// </summary>
internal readonly record struct Hull(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius, Vector3[]? Corners = null)
    : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            Bounds core = Corners is null ? new Bounds(-Vector3.One, Vector3.One) : Bounds.Around(Corners);
            Bounds turned = core.Transformed(Matrix4x4.CreateScale(Extents) * Matrix4x4.CreateFromQuaternion(Rotation));
            return new Bounds(Center + turned.Min - new Vector3(Radius), Center + turned.Max + new Vector3(Radius));
        }
    }

    public static Hull Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Hull Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2f, Rotations.Look(to - from), new Vector3(0f, 0f, Vector3.Distance(from, to) / 2f), radius);

    /// <summary>True for a triangle that shows its back to something travelling in that direction.</summary>
    public bool IsSeenFromBehind(Vector3 direction)
    {
        if (Corners is not [var a, var b, var c]) return false;
        Vector3 front = Vector3.Cross((b - a) * Extents, (c - a) * Extents) * (Extents.X * Extents.Y * Extents.Z);
        return Vector3.Dot(Rotation * front, direction) > 0f;
    }

    public Vector3 FarthestOfCore(Vector3 direction)
    {
        if (Corners is null) return Vector3.CopySign(Extents, direction);
        Vector3 farthest = Corners[0], scaled = direction * Extents;
        foreach (Vector3 corner in Corners)
        {
            if (Vector3.Dot(corner - farthest, scaled) > 0f) farthest = corner;
        }
        return farthest * Extents;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = FarthestOfCore(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
