/*
 * Shows a setting's state by swapping one image's sprite. The base picks the state through
 * IsToogleOn, after OnToogle on a click or directly on enabling, and the animated methods fall
 * back on the forced ones.
 */
namespace Quorvin.UI.Deprecated;

/// <summary>A setting's toggle with a sprite for each state.</summary>
public abstract class ImageToogleButton_Deprecated : BaseToogleButton_Deprecated
{
    public required Image image;
    public required Sprite turnOnSprite;
    public required Sprite turnOffSprite;

    protected override void AnimateToogleOnForce() => image.Sprite = turnOnSprite;

    protected override void AnimateToogleOffForce() => image.Sprite = turnOffSprite;

    protected override void AnimateToogleOn() => AnimateToogleOnForce();

    protected override void AnimateToogleOff() => AnimateToogleOffForce();
}
