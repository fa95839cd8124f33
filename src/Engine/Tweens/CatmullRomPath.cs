namespace Engine.Tweens;

/// <summary>A smooth curve through points, measured so that it can be travelled at an even speed.</summary>
internal sealed class CatmullRomPath
{
    private const int SamplesPerSegment = 10;

    private readonly List<Vector3> points = [];
    private readonly float[] distances;

    public CatmullRomPath(ReadOnlySpan<Vector3> waypoints)
    {
        foreach (Vector3 point in waypoints)
        {
            // A repeated point would tie a small loop in the curve.
            if (points.Count == 0 || (point - points[^1]).Normalized != Vector3.Zero) points.Add(point);
        }
        distances = new float[(points.Count - 1) * SamplesPerSegment + 1];
        for (int i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    /// <summary>The point at a share of the whole length, clamped to 0..1.</summary>
    public Vector3 PointAt(float share)
    {
        float distance = share * distances[^1];
        for (int i = 1; i < distances.Length; i++)
        {
            if (distance < distances[i]) return AtSample(i - 1 + Maths.InverseLerp(distances[i - 1], distances[i], distance));
        }
        return points[^1];
    }

    private Vector3 AtSample(float sample)
    {
        int segment = Math.Min((int)(sample / SamplesPerSegment), points.Count - 2);
        float t = sample / SamplesPerSegment - segment;
        Vector3 from = points[segment], to = points[segment + 1];
        Vector3 before = segment > 0 ? points[segment - 1] : 2f * from - to;
        Vector3 after = segment + 2 < points.Count ? points[segment + 2] : 2f * to - from;
        Vector3 bend = (to - before) * (1f - t) - (after - from) * t;
        return Vector3.Lerp(from, to, t * t * (3f - 2f * t)) + bend * (t * (1f - t) / 2f);
    }
}
