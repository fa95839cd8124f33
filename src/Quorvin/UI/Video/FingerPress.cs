namespace Quorvin.UI;

/// <summary>The motion that the drawn fingers share.</summary>
internal static class FingerPress
{
    /// <summary>The time for part of a way. A way of no length takes none.</summary>
    public static float Share(float fullTime, float part, float whole) => whole == 0f ? 0f : fullTime * MathF.Abs(part / whole);

    public static void Animate(Base finger, float pressedScale, float fullTime, float scale, float rotation, Action? then)
    {
        float duration = Share(fullTime, finger.GetScaleX() - scale, 1f - pressedScale);
        finger.KillSequences();
        finger.Sequence(finger.Scale(scale, duration).WithEase(Ease.InSine));
        finger.Sequence(finger.RotateLocalZ(rotation, duration).WithEase(Ease.InSine), finger.OnFinish(then));
    }
}
