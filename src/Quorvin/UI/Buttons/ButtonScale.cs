namespace Quorvin.UI;

/// <summary>A button whose target shrinks while it is pressed.</summary>
public class ButtonScale : BaseButton
{
    private const float PressTime = 0.1f;

    public float scaleOnPress = 0.8f;

    public override void ResetButton() => SetTargetScale(1f);

    public override void AnimatePress() => PlayPress(ScaleTarget(scaleOnPress, PressTime));

    public override void AnimateUnpress() => PlayPress(ScaleTarget(1f, PressTime));
}
