namespace Content.Models;

/// <summary>Flat outlines for extruding, spinning and painting. Angles are degrees from +x towards +y.</summary>
public static class Outlines
{
    private const float Tiny = 1e-6f;

    /// <summary>Points from a list of coordinates: x, y, x, y...</summary>
    public static Vector2[] Of(params float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps = 6) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => center + Direction(Maths.Lerp(from, to, (float)i / steps)) * radius)];

    public static Vector2[] RoundedRect(Vector2 size, float radius, int steps = 3)
    {
        Vector2 reach = size / 2f - new Vector2(radius);
        Vector2[] centers = [reach, new(-reach.X, reach.Y), -reach, new(reach.X, -reach.Y)];
        return [.. centers.SelectMany((center, i) => Arc(center, radius, i * 90f, i * 90f + 90f, steps))];
    }

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Direction(90f + i * 180f / points) * (i % 2 == 0 ? outer : inner))];

    internal static Vector2[] WithoutRepeats(Vector2[] points) =>
        [.. points.Where((point, i) => i == 0 || Vector2.Distance(point, points[i - 1]) > Tiny)];

    internal static Vector2[] Anticlockwise(Vector2[] outline)
    {
        Vector2[] points = WithoutRepeats(outline);
        if (Vector2.Distance(points[0], points[^1]) <= Tiny) points = points[..^1];
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0f) Array.Reverse(points);
        return points;
    }

    /// <summary>Moves every edge of an anticlockwise outline inwards; a sharp corner moves at most twice as far.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance) => [.. outline.Select((point, i) =>
    {
        Vector2 before = Vector2.Normalize(point - outline[(i + outline.Length - 1) % outline.Length]);
        Vector2 along = (before + Vector2.Normalize(outline[(i + 1) % outline.Length] - point)).Normalized;
        return point + new Vector2(-along.Y, along.X) * distance / MathF.Max(0.5f, Vector2.Dot(along, before));
    })];

    /// <summary>Cuts an anticlockwise outline into triangles by clipping ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; it loses its first corner instead.
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(EarAt(i)));
            yield return EarAt(tip);
            left.RemoveAt(tip);
        }

        (int A, int B, int C) EarAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear)
        {
            Vector2 a = outline[ear.A], b = outline[ear.B], c = outline[ear.C];
            return Cross(b - a, c - b) > 0f && !left.Select(i => outline[i]).Any(p =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));
}
