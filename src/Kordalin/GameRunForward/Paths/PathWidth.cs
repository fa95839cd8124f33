/*
 * Answers how wide the path is at a given distance from a list of steps, each of which holds until
 * the next one begins. The lookup relies on the list being in ascending order of distance. Before
 * the first step, or with an empty list, the caller's default holds.
 */
namespace Kordalin.GameRunForward;

/// <summary>Steps in the width of the path on the same object.</summary>
public sealed class PathWidth : Component, IGizmoSource
{
    public List<PathPartWidth> partWidths = [];

    public float CalculateWidth(float dist, float defaultWidth)
    {
        // Searched from the end, so the last step already reached wins: with steps at 0 and 50, a
        // distance of 50 gives the second width and 49 the first.
        for (int i = partWidths.Count - 1; i >= 0; i--)
        {
            if (partWidths[i].SplineDistance <= dist) return partWidths[i].SplineWidth;
        }

        return defaultWidth;
    }

    public void Validate()
    {
        for (int i = 0; i < partWidths.Count; i++)
        {
            PathPartWidth part = partWidths[i];
            // A step may not lie beyond its successor: 12 followed by 10 becomes 10.
            if (i + 1 < partWidths.Count) part.SetSplineDistance(MathF.Min(part.SplineDistance, partWidths[i + 1].SplineDistance));
            part.SetNameInInspector($"{i + 1}) distance = {part.SplineDistance}, width = {part.SplineWidth}");
        }
    }

    public void DrawGizmos()
    {
        BezierPath path = Require<BezierPath>();
        foreach (PathPartWidth part in partWidths)
        {
            Vector3 center = path.PointAt(part.SplineDistance);
            Vector3 half = path.RotationAt(part.SplineDistance) * Vector3.Right * (part.SplineWidth / 2f);
            GizmosDrawer.DrawLine(center - half, center + half);
        }
    }

    /// <summary>The full width from one distance on.</summary>
    public sealed class PathPartWidth(float splineDistance, float splineWidth)
    {
        public string name = "";

        public float SplineDistance { get; private set; } = splineDistance;

        public float SplineWidth { get; } = splineWidth;

        public void SetNameInInspector(string label) => name = label;

        public void SetSplineDistance(float distance) => SplineDistance = distance;
    }
}
