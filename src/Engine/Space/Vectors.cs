namespace Engine;

/// <summary>Vector operations for the left-handed world: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(v.X, v.Y);

        /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;

        public Vector3 LerpTo(Vector3 to, float t) => Vector3.Lerp(v, to, Maths.Clamp01(t));

        public Vector3 MoveTowards(Vector3 to, float maxStep) =>
            Vector3.Distance(v, to) <= MathF.Max(maxStep, 0f) ? to : v + (to - v).Normalized * maxStep;

        public Vector3 ProjectOnPlane(Vector3 normal) => v - normal.Normalized * Vector3.Dot(v, normal.Normalized);

        public float AngleTo(Vector3 to) => MathF.Atan2(Vector3.Cross(v, to).Length(), Vector3.Dot(v, to)) * Maths.RadToDeg;

        /// <summary>Divides each component; a zero divisor gives 0.</summary>
        public Vector3 DivideOrZero(Vector3 by) =>
            new(by.X == 0f ? 0f : v.X / by.X, by.Y == 0f ? 0f : v.Y / by.Y, by.Z == 0f ? 0f : v.Z / by.Z);
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is > Tiny and var length ? v / length : Vector2.Zero;

        public Vector2 LerpTo(Vector2 to, float t) => Vector2.Lerp(v, to, Maths.Clamp01(t));
    }
}
