/*
 * Finds how far along each segment the two lines cross, using cross products, and accepts the
 * point only if both fractions lie within 0 to 1.
 */
namespace Quorvin.Utils;

/// <summary>Plane geometry.</summary>
public static class Math2D
{
    /// <summary>Whether p1-p2 meets p3-p4. Ends count; parallel segments never meet.</summary>
    public static bool LineSegmentsIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        Vector2 first = p2 - p1, second = p4 - p3, offset = p3 - p1;
        float determinant = Cross(first, second);
        if (determinant == 0f) return false;

        // For (0,0)-(4,0) and (1,-1)-(1,1) the determinant is 8 and the fractions are 0.25 and
        // 0.5, which gives (1,0).
        float alongFirst = Cross(offset, second) / determinant, alongSecond = Cross(offset, first) / determinant;
        if (!alongFirst.IsInRange(0f, 1f) || !alongSecond.IsInRange(0f, 1f)) return false;
        intersection = p1 + first * alongFirst;
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
