/*
 * Text, colour and fade calls go through TextComponent, which looks up the Label on first use and
 * keeps it.
 */
using System.Globalization;

namespace Quorvin.UI;

/// <summary>Sets, tints and fades the label on the same object.</summary>
public abstract class BaseLabel : Base
{
    [NotCopied] private Label? cachedTextComponent;

    public Label TextComponent => GetTextComponent();

    public virtual Label GetTextComponent() => cachedTextComponent ??= Require<Label>();

    public virtual void SetText(string text) => TextComponent.Text = text;

    /// <summary>
    /// Going through the string overload means that an override of it handles numbers too.
    /// </summary>
    public virtual void SetText(int value) => SetText(value.ToString(CultureInfo.InvariantCulture));

    public virtual Tween TweenColor(Rgba to, float duration) => TextComponent.TweenColor(to, duration);

    public virtual Tween TweenFade(float to, float duration) => TextComponent.TweenAlpha(to, duration);
}
