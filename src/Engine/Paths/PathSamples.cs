/*
 * Samples scaled curve segments once, in the constructor, and then answers by distance. The three
 * lists run in parallel: one index gives a point, its rotation and the distance travelled to it.
 * Reads by distance go through Locate, while ClosestDistance goes from a point back to a distance.
 * Scale lets BezierPath notice that it needs new samples.
 */
namespace Engine.Paths;

/// <summary>A curve cut into short straight stretches, and read by the distance along them.</summary>
internal sealed class PathSamples
{
    private const float Spacing = 0.2f;
    private const int MinStretches = 12;
    private const int MaxStretches = 2000;

    private readonly List<Vector3> points = [];
    private readonly List<Quaternion> rotations = [];
    private readonly List<float> distances = [];

    public PathSamples(IEnumerable<BezierSegment> segments, Vector3 scale)
    {
        Scale = scale;
        // Summed as a double so that rounding does not build up over thousands of short steps.
        double length = 0;
        foreach (BezierSegment segment in segments.Select(segment => segment.Scaled(scale)))
        {
            // A control length of 10 gives about 50 stretches; a length of 1 would give 5 and is
            // raised to 12.
            int stretches = Maths.Clamp(Maths.CeilToInt(segment.ControlLength / Spacing), MinStretches, MaxStretches);
            // Both ends are included, so neighbouring segments each add a sample at their joint,
            // with a stretch of zero length between.
            for (int i = 0; i <= stretches; i++)
            {
                float t = i / (float)stretches;
                Vector3 point = segment.PointAt(t);
                if (points.Count > 0) length += Vector3.Distance(points[^1], point);
                points.Add(point);
                distances.Add((float)length);
                rotations.Add(Facing(segment.DirectionAt(t)));
            }
        }
    }

    public Vector3 Scale { get; }

    public float Length => distances[^1];

    public Vector3 PointAt(float distance)
    {
        (int i, float t) = Locate(distance);
        return Vector3.Lerp(points[i], points[i + 1], t);
    }

    public Quaternion RotationAt(float distance)
    {
        (int i, float t) = Locate(distance);
        return rotations[i].LerpTo(rotations[i + 1], t);
    }

    public float ClosestDistance(Vector3 point)
    {
        float closest = 0f, leastGap = float.MaxValue;
        for (int i = 0; i < points.Count - 1; i++)
        {
            Vector3 stretch = points[i + 1] - points[i], offset = point - points[i];
            // Projects the point onto the stretch: offset (1, 2, 0) along (4, 0, 0) gives 4 / 16 =
            // 0.25. The zero test avoids dividing by zero at joints.
            float t = stretch == Vector3.Zero ? 0f : Maths.Clamp01(Vector3.Dot(offset, stretch) / stretch.LengthSquared());
            float gap = Vector3.DistanceSquared(offset, stretch * t);
            if (gap < leastGap) (leastGap, closest) = (gap, Maths.Lerp(distances[i], distances[i + 1], t));
        }
        return closest;
    }

    // Straight up or down there is no "upright", so the previous rotation is carried on.
    private Quaternion Facing(Vector3 direction)
    {
        Quaternion previous = rotations.Count > 0 ? rotations[^1] : Quaternion.Identity;
        if (direction == Vector3.Zero) return previous;
        return MathF.Abs(direction.Y) < 0.999f ? Rotations.Look(direction) : Rotations.FromTo(previous * Vector3.Forward, direction) * previous;
    }

    private (int Stretch, float Share) Locate(float distance)
    {
        // A miss returns the complement of the next larger index: among 0, 0.2 and 0.4, looking up
        // 0.3 gives ~2, hence stretch 1. The clamp leaves a following sample even at the full
        // length.
        int found = distances.BinarySearch(distance);
        int i = Maths.Clamp(found >= 0 ? found : ~found - 1, 0, distances.Count - 2);
        return (i, Maths.InverseLerp(distances[i], distances[i + 1], distance));
    }
}
