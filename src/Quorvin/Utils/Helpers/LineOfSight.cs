/*
 * Each late update casts rays across the view angle, collects their end points in world space and
 * turns them into a triangle fan in local space. Where neighbouring rays disagree, AddEdge
 * searches between them for the obstacle's edge, so corners stay sharp without more rays
 * everywhere.
 */
namespace Quorvin.Utils;

/// <summary>Draws a level fan of what its object can see, which stops at obstacles.</summary>
public class LineOfSight : Component
{
    public float viewRadius;
    public float viewAngle;
    public int obstacleMask;
    public int edgeResolveIterations;

    /// <summary>Rays for each degree.</summary>
    public float meshResolution;

    public float edgeDstThreshold;
    public float maskCutawayDst;
    public required ModelRenderer viewMeshFilter;

    private readonly List<Vector3> points = [];
    private Mesh viewMesh = null!;

    protected override void OnStart() => viewMeshFilter.Mesh = viewMesh = new Mesh(new Geometry([], [], [])) { Name = "View Mesh" };

    protected override void OnLateUpdate()
    {
        // At least one step, since the count is a divisor below. An angle of 90 at 0.5 rays a
        // degree gives 45 steps and 46 rays.
        int steps = Math.Max(1, Maths.RoundToInt(viewAngle * meshResolution));
        float firstAngle = Owner.EulerAngles.Y - viewAngle / 2f;
        points.Clear();
        Sight previous = default;
        for (int i = 0; i <= steps; i++)
        {
            Sight sight = Look(firstAngle + viewAngle / steps * i);
            if (i > 0 && (previous.IsBlocked || sight.IsBlocked) && !IsAlike(previous, sight)) AddEdge(previous, sight);
            points.Add(sight.Point);
            previous = sight;
        }

        FillMesh();
    }

    /// <summary>
    /// Vertex 0 stays at the local origin and the rim starts at 1: three rim points give triangles
    /// 0-1-2 and 0-2-3.
    /// </summary>
    private static Geometry Fan(int rimPoints) => new(
        new Vector3[rimPoints + 1],
        new Vector3[rimPoints + 1],
        [.. Enumerable.Range(1, rimPoints - 1).SelectMany(i => (int[])[0, i, i + 1])]);

    private bool IsAlike(Sight a, Sight b) => a.IsBlocked == b.IsBlocked && MathF.Abs(a.Distance - b.Distance) <= edgeDstThreshold;

    private Sight Look(float angle)
    {
        var ray = new Ray(Owner.Position, Rotations.Euler(0f, angle, 0f) * Vector3.Forward);
        return PhysicsWorld.Raycast(ray, out CastHit hit, viewRadius, obstacleMask)
            ? new(true, hit.Point, hit.Distance, angle)
            : new(false, ray.Origin + ray.Direction * viewRadius, viewRadius, angle);
    }

    /// <summary>
    /// Halves the gap on each pass, keeping low on the side that looks like the first ray: 2
    /// degrees shrink to 0.25 after three passes.
    /// </summary>
    private void AddEdge(Sight from, Sight to)
    {
        Sight low = from, high = to;
        for (int i = 0; i < edgeResolveIterations; i++)
        {
            Sight middle = Look((low.Angle + high.Angle) / 2f);
            if (IsAlike(from, middle)) low = middle;
            else high = middle;
        }

        // An end that never moved is skipped, because the caller adds both original points itself.
        if (low != from) points.Add(low.Point);
        if (high != to) points.Add(high.Point);
    }

    private void FillMesh()
    {
        // The arrays are reused while the number of rim points holds; edges coming or going change
        // it and call for a new fan.
        Geometry fan = viewMesh.Geometry.Positions.Length == points.Count + 1 ? viewMesh.Geometry : Fan(points.Count);
        for (int i = 0; i < points.Count; i++) fan.Positions[i + 1] = Owner.PointToLocal(points[i]) + Vector3.Forward * maskCutawayDst;
        Array.Fill(fan.Normals, Owner.DirectionToLocal(Vector3.Up));
        viewMesh.Geometry = fan;
    }

    private readonly record struct Sight(bool IsBlocked, Vector3 Point, float Distance, float Angle);
}
