/*
 * Flattens the model's triangles onto the XY plane and keeps the edges that belong to a single
 * triangle, since shared ones lie inside. Those edges are chained into paths until none are left,
 * and each path loses its points on straight runs before it reaches the collider.
 */
namespace Quorvin.ToolsForOvrel;

/// <summary>Gives the flat collider beside it the outline of the model beside it.</summary>
public class PolygonCollider2DMaker : Component
{
    public void CreatePolygon2DColliderPoints()
    {
        // Without a mesh there are no edges, and the collider gets an empty list of paths.
        List<Edge2D> edges = Require<ModelRenderer>().Mesh is { } mesh ? FindOuterEdges(mesh.Geometry) : [];
        List<Vector2[]> paths = [];
        while (edges.Count > 0) paths.Add(WithoutPointsOnStraights([.. TakePath(edges).Select(edge => edge.a)]));
        Require<PolygonCollider2D>().Paths = paths;
    }

    /// <summary>
    /// Counting relies on Edge2D ignoring direction. A square of two triangles has six edges; its
    /// diagonal counts twice and drops out, leaving four.
    /// </summary>
    private static List<Edge2D> FindOuterEdges(Geometry geometry) =>
    [
        .. geometry.Indices.Select(index => geometry.Positions[index].XY).Chunk(3)
            .SelectMany(corners => (Edge2D[])[new(corners[0], corners[1]), new(corners[1], corners[2]), new(corners[2], corners[0])])
            .CountBy(edge => edge).Where(count => count.Value == 1).Select(count => count.Key),
    ];

    /// <summary>
    /// Removes the edges it uses from the caller's list, which is what ends the caller's loop.
    /// </summary>
    private static List<Edge2D> TakePath(List<Edge2D> edges)
    {
        List<Edge2D> path = [edges.PopFirst()];
        while (edges.FindIndex(edge => Edge2D.IsSame(edge.b, path[0].a) || Edge2D.IsSame(edge.a, path[^1].b)) is >= 0 and var index)
        {
            // Grows at either end without reversing edges: to a path B->C, A->B goes in front and
            // C->D behind.
            path.Insert(Edge2D.IsSame(edges[index].b, path[0].a) ? 0 : path.Count, edges[index]);
            edges.RemoveAt(index);
        }

        return path;
    }

    private static Vector2[] WithoutPointsOnStraights(Vector2[] points)
    {
        List<Vector2> kept = [points[0]];
        for (int i = 1; i < points.Length; i++)
        {
            // The cross product below is zero when both vectors line up. From (0,0), point (1,0)
            // is dropped if (2,0) follows but kept if (2,1) does. The modulo compares the last
            // point with the first.
            Vector2 toPoint = points[i] - kept[^1], toNext = points[(i + 1) % points.Length] - kept[^1];
            if (MathF.Abs(toPoint.X * toNext.Y - toPoint.Y * toNext.X) >= 8f * float.Epsilon) kept.Add(points[i]);
        }

        return [.. kept];
    }

    /// <summary>Equal to any edge between the same two points, in either direction.</summary>
    public readonly record struct Edge2D(Vector2 a, Vector2 b)
    {
        /// <summary>
        /// Squared, so points closer than 0.00001 count as one.
        /// </summary>
        private const float SameSquaredDistance = 1e-10f;

        public static bool IsSame(Vector2 first, Vector2 second) => Vector2.DistanceSquared(first, second) < SameSquaredDistance;

        public bool Equals(Edge2D other) => (IsSame(a, other.a) && IsSame(b, other.b)) || (IsSame(a, other.b) && IsSame(b, other.a));

        /// <summary>
        /// XOR gives an edge and its reverse the same hash, as their equality requires.
        /// </summary>
        public override int GetHashCode() => a.X.GetHashCode() ^ (a.Y.GetHashCode() << 2) ^ b.X.GetHashCode() ^ (b.Y.GetHashCode() << 2);

        public override string ToString() => FormattableString.Invariant($"[{a.X},{a.Y}->{b.X},{b.Y}]");
    }
}
