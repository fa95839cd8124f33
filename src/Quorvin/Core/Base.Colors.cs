/*
 * Reads, sets and tweens the colour, alpha and fill of a component's visuals. Colour calls look up
 * their target anew and prefer a Graphic; without one they end at the overload that takes a
 * material property id. Setters act at once, while Fade, Color and FillAmount return a tween for
 * the caller to place in a sequence. FadeAll places its tweens itself.
 */
namespace Quorvin.Core;

// "The colour" is the graphic's, else the main colour of the renderer's own material.
// Only SetFade, SetColor and Fade know a sprite renderer's tint; the others go through its material.
public partial class Base
{
    public virtual float GetFade() => GetColor().A;

    public virtual void SetFade(float fade)
    {
        if (Get<Graphic>() is { } graphic) graphic.Alpha = fade;
        else if (Get<SpriteRenderer>() is { } sprite) sprite.Color = sprite.Color with { A = fade };
        else SetFade(fade, QuorvinMainColorPropertyID);
    }

    public virtual Rgba GetColor() => Get<Graphic>()?.Color ?? GetColor(QuorvinMainColorPropertyID);

    public virtual void SetColor(Rgba color)
    {
        if (Get<Graphic>() is { } graphic) graphic.Color = color;
        else if (Get<SpriteRenderer>() is { } sprite) sprite.Color = color;
        else SetColor(color, QuorvinMainColorPropertyID);
    }

    /// <summary>
    /// The alpha of the given colour is ignored and the present one kept.
    /// </summary>
    public virtual void SetColorRGB(Rgba color)
    {
        if (Get<Graphic>() is { } graphic) graphic.Color = color with { A = graphic.Alpha };
        else SetColorRGB(color, QuorvinMainColorPropertyID);
    }

    public virtual void SetFadeAll(float value, bool includeInactive = true)
    {
        foreach (Graphic graphic in FindAllInChildren<Graphic>(includeInactive))
        {
            // One that has never been active has yet to note the alpha it was made with.
            graphic.Get<CustomFadeAll>()?.RememberFade();
            // RememberFade has to come before this write, or the new value would be noted as the
            // graphic's own alpha.
            graphic.Alpha = value;
        }
    }

    /// <summary>
    /// The value reaches only graphics without a CustomFadeAll: with 1 passed, one whose CustomFade
    /// is 0.4 gets 0.4.
    /// </summary>
    public virtual void SetFadeAllWithCustomFade(float value)
    {
        foreach (Graphic graphic in FindAllInChildren<Graphic>(includeInactive: true)) graphic.Alpha = CustomFadeOr(graphic, value);
    }

    public virtual void SetFillAmount(float amount) => Need<Image>().FillAmount = amount;

    public virtual float GetFillAmount() => Need<Image>().FillAmount;

    public virtual Tween Fade(float endValue, float duration)
    {
        if (Get<Graphic>() is { } graphic) return FadeOf(graphic, endValue, duration);
        if (Get<SpriteRenderer>() is { } sprite) return Tween.Alpha(() => sprite.Color, color => sprite.Color = color, endValue, duration);
        return Fade(endValue, duration, QuorvinMainColorPropertyID);
    }

    public virtual Tween Color(Rgba endValue, float duration) => Get<Graphic>() is { } graphic
        ? Tween.To(() => graphic.Color, color => graphic.Color = color, endValue, duration)
        : Color(endValue, duration, QuorvinMainColorPropertyID);

    public virtual Tween FillAmount(float endValue, float duration)
    {
        // Looked up once and captured, so the steps of the tween need no search.
        Image image = Need<Image>();
        return Tween.To(() => image.FillAmount, amount => image.FillAmount = amount, endValue, duration);
    }

    /// <summary>Fades every active graphic in owned sequences. One with a <see cref="CustomFadeAll"/> goes to its own alpha.</summary>
    public virtual void FadeAll(float endValue, float duration, Ease ease = Ease.Linear, Action? onFinish = null)
    {
        foreach (Graphic graphic in FindAllInChildren<Graphic>())
        {
            // Each graphic gets its own sequence so that they fade side by side; in a single one
            // they would fade one after another.
            Sequence(FadeOf(graphic, CustomFadeOr(graphic, endValue), duration).WithEase(ease));
        }
        // Lasts as long as the fades and is started even when no graphic was found. It is owned
        // too, so KillSequences ends it together with them.
        DelaySequence(duration, onFinish);
    }

    private static float CustomFadeOr(Graphic graphic, float fade) => graphic.Get<CustomFadeAll>()?.CustomFade ?? fade;

    private static Tween FadeOf(Graphic graphic, float endValue, float duration) =>
        Tween.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, endValue, duration);
}
