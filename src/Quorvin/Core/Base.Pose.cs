/*
 * Reads and writes the position, rotation and scale of the owner object, in world terms or
 * relative to its parent. Nothing is cached here, so each getter shows what the owner holds at
 * that moment. Setters for one axis read the whole vector, replace one part and write it all back.
 * The axis tweens for position and scale take these getters and setters as delegates, so an
 * override or a changed signature here reaches them as well.
 */
namespace Quorvin.Core;

// Angles are Euler degrees; scales are local.
public partial class Base
{
    public virtual Vector3 GetPosition() => Owner.Position;

    public virtual float GetPositionX() => Owner.Position.X;

    public virtual float GetPositionY() => Owner.Position.Y;

    public virtual float GetPositionZ() => Owner.Position.Z;

    /// <summary>
    /// Stays the same when the parent moves, while the world position does not.
    /// </summary>
    public virtual Vector3 GetLocalPosition() => Owner.LocalPosition;

    public virtual float GetLocalPositionX() => Owner.LocalPosition.X;

    public virtual float GetLocalPositionY() => Owner.LocalPosition.Y;

    public virtual float GetLocalPositionZ() => Owner.LocalPosition.Z;

    public virtual Quaternion GetRotation() => Owner.Rotation;

    public virtual Quaternion GetLocalRotation() => Owner.LocalRotation;

    /// <summary>
    /// One rotation can be written with different angles: (180, 0, 0) turns the same way as (0,
    /// 180, 180). Compare whole rotations rather than single angles.
    /// </summary>
    public virtual Vector3 GetEulerRotation() => Owner.EulerAngles;

    public virtual Vector3 GetLocalEulerRotation() => Owner.LocalEulerAngles;

    public virtual float GetRotationX() => Owner.EulerAngles.X;

    public virtual float GetRotationY() => Owner.EulerAngles.Y;

    public virtual float GetRotationZ() => Owner.EulerAngles.Z;

    public virtual float GetLocalRotationX() => Owner.LocalEulerAngles.X;

    public virtual float GetLocalRotationY() => Owner.LocalEulerAngles.Y;

    public virtual float GetLocalRotationZ() => Owner.LocalEulerAngles.Z;

    public virtual Vector3 GetScale() => Owner.LocalScale;

    public virtual float GetScaleX() => Owner.LocalScale.X;

    public virtual float GetScaleY() => Owner.LocalScale.Y;

    public virtual float GetScaleZ() => Owner.LocalScale.Z;

    public virtual void SetPosition(Vector3 position) => Owner.Position = position;

    /// <summary>
    /// The owner hands out its position as a value, so a single axis can't be assigned in place.
    /// Position (1, 2, 3) with x 5 becomes (5, 2, 3).
    /// </summary>
    public virtual void SetPositionX(float x) => Owner.Position = Owner.Position with { X = x };

    public virtual void SetPositionY(float y) => Owner.Position = Owner.Position with { Y = y };

    public virtual void SetPositionZ(float z) => Owner.Position = Owner.Position with { Z = z };

    public virtual void SetLocalPosition(Vector3 position) => Owner.LocalPosition = position;

    public virtual void SetLocalPositionX(float x) => Owner.LocalPosition = Owner.LocalPosition with { X = x };

    public virtual void SetLocalPositionY(float y) => Owner.LocalPosition = Owner.LocalPosition with { Y = y };

    public virtual void SetLocalPositionZ(float z) => Owner.LocalPosition = Owner.LocalPosition with { Z = z };

    public virtual void SetRotation(Quaternion rotation) => Owner.Rotation = rotation;

    /// <summary>
    /// The angles are absolute: the object is turned to them, not further by them.
    /// </summary>
    public virtual void SetRotation(Vector3 eulerAngles) => Owner.EulerAngles = eulerAngles;

    public virtual void SetLocalRotation(Quaternion rotation) => Owner.LocalRotation = rotation;

    public virtual void SetLocalRotation(Vector3 eulerAngles) => Owner.LocalEulerAngles = eulerAngles;

    /// <summary>
    /// The other two angles are written back as the owner reports them, so use SetRotation when all
    /// three must be exact.
    /// </summary>
    public virtual void SetRotationX(float x) => Owner.EulerAngles = Owner.EulerAngles with { X = x };

    public virtual void SetRotationY(float y) => Owner.EulerAngles = Owner.EulerAngles with { Y = y };

    public virtual void SetRotationZ(float z) => Owner.EulerAngles = Owner.EulerAngles with { Z = z };

    public virtual void SetLocalRotationX(float x) => Owner.LocalEulerAngles = Owner.LocalEulerAngles with { X = x };

    public virtual void SetLocalRotationY(float y) => Owner.LocalEulerAngles = Owner.LocalEulerAngles with { Y = y };

    public virtual void SetLocalRotationZ(float z) => Owner.LocalEulerAngles = Owner.LocalEulerAngles with { Z = z };

    public virtual void SetScale(Vector3 scale) => Owner.LocalScale = scale;

    /// <summary>
    /// Sets the three axes alike: 2 gives (2, 2, 2), and any earlier difference between them is
    /// lost.
    /// </summary>
    public virtual void SetScale(float scale) => Owner.LocalScale = new Vector3(scale);

    public virtual void SetScale(float x, float y, float z) => Owner.LocalScale = new Vector3(x, y, z);

    public virtual void SetScaleX(float x) => Owner.LocalScale = Owner.LocalScale with { X = x };

    public virtual void SetScaleY(float y) => Owner.LocalScale = Owner.LocalScale with { Y = y };

    public virtual void SetScaleZ(float z) => Owner.LocalScale = Owner.LocalScale with { Z = z };
}
