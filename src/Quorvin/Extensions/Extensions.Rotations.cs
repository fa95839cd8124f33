public static partial class Extensions
{
    public static float GetRotationX(this SceneObject transform) => transform.EulerAngles.X;

    public static float GetRotationY(this SceneObject transform) => transform.EulerAngles.Y;

    public static float GetRotationZ(this SceneObject transform) => transform.EulerAngles.Z;

    public static float GetLocalRotationX(this SceneObject transform) => transform.LocalEulerAngles.X;

    public static float GetLocalRotationY(this SceneObject transform) => transform.LocalEulerAngles.Y;

    public static float GetLocalRotationZ(this SceneObject transform) => transform.LocalEulerAngles.Z;

    /// <summary>
    /// The angles are read as a whole, changed in one axis and written back as a whole, so the
    /// other two are handed back as they were read.
    /// </summary>
    public static void SetLocalRotationX(this SceneObject transform, float value) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles with { X = value };

    public static void SetLocalRotationY(this SceneObject transform, float value) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles with { Y = value };

    public static void SetLocalRotationZ(this SceneObject transform, float value) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles with { Z = value };

    /// <summary>
    /// Lines the object up with the world's axes whatever its parent's rotation; ResetLocalRotation
    /// lines it up with the parent instead.
    /// </summary>
    public static void ResetRotation(this SceneObject transform) => transform.Rotation = Quaternion.Identity;

    public static void ResetLocalRotation(this SceneObject transform) => transform.LocalRotation = Quaternion.Identity;

    /// <summary>
    /// Each limit holds both ways from 0, in world angles: 30 allows -30 to 30, and 0 pins the axis
    /// at 0. For angles from 0 to 360, a limit of 180 leaves the direction free.
    /// </summary>
    public static void ConstraintRotation(this SceneObject transform, float maxX, float maxY, float maxZ) =>
        transform.EulerAngles = Constrain(transform.EulerAngles, maxX, maxY, maxZ);

    public static void ConstraintLocalRotation(this SceneObject transform, float maxX, float maxY, float maxZ) =>
        transform.LocalEulerAngles = Constrain(transform.LocalEulerAngles, maxX, maxY, maxZ);

    /// <summary>
    /// Clamps one axis and writes the other two back as read, so they need no limits.
    /// </summary>
    public static void ConstraintLocalRotationX(this SceneObject transform, float maxX) =>
        transform.SetLocalRotationX(Constrain(transform.GetLocalRotationX(), maxX));

    public static void ConstraintLocalRotationY(this SceneObject transform, float maxY) =>
        transform.SetLocalRotationY(Constrain(transform.GetLocalRotationY(), maxY));

    public static void ConstraintLocalRotationZ(this SceneObject transform, float maxZ) =>
        transform.SetLocalRotationZ(Constrain(transform.GetLocalRotationZ(), maxZ));

    /// <summary>
    /// Wrapping comes first so that angles just below 360 count as small negative ones: with a
    /// limit of 30, 350 becomes -10 and stays, where a bare clamp would give 30. 300 becomes -60
    /// and ends at -30. The limit must not be negative, or the bounds cross.
    /// </summary>
    private static float Constrain(float angle, float max) => Maths.Clamp(angle.GetWrappedAngle(), -max, max);

    private static Vector3 Constrain(Vector3 angles, float maxX, float maxY, float maxZ) =>
        new(Constrain(angles.X, maxX), Constrain(angles.Y, maxY), Constrain(angles.Z, maxZ));
}
