/*
 * Measures the angle between two points as seen from the origin and multiplies it by the radius.
 * CalculatePath uses that distance to choose the number of steps, then turns the first point
 * towards the second in equal parts.
 */
namespace Quorvin.Utils;

/// <summary>Great-circle distances and arcs on a sphere around the origin. Without a radius, the farther point gives it.</summary>
public static class SphericalHelper
{
    /// <summary>
    /// The dot product over the squared radius is the cosine of the angle. For (2,0,0) and (0,2,0)
    /// with radius 2 it is 0, giving 2 * pi / 2, about 3.14. Clamping matters because rounding just
    /// past 1 would make Acos return NaN.
    /// </summary>
    public static float CalculateDistanceBetweenPointsOnSphere(Vector3 point1, Vector3 point2, float radius) =>
        radius == 0f ? 0f : radius * MathF.Acos(Maths.Clamp(Vector3.Dot(point1, point2) / (radius * radius), -1f, 1f));

    public static float CalculateDistanceBetweenPointsOnSphere(Vector3 point1, Vector3 point2) =>
        CalculateDistanceBetweenPointsOnSphere(point1, point2, LargerRadius(point1, point2));

    public static float CalculateDistanceBetweenPointsOnSphere(SceneObject point1, SceneObject point2, float radius) =>
        CalculateDistanceBetweenPointsOnSphere(point1.Position, point2.Position, radius);

    public static float CalculateDistanceBetweenPointsOnSphere(SceneObject point1, SceneObject point2) =>
        CalculateDistanceBetweenPointsOnSphere(point1.Position, point2.Position);

    /// <summary>Points along the arc, at most <paramref name="resolution"/> apart. Both ends are always there.</summary>
    public static List<Vector3> CalculatePath(Vector3 point1, Vector3 point2, float radius, float resolution)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(resolution);
        // Rounds up to keep the spacing within the resolution: 3.14 at 1 gives 4 steps and 5
        // points. Coinciding points give 0 steps, and the list holds just the two ends.
        int steps = Maths.CeilToInt(CalculateDistanceBetweenPointsOnSphere(point1, point2, radius) / resolution);
        Quaternion turn = Rotations.FromTo(point1, point2);
        List<Vector3> points = [point1];
        for (int i = 1; i < steps; i++)
        {
            float t = (float)i / steps;
            Vector3 direction = Quaternion.Slerp(Quaternion.Identity, turn, t) * point1.Normalized;
            // The length is interpolated apart from the direction, so ends at different heights
            // are joined smoothly.
            points.Add(direction * Maths.Lerp(point1.Length(), point2.Length(), t));
        }
        points.Add(point2);
        return points;
    }

    public static List<Vector3> CalculatePath(Vector3 point1, Vector3 point2, float resolution) =>
        CalculatePath(point1, point2, LargerRadius(point1, point2), resolution);

    private static float LargerRadius(Vector3 point1, Vector3 point2) => MathF.Max(point1.Length(), point2.Length());
}
