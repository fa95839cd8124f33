namespace Quorvin.UI;

/// <summary>A button whose target, an image, shows another sprite while it is pressed.</summary>
public class ButtonImage : BaseButton
{
    public required Sprite normalImage;
    public required Sprite pressedImage;

    public override void ResetButton() => ShowSprite(normalImage);

    public override void AnimatePress() => ShowSprite(pressedImage);

    public override void AnimateUnpress() => ShowSprite(normalImage);

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowSprite(normalImage);
    }

    private void ShowSprite(Sprite sprite) => ((Image)target).Sprite = sprite;
}
