namespace Quorvin.UI;

/// <summary>A button whose target stands raised by an offset, and sinks while it is pressed.</summary>
public class ButtonPress : BaseButton
{
    private const float PressTime = 0.1f;

    public Vector2 offset;

    public override void ResetButton()
    {
        SetTargetScale(1f);
        target.Rect.AnchoredPosition = offset;
    }

    public override void AnimatePress() => PlayPress(target.Rect.TweenAnchoredPosition(Vector2.Zero, PressTime));

    public override void AnimateUnpress() => PlayPress(target.Rect.TweenAnchoredPosition(offset, PressTime));
}
