/*
 * Stores an object's pose relative to its parent and derives the world matrix, rotation and scale
 * from it on demand. Setting a world value converts it to a local one, and setting a local value
 * ends in InvalidatePose, which marks this object and its descendants stale. The next read of a
 * world value runs RefreshPose, which brings the parent up to date first and so works up the chain
 * as far as it is stale.
 */
namespace Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world pose is computed on demand. Whenever an object is stale, so are all its descendants.
    private bool isPoseStale = true;
    /// <summary>
    /// This and the next two fields hold good only while isPoseStale is false, so call RefreshPose
    /// before reading them.
    /// </summary>
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Keeps the stored rotation at unit length, which the matrix and the inverses rely on.
            // A quaternion near zero, such as default, has no direction to normalize and becomes
            // the identity.
            localRotation = value.LengthSquared() > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        // World is parent times local, so the parent is undone from the left: a yaw of 120 under a
        // parent's yaw of 90 is stored as 30.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to this object; exact unless a rotated child is under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get
        {
            RefreshPose();
            return worldScale;
        }
    }

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            // The reference is to the field itself, so one kept across a pose change shows the old
            // matrix until something refreshes it.
            return ref worldMatrix;
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>
    /// Undoes the ancestors first, from the root down, then position, rotation and scale, the
    /// reverse of RefreshPose. It reads local values only, so the cached pose may be stale. Without
    /// parent or rotation, at x = 1 with scale 2, a point at x = 5 becomes 2.
    /// </summary>
    public Vector3 PointToLocal(Vector3 point) =>
        (localRotation.Inverted * ((Parent?.PointToLocal(point) ?? point) - localPosition)).DivideOrZero(localScale);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Turns +z towards a world point; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero) Rotation = Rotations.Look(point - Position);
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        // No local scale can undo a collapsed parent, so the object keeps the one it has.
        Vector3 parentScale = Parent?.WorldScale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0f) LocalScale = scale / parentScale;
    }

    private void InvalidatePose()
    {
        // A stale object's descendants are stale too, so the walk can end here. Components
        // therefore hear of the first change after a refresh, not of each one.
        if (isPoseStale) return;
        isPoseStale = true;
        foreach (SceneObject child in ChildSpan) child.InvalidatePose();
        foreach (Component component in Components) component.OnPoseChanged();
    }

    private void RefreshPose()
    {
        if (!isPoseStale) return;
        isPoseStale = false;
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows of the rotation applies the scale before the turn, since points are row
        // vectors.
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        if (Parent is null)
        {
            (worldMatrix, worldRotation, worldScale) = (local, localRotation, localScale);
            return;
        }
        // Must come first: the WorldMatrix getter refreshes the parent, and the next two lines
        // read its fields directly.
        worldMatrix = local * Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * localRotation;
        worldScale = Parent.worldScale * localScale;
    }
}
