namespace Quorvin.UI;

/// <summary>A plain label that can be typed over.</summary>
public class BaseText : BaseLabel
{
    public virtual Tween TweenText(string to, float duration) => TextComponent.TweenText(to, duration);
}
