/*
 * Tweens the target between pressedColor and the colour it had on creation, by way of PlayPress.
 */
namespace Quorvin.UI;

/// <summary>A button whose target changes colour while it is pressed.</summary>
public class ButtonColor : BaseButton
{
    private const float PressTime = 0.2f;

    public Rgba pressedColor = Rgba.Hex(0xC8C8C8);

    protected Rgba normalColor;

    public override void ResetButton()
    {
        SetTargetScale(1f);
        target.Color = normalColor;
    }

    public override void AnimatePress() => PlayPress(target.TweenColor(pressedColor, PressTime));

    public override void AnimateUnpress() => PlayPress(target.TweenColor(normalColor, PressTime));

    protected override void OnCreate()
    {
        base.OnCreate();
        // A colour set on the target after this is overwritten by the next release or reset;
        // change normalColor to make it last.
        normalColor = target.Color;
    }
}
