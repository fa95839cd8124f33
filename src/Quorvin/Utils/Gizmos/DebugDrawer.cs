/*
 * Offers static calls that build a LinePen and let it turn the shape into debug lines. Colour
 * comes in with each call, so no drawing setting is shared between callers. Box casts and arcs are
 * first reduced to boxes and point lists, and the cast and pivot arithmetic is GizmosDrawer's, so
 * both drawers place shapes alike.
 */
namespace Quorvin.Utils;

/// <summary>Draws shapes for a developer during play, for one frame. The game itself shows none of them.</summary>
public static class DebugDrawer
{
    public static void DrawBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation, Rgba color) =>
        DrawBox(new Box(origin, halfExtents, orientation), color);

    public static void DrawBox(Box box, Rgba color) => new LinePen(color).Box(box);

    /// <summary>
    /// The end box lies the given distance along the normalized direction and keeps the
    /// orientation, so the joining lines run parallel to the cast.
    /// </summary>
    public static void DrawBoxCastBox(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float distance, Rgba color) =>
        new LinePen(color).SweptBox(
            new Box(origin, halfExtents, orientation), new Box(CastCenterOnCollision(origin, direction, distance), halfExtents, orientation));

    /// <summary>
    /// Draws only the box where the cast stopped, without the start box or the lines between.
    /// </summary>
    public static void DrawBoxCastOnHit(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float hitInfoDistance, Rgba color) =>
        DrawBox(CastCenterOnCollision(origin, direction, hitInfoDistance), halfExtents, orientation, color);

    public static Vector3 CastCenterOnCollision(Vector3 origin, Vector3 direction, float hitInfoDistance) =>
        GizmosDrawer.CastCenterOnCollision(origin, direction, hitInfoDistance);

    public static void DrawArrow(
        Vector3 pos, Vector3 direction, Rgba color, float arrowHeadLength = LinePen.HeadLength, float arrowHeadAngle = LinePen.HeadAngle) =>
        new LinePen(color).Arrow(pos, direction, arrowHeadLength, arrowHeadAngle);

    /// <summary>
    /// The pen's pitch stays 0, so the two strokes differ only in yaw; GizmosDrawer's are pitched
    /// by 50 degrees as well.
    /// </summary>
    public static void DrawArrowHeadUtil(
        Vector3 position, Vector3 direction, Rgba color, float arrowHeadLength = LinePen.HeadLength, float arrowHeadAngle = LinePen.HeadAngle) =>
        new LinePen(color).Head(position, direction, arrowHeadLength, arrowHeadAngle);

    public static void DrawSphericalDoubleSideArrow(
        SceneObject point1, SceneObject point2, Rgba color, float resolution = LinePen.ArcResolution,
        float arrowHeadLength = LinePen.HeadLength, float arrowHeadAngle = LinePen.HeadAngle, float time = 1f) =>
        DrawSphericalDoubleSideArrow(point1.Position, point2.Position, color, resolution, arrowHeadLength, arrowHeadAngle, time);

    public static void DrawSphericalDoubleSideArrow(
        Vector3 point1, Vector3 point2, Rgba color, float resolution = LinePen.ArcResolution,
        float arrowHeadLength = LinePen.HeadLength, float arrowHeadAngle = LinePen.HeadAngle, float time = 1f)
    {
        // The path needs at least two points, because the heads take their directions from its
        // first and last pairs.
        List<Vector3> path = SphericalHelper.CalculatePath(point1, point2, resolution);
        DrawCurvedLine(path, color, time);
        new LinePen(color).HeadsAtBothEnds(path, arrowHeadLength, arrowHeadAngle);
    }

    /// <summary>Always red, whatever the colour.</summary>
    public static void DrawCurvedLine(IReadOnlyList<Vector3> points, Rgba color, float time = 1f) =>
        new LinePen(Rgba.Red, Seconds: time).Polyline(points);

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        GizmosDrawer.RotatePointAroundPivot(point, pivot, rotation);

    /// <summary>A box to draw.</summary>
    public sealed class Box(Vector3 origin, Vector3 halfExtents, Quaternion? orientation = null) : BoxCorners(origin, halfExtents, orientation);
}
