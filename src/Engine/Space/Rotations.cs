namespace Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.Up);

    /// <summary>Points +z along <paramref name="forward"/>; a zero direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized;
        if (z == Vector3.Zero) return Quaternion.Identity;
        Vector3 x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero) return FromTo(Vector3.Forward, z);
        Vector3 y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        if (axis == Vector3.Zero) axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
        return AroundAxis(axis, from.AngleTo(to));
    }

    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Each angle in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = q * Vector3.Forward, right = q * Vector3.Right, up = q * Vector3.Up;
                float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
                float pitch = MathF.Atan2(-forward.Y, level);
                // Straight up or down, yaw and roll share an axis: call all of it yaw.
                return level < 1e-4f
                    ? new(Wrap(pitch), Wrap(MathF.Atan2(-right.Z, right.X)), 0f)
                    : new(Wrap(pitch), Wrap(MathF.Atan2(forward.X, forward.Z)), Wrap(MathF.Atan2(right.Y, up.Y)));
            }
        }

        /// <summary>Normalised-linear blend, the short way, with the factor clamped to 0..1.</summary>
        public Quaternion LerpTo(Quaternion to, float t) => Quaternion.Lerp(q, to, Maths.Clamp01(t));

        public float AngleTo(Quaternion to)
        {
            Quaternion turn = q.Inverted * to;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        public Quaternion RotateTowards(Quaternion to, float maxDegrees) =>
            q.AngleTo(to) is var angle && angle <= MathF.Max(maxDegrees, 0f) ? to : Quaternion.Slerp(q, to, maxDegrees / angle);
    }

    // Rounding noise just below zero must not read as 360.
    private static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Maths.Repeat(radians * Maths.RadToDeg, 360f);
}
