/*
 * Turns gizmo shapes into debug lines through a pen made from the shared Color. A caller sets
 * Color first, then draws; the colour holds for later calls until it is set again, whichever
 * source makes them. Spheres become rings, box casts two joined boxes and arcs point lists, and
 * the pen splits these into single lines. The cast and pivot helpers only compute, and DebugDrawer
 * uses them too.
 */
namespace Quorvin.Utils;

/// <summary>Draws the shapes of an <see cref="IGizmoSource"/> in the current <see cref="Color"/>. The game itself shows none of them.</summary>
public static class GizmosDrawer
{
    private const float HeadPitch = 50f;
    private const int SolidSphereRings = 6;

    public static Rgba Color { get; set; } = Rgba.White;

    /// <summary>
    /// Made at each use, so it takes the colour of that moment; a pen kept in a field would hold an
    /// old one.
    /// </summary>
    private static LinePen Pen => new(Color, HeadPitch);

    public static void DrawLine(Vector3 from, Vector3 to) => Pen.Line(from, to);

    public static void DrawWireSphere(Vector3 center, float radius) => DrawRings(center, radius, 2);

    /// <summary>Drawn as a dense ball of rings.</summary>
    public static void DrawSphere(Vector3 center, float radius) => DrawRings(center, radius, SolidSphereRings);

    public static void DrawBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation) =>
        DrawBox(new Box(origin, halfExtents, orientation));

    public static void DrawBox(Box box) => Pen.Box(box);

    public static void DrawBoxCastBox(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float distance) =>
        Pen.SweptBox(
            new Box(origin, halfExtents, orientation), new Box(CastCenterOnCollision(origin, direction, distance), halfExtents, orientation));

    public static void DrawBoxCastOnHit(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float hitInfoDistance) =>
        DrawBox(CastCenterOnCollision(origin, direction, hitInfoDistance), halfExtents, orientation);

    /// <summary>
    /// Normalizing makes hitInfoDistance a true length: direction (0, 0, 5) with distance 3 moves
    /// the centre by 3, not 15.
    /// </summary>
    public static Vector3 CastCenterOnCollision(Vector3 origin, Vector3 direction, float hitInfoDistance) =>
        origin + direction.Normalized * hitInfoDistance;

    public static void DrawArrow(
        Vector3 pos, Vector3 direction, float arrowHeadLength = LinePen.HeadLength, float arrowHeadAngle = LinePen.HeadAngle) =>
        Pen.Arrow(pos, direction, arrowHeadLength, arrowHeadAngle);

    public static void DrawArrowHeadUtil(
        Vector3 position, Vector3 direction, float arrowHeadLength = LinePen.HeadLength, float arrowHeadAngle = LinePen.HeadAngle) =>
        Pen.Head(position, direction, arrowHeadLength, arrowHeadAngle);

    public static void DrawSphericalDoubleSideArrow(
        SceneObject point1, SceneObject point2, float resolution = LinePen.ArcResolution,
        float arrowHeadLength = LinePen.HeadLength, float arrowHeadAngle = LinePen.HeadAngle) =>
        DrawSphericalDoubleSideArrow(point1.Position, point2.Position, resolution, arrowHeadLength, arrowHeadAngle);

    public static void DrawSphericalDoubleSideArrow(
        Vector3 point1, Vector3 point2, float resolution = LinePen.ArcResolution,
        float arrowHeadLength = LinePen.HeadLength, float arrowHeadAngle = LinePen.HeadAngle)
    {
        List<Vector3> path = SphericalHelper.CalculatePath(point1, point2, resolution);
        DrawCurvedLine(path);
        Pen.HeadsAtBothEnds(path, arrowHeadLength, arrowHeadAngle);
    }

    public static void DrawCurvedLine(IReadOnlyList<Vector3> points) => Pen.Polyline(points);

    public static void DrawPoints(IEnumerable<Vector3> points, float radius)
    {
        // A solid sphere is 7 circles of 16 sides, so each point costs 112 lines.
        foreach (Vector3 point in points) DrawSphere(point, radius);
    }

    public static void DrawPoints(IEnumerable<Vector2> points, float radius) => DrawPoints(points.Select(point => new Vector3(point, 0f)), radius);

    /// <summary>Draws nothing: gizmos are lines only.</summary>
    public static void DrawText(Vector3 position, string text, int size = 24, Rgba? color = null) { }

    /// <summary>
    /// Rotates the offset from the pivot, then adds the pivot back: (2, 0, 0) about (1, 0, 0) by a
    /// half turn round y has its offset turned to (-1, 0, 0) and lands on (0, 0, 0).
    /// </summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) => pivot + rotation * (point - pivot);

    private static void DrawRings(Vector3 center, float radius, int meridians)
    {
        // The pen's circle lies in the x-y plane; 90 degrees about x lays it level.
        Pen.Circle(center, Rotations.Euler(90f, 0f, 0f), radius);
        // Half a turn is enough, as each circle covers both sides: 2 meridians stand at 0 and 90
        // degrees, 6 at 0 to 150 in steps of 30.
        for (int i = 0; i < meridians; i++) Pen.Circle(center, Rotations.Euler(0f, 180f * i / meridians, 0f), radius);
    }

    /// <summary>A box to draw.</summary>
    public sealed class Box(Vector3 origin, Vector3 halfExtents, Quaternion? orientation = null) : BoxCorners(origin, halfExtents, orientation);
}
