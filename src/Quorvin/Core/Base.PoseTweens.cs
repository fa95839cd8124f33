/*
 * Builds tweens for the owner's position, rotation and scale. Whole vectors go to the owner's own
 * tweens, while single axes of position and scale run through the getter and setter of that axis.
 * A turn about one axis is built as a full set of target angles instead. To tie a tween to the
 * component's life, pass it to Sequence.
 */
namespace Quorvin.Core;

// These tweens are not owned: they outlive a disable unless they are put in an owned sequence.
public partial class Base
{
    // Canvas pixels.
    private const int MinArcBow = 100;
    private const int MaxArcBow = 150;

    public virtual Tween MovePath(Vector3[] path, float duration) => Owner.TweenPath(path, duration);

    /// <summary>Flies across the canvas in an arc that bows to the right.</summary>
    public virtual Tween MoveCurvedPathUI(Vector3 endValue, float duration)
    {
        // Read when the method is called, not when the tween starts: behind a delay in a sequence,
        // the path still begins where the object stands now.
        Vector3 start = Owner.Position;
        // The bow is drawn anew for each call, so objects sent together take different paths. From
        // (0, 0, 0) to (200, 400, 0) with a bow of 120, the middle is (220, 200, 0).
        Vector3 middle = (start + endValue) / 2f + Vector3.Right * Rng.Range(MinArcBow, MaxArcBow);
        return Owner.TweenPath([start, middle, endValue], duration);
    }

    public virtual Tween Move(Vector3 endValue, float duration) => Owner.TweenPosition(endValue, duration);

    /// <summary>
    /// Each step writes x into the position as it is then, so MoveX and MoveY can run side by side.
    /// </summary>
    public virtual Tween MoveX(float endValue, float duration) => Tween.To(GetPositionX, SetPositionX, endValue, duration);

    public virtual Tween MoveY(float endValue, float duration) => Tween.To(GetPositionY, SetPositionY, endValue, duration);

    public virtual Tween MoveZ(float endValue, float duration) => Tween.To(GetPositionZ, SetPositionZ, endValue, duration);

    public virtual Tween MoveLocal(Vector3 endValue, float duration) => Owner.TweenLocalPosition(endValue, duration);

    public virtual Tween MoveLocalX(float endValue, float duration) => Tween.To(GetLocalPositionX, SetLocalPositionX, endValue, duration);

    public virtual Tween MoveLocalY(float endValue, float duration) => Tween.To(GetLocalPositionY, SetLocalPositionY, endValue, duration);

    public virtual Tween MoveLocalZ(float endValue, float duration) => Tween.To(GetLocalPositionZ, SetLocalPositionZ, endValue, duration);

    public virtual Tween Rotate(Quaternion endValue, float duration) => Owner.TweenRotation(endValue, duration);

    public virtual Tween Rotate(Vector3 endValue, float duration) => Owner.TweenRotation(endValue, duration);

    /// <summary>
    /// The other two target angles are fixed at the call: from (10, 20, 30), RotateX(90) heads for
    /// (90, 20, 30). RotateX and RotateY running together would therefore pull against each other.
    /// </summary>
    public virtual Tween RotateX(float endValue, float duration) => Rotate(Owner.EulerAngles with { X = endValue }, duration);

    public virtual Tween RotateY(float endValue, float duration) => Rotate(Owner.EulerAngles with { Y = endValue }, duration);

    public virtual Tween RotateZ(float endValue, float duration) => Rotate(Owner.EulerAngles with { Z = endValue }, duration);

    public virtual Tween RotateLocal(Quaternion endValue, float duration) => Owner.TweenLocalRotation(endValue, duration);

    public virtual Tween RotateLocal(Vector3 endValue, float duration) => Owner.TweenLocalRotation(endValue, duration);

    /// <summary>
    /// Starts from the local angles, because under a turned parent the world angles would give a
    /// wrong target for the other two axes.
    /// </summary>
    public virtual Tween RotateLocalX(float endValue, float duration) =>
        RotateLocal(Owner.LocalEulerAngles with { X = endValue }, duration);

    public virtual Tween RotateLocalY(float endValue, float duration) =>
        RotateLocal(Owner.LocalEulerAngles with { Y = endValue }, duration);

    public virtual Tween RotateLocalZ(float endValue, float duration) =>
        RotateLocal(Owner.LocalEulerAngles with { Z = endValue }, duration);

    public virtual Tween Scale(Vector3 endValue, float duration) => Owner.TweenScale(endValue, duration);

    public virtual Tween Scale(float endValue, float duration) => Owner.TweenScale(endValue, duration);

    public virtual Tween ScaleX(float endValue, float duration) => Tween.To(GetScaleX, SetScaleX, endValue, duration);

    public virtual Tween ScaleY(float endValue, float duration) => Tween.To(GetScaleY, SetScaleY, endValue, duration);

    public virtual Tween ScaleZ(float endValue, float duration) => Tween.To(GetScaleZ, SetScaleZ, endValue, duration);

    /// <summary>
    /// The settings hold no randomness or snapping, so the defaults of the overload below apply, 90
    /// and false.
    /// </summary>
    public virtual Tween ShakePosition(ShakeSettings settings) =>
        ShakePosition(settings.duration, settings.strength, settings.vibrato, fadeOut: settings.fadeOut);

    public virtual Tween ShakePosition(
        float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        Owner.TweenShake(duration, strength, vibrato, randomness, snapping, fadeOut);

    /// <summary>
    /// Shakes along z as well: 5 becomes (5, 5, 5). To stay in the plane, pass a vector such as (5,
    /// 5, 0).
    /// </summary>
    public virtual Tween ShakePosition(
        float duration, float strength, int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        Owner.TweenShake(duration, new Vector3(strength), vibrato, randomness, snapping, fadeOut);
}
