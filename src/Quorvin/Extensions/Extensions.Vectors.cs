public static partial class Extensions
{
    /// <summary>
    /// The larger signed component, not the larger size: (-5, 2) gives 2.
    /// </summary>
    public static float Max(this Vector2 vector) => MathF.Max(vector.X, vector.Y);

    public static int Max(this Int2 vector) => Math.Max(vector.X, vector.Y);

    public static Vector3 Vector3Abs(this Vector3 vector) => Vector3.Abs(vector);

    /// <summary>
    /// Returns a changed copy; the caller's own vector stays as it was, so the result has to be
    /// used.
    /// </summary>
    public static Vector2 NewSetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 NewSetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 NewSetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 NewSetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 NewSetZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>
    /// Undoes the rotation-based LocalToWorld given the same origin, so its steps run in reverse:
    /// shift first, then rotate back. Scale plays no part.
    /// </summary>
    public static Vector3 WorldToLocal(this Vector3 worldPoint, Vector3 originPosition, Quaternion originRotation) =>
        originRotation.Inverted * (worldPoint - originPosition);

    /// <summary>
    /// Rotates before shifting; the other order would turn the origin's position as well.
    /// </summary>
    public static Vector3 LocalToWorld(this Vector3 localPosition, Vector3 originPosition, Quaternion originRotation) =>
        originPosition + originRotation * localPosition;

    public static Vector3 LocalToWorld(this Vector3 localPosition, SceneObject origin) => origin.PointToWorld(localPosition);

    public static Vector3 GetMean(this IReadOnlyList<Vector3> points)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 0; i < points.Count; i++) sum += points[i];
        // An empty list gives zero instead of a division by zero.
        return points.Count == 0 ? sum : sum / points.Count;
    }

    /// <summary>The length of the line through the points in order.</summary>
    public static float CalculateDistance(this IReadOnlyList<Vector3> points)
    {
        float length = 0f;
        // Starts at 1 because each step looks back one point, so an empty or single-point list has
        // length 0. (0,0,0), (3,0,0), (3,4,0) gives 3 + 4 = 7.
        for (int i = 1; i < points.Count; i++) length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }
}
