/*
 * Turns anchors into cubic segments and evaluates them for t from 0 to 1. Through places the
 * control points; PathSamples then scales each segment, picks a sample count from ControlLength
 * and reads points and directions.
 */
namespace Engine.Paths;

/// <summary>A cubic curve from one anchor to the next.</summary>
internal readonly record struct BezierSegment(Vector3 Start, Vector3 StartControl, Vector3 EndControl, Vector3 End)
{
    /// <summary>No shorter than the curve.</summary>
    public float ControlLength =>
        Vector3.Distance(Start, StartControl) + Vector3.Distance(StartControl, EndControl) + Vector3.Distance(EndControl, End);

    public static IEnumerable<BezierSegment> Through(IReadOnlyList<Vector3> anchors, bool isClosed, PathControlMode mode)
    {
        // Four anchors give three segments, or four when closed, the last leading back to the
        // first.
        for (int i = 0; i < (isClosed ? anchors.Count : anchors.Count - 1); i++)
        {
            Vector3 start = Anchor(i), end = Anchor(i + 1), third = (end - start) / 3f;
            yield return mode == PathControlMode.Straight
                ? new BezierSegment(start, start + third, end - third, end)
                : new BezierSegment(start, start + Heading(i) * third.Length(), end - Heading(i + 1) * third.Length(), end);
        }

        // A closed path wraps round. An open one repeats its end anchor, so Heading there has only
        // one real direction to go by.
        Vector3 Anchor(int i) => anchors[isClosed ? (i + anchors.Count) % anchors.Count : Maths.Clamp(i, 0, anchors.Count - 1)];

        // Halfway between the ways in and out, however unequal their lengths: two close anchors pin the direction there.
        Vector3 Heading(int i) => ((Anchor(i) - Anchor(i - 1)).Normalized + (Anchor(i + 1) - Anchor(i)).Normalized).Normalized;
    }

    public BezierSegment Scaled(Vector3 scale) => new(Start * scale, StartControl * scale, EndControl * scale, End * scale);

    public Vector3 PointAt(float t)
    {
        float u = 1f - t;
        // The four Bézier weights add up to 1, so Start's own can be left out when the others
        // weigh offsets from Start.
        return Start + 3f * u * u * t * (StartControl - Start) + 3f * u * t * t * (EndControl - Start) + t * t * t * (End - Start);
    }

    public Vector3 DirectionAt(float t)
    {
        float u = 1f - t;
        // The derivative without its factor of 3, which normalizing would remove anyway.
        return (u * u * (StartControl - Start) + 2f * u * t * (EndControl - StartControl) + t * t * (End - EndControl)).Normalized;
    }
}
