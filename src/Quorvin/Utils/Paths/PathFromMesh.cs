/*
 * Gathers mesh vertices in the order the flags ask for, brings them into this object's local space
 * and drops those too near the last one kept. GenerateSpline appends the result to the BezierPath,
 * and DrawGizmos shows the same points without touching the path. FixAfterGeneration is a separate
 * step to run once afterwards.
 */
namespace Quorvin.Utils;

/// <summary>An authoring tool that lays the path on its object through the vertices of meshes.</summary>
public class PathFromMesh : Base, IGizmoSource
{
    private const float UprightNormalsAngle = 90f;
    private const float GizmoRadius = 0.2f;

    public bool isReversed;
    public float pointsDistanceThreshold;
    public MeshForSpline[] meshesForSpline = [];

    /// <summary>The path keeps its two default anchors at the front until <see cref="FixAfterGeneration"/>.</summary>
    public void GenerateSpline()
    {
        BezierPath path = Require<BezierPath>();
        path.Reset();
        foreach (Vector3 point in AcceptedPoints()) path.AddAnchor(point);
        path.ControlMode = PathControlMode.Automatic;
        path.NormalsAngle = UprightNormalsAngle;
    }

    public void FixAfterGeneration()
    {
        BezierPath path = Require<BezierPath>();
        // The first removal shifts the others down, so index 0 twice takes the first two anchors.
        path.RemoveAnchor(0);
        path.RemoveAnchor(0);
    }

    public void DrawGizmos()
    {
        GizmosDrawer.Color = new Rgba(1f, 0f, 1f);
        GizmosDrawer.DrawPoints(AcceptedPoints().Select(Owner.PointToWorld), GizmoRadius);
    }

    private static IEnumerable<T> InOrder<T>(IEnumerable<T> items, bool isReversed) => isReversed ? items.Reverse() : items;

    private List<Vector3> AcceptedPoints()
    {
        List<Vector3> accepted = [];
        foreach (MeshForSpline source in InOrder(meshesForSpline, isReversed))
        {
            foreach (Vector3 vertex in InOrder(source.meshFilter.Mesh?.Geometry.Positions ?? [], source.isReversed))
            {
                // Goes through world space, since the mesh's object and this one may be placed
                // differently.
                Vector3 point = Owner.PointToLocal(source.meshFilter.Owner.PointToWorld(vertex));
                // Measured from the last accepted point: with a threshold of 1, points at 0, 0.6
                // and 1.2 give 0 and 1.2.
                if (accepted.Count == 0 || Vector3.Distance(point, accepted[^1]) >= pointsDistanceThreshold) accepted.Add(point);
            }
        }
        return accepted;
    }

    /// <summary>A model whose vertices the path visits.</summary>
    public sealed class MeshForSpline
    {
        public required ModelRenderer meshFilter;
        public bool isReversed;
    }
}
