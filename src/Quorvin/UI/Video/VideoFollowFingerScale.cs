/*
 * Animates the followed finger's scale and tilt through FingerPress, towards the pressed values on
 * a press and towards scale 1 and rotation 0 on release.
 */
namespace Quorvin.UI;

/// <summary>Shows a press by shrinking and tilting.</summary>
public class VideoFollowFingerScale : IVideoFollowFinger
{
    public float scale = 0.7f;
    public float rotation;
    public float time = 0.1f;

    public virtual void ScaleFinger(float desiredScale, float desiredRotation, Action? callback) =>
        FingerPress.Animate(this, scale, time, desiredScale, desiredRotation, callback);

    /// <summary>
    /// The base has just set scale 1, so with a pressed scale of 0.7 the whole way of 0.3 lies
    /// ahead and the motion takes the full 0.1.
    /// </summary>
    protected override void AnimatePress() => ScaleFinger(scale, rotation, null);

    protected override void AnimateUnpress() => ScaleFinger(1f, 0f, () =>
    {
        if (showOnlyOnPress) Deactivate();
    });
}
