namespace Quorvin.UI;

/// <summary>A text and an image side by side, kept centred as a pair. One of the two components is a <see cref="BaseText"/>.</summary>
public class TextWithImage : Base
{
    public required Base leftComponent;
    public required Base rightComponent;
    public float distanceBetween;

    private bool isTextAtLeft;
    private Base? image;
    private BaseText? text;

    /// <summary>Null until a text has been set.</summary>
    public BaseText? GetText() => text;

    public void SetText(string text)
    {
        TrySetupReferences();
        this.text!.SetText(text);
        CenterText();
    }

    protected virtual void TrySetupReferences()
    {
        if (text is not null) return;
        isTextAtLeft = leftComponent is BaseText;
        text = (isTextAtLeft ? leftComponent : rightComponent) as BaseText;
        image = isTextAtLeft ? rightComponent : leftComponent;
    }

    protected virtual void CenterText()
    {
        float textWidth = text!.TextComponent.PreferredWidth, imageWidth = image!.GetRectWidth();
        float textSide = isTextAtLeft ? -1f : 1f;
        text.SetAnchoredPositionX(textSide * (distanceBetween + imageWidth) / 2f);
        image.SetAnchoredPositionX(-textSide * (distanceBetween + textWidth) / 2f);
    }
}
