/*
 * Builds tweens that write to graphics, labels and rectangles through closures. A text tween is
 * given only a setter and its target, the others a getter as well.
 */
namespace Engine.Interface;

/// <summary>Tweens of interface elements.</summary>
public static class InterfaceTweens
{
    public static Tween TweenColor(this Graphic graphic, Rgba end, float duration) =>
        Tween.To(() => graphic.Color, color => graphic.Color = color, end, duration);

    /// <summary>
    /// Alpha is part of Color, so a colour tween running on the same graphic writes it too.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration);

    public static Tween TweenText(this Label label, string text, float duration) => Tween.Text(typed => label.Text = typed, text, duration);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float duration) =>
        Tween.To(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, end, duration);
}
