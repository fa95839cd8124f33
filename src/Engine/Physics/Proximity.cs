using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>How two hulls lie: the gap (negative when they overlap), and the second one's nearest point with its outward normal.</summary>
internal readonly record struct Separation(float Gap, Vector3 Point, Vector3 Normal);

/// <summary>
/// Exact questions about two hulls. They are put to the cores, with the radii added afterwards: flat-sided cores give exact normals,
/// and keep giving them while the rounded surfaces touch.
/// </summary>
internal static class Proximity
{
    /// <summary>Surfaces nearer than this are touching.</summary>
    public const float Touch = 1e-3f;

    private const int MaxAdvances = 32;
    private const float MinApproach = 1e-4f;

    public static bool AreWithin(in Hull a, in Hull b, float gap) => !TryMeasure(a, b, out Separation apart) || apart.Gap <= gap;

    /// <summary>False when the cores themselves meet.</summary>
    public static bool TryMeasure(in Hull a, in Hull b, out Separation separation)
    {
        bool areApart = NarrowPhase.Distance(
            a, b, a.Rotation, b.Rotation, a.Center - b.Center, JVector.Zero,
            out JVector onA, out JVector onB, out JVector towardsB, out float distance);

        // When the two centres are themselves the nearest points, the library leaves both points unset.
        if (areApart && onA == onB) onB = JVector.Zero;
        Vector3 normal = -(Vector3)towardsB;
        separation = new Separation(distance - a.Radius - b.Radius, b.Center + (Vector3)onB + normal * b.Radius, normal);
        return areApart;
    }

    /// <summary>The shortest move that takes the first hull out of the second; zero when it is outside.</summary>
    public static Vector3 WayOut(in Hull a, in Hull b)
    {
        if (TryMeasure(a, b, out Separation apart)) return apart.Gap < -Touch ? apart.Normal * -apart.Gap : Vector3.Zero;
        NarrowPhase.Collision(
            a, b, a.Rotation, b.Rotation, a.Center - b.Center, JVector.Zero, out _, out _, out JVector towardsB, out float depth);
        return -(Vector3)towardsB * (depth + a.Radius + b.Radius);
    }

    /// <summary>Moves a hull along a unit direction until it touches the target. One that already touches hits only if it moves inwards.</summary>
    public static bool Sweep(in Hull moving, Vector3 direction, float reach, in Hull target, out float distance, out Separation contact)
    {
        (distance, contact) = (0f, default);
        bool isRounded = moving.Radius + target.Radius > Touch;
        for (int advance = 0; advance < MaxAdvances; advance++)
        {
            if (!TryMeasure(moving with { Center = moving.Center + direction * distance }, target, out Separation now)) return advance > 0;
            bool isTouching = now.Gap <= Touch;

            // Between sharp cores that all but touch, the normal is mostly rounding noise.
            contact = isTouching && !isRounded && advance > 0 ? now with { Normal = contact.Normal } : now;
            float approach = -Vector3.Dot(direction, contact.Normal);
            if (approach < MinApproach) return false;
            if (isTouching)
            {
                distance += Maths.Clamp(now.Gap / approach, 0f, 2f * Touch);
                return distance <= reach + Touch;
            }

            // Nothing of a convex target lies before the plane through its nearest point.
            distance += (now.Gap - Touch / 2f) / approach;
            if (distance > reach) return false;
        }
        return false;
    }
}
