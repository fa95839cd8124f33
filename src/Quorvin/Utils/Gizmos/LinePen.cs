/*
 * Breaks boxes, circles, arrows and polylines into straight segments, which all end in Line and go
 * from there to DebugLines with the pen's colour and time. The pen is immutable and keeps nothing
 * about what it drew. HeadPitch lets each drawer tilt its arrow heads differently.
 */
namespace Quorvin.Utils;

/// <summary>Draws the shapes that both drawers offer, as debug lines of one colour.</summary>
internal readonly record struct LinePen(Rgba Color, float HeadPitch = 0f, float Seconds = 0f)
{
    public const float HeadLength = 0.25f;
    public const float HeadAngle = 20f;
    public const float ArcResolution = 0.5f;

    private const int CircleSides = 16;

    public void Line(Vector3 from, Vector3 to) => DebugLines.Add(from, to, Color, Seconds);

    public void Polyline(IReadOnlyList<Vector3> points)
    {
        for (int i = 1; i < points.Count; i++) Line(points[i - 1], points[i]);
    }

    public void Circle(Vector3 center, Quaternion plane, float radius)
    {
        // Each side spans 22.5 degrees; the last ends at 360, back at the start, which closes the
        // ring.
        for (int i = 0; i < CircleSides; i++) Line(At(i), At(i + 1));

        Vector3 At(int step) => center + plane * Rotations.Euler(0f, 0f, 360f * step / CircleSides) * Vector3.Right * radius;
    }

    public void Box(BoxCorners box)
    {
        Vector3[] corners = box.All;
        for (int i = 0; i < 4; i++)
        {
            // Wraps from corner 3 to 0. Corners i and i + 4 match on front and back, so the loop
            // draws all 12 edges.
            int next = (i + 1) % 4;
            Line(corners[i], corners[next]);
            Line(corners[i + 4], corners[next + 4]);
            Line(corners[i], corners[i + 4]);
        }
    }

    public void SweptBox(BoxCorners start, BoxCorners end)
    {
        Box(start);
        Box(end);
        // Zip joins matching corners because All has one fixed order.
        foreach ((Vector3 from, Vector3 to) in start.All.Zip(end.All)) Line(from, to);
    }

    public void Arrow(Vector3 from, Vector3 direction, float headLength, float headAngle)
    {
        Line(from, from + direction);
        Head(from + direction, direction, headLength, headAngle);
    }

    public void Head(Vector3 tip, Vector3 direction, float length, float angle)
    {
        Quaternion look = Rotations.Look(direction);
        // A yaw near 180 degrees points the stroke back from the tip; with angle 20 the two
        // strokes have yaws of 200 and 160.
        Line(tip, tip + look * Rotations.Euler(HeadPitch, 180f + angle, 0f) * Vector3.Forward * length);
        Line(tip, tip + look * Rotations.Euler(-HeadPitch, 180f - angle, 0f) * Vector3.Forward * length);
    }

    public void HeadsAtBothEnds(List<Vector3> path, float length, float angle)
    {
        // Each direction runs outwards, from the neighbouring point to the end. A path of fewer
        // than two points throws.
        Head(path[0], path[0] - path[1], length, angle);
        Head(path[^1], path[^1] - path[^2], length, angle);
    }
}
