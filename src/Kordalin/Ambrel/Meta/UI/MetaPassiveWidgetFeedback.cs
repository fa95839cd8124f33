/*
 * Plays one rise and fade over an item, then switches its own object off. An inactive object is
 * what marks the label as free for MetaPassiveEarningsController to use again.
 */
namespace Ambrel.Meta;

/// <summary>A label that rises over an item as it earns, and fades.</summary>
public sealed class MetaPassiveWidgetFeedback : Base
{
    private const float Rise = 100f;
    private const float RiseTime = 0.5f;
    private const float FadeTime = 1f / 3f;

    public required Label labelValue;
    public required UiRect canvasRect;

    public bool CanAnimate => !Owner.IsActive;

    public void PassiveFeedbackFromItemMeta(ItemMeta? itemMeta, int amount)
    {
        // Leaving before Activate keeps the label free when there is nothing to show.
        if (!itemMeta.Exists() || itemMeta.FindItemCamera() is null || !canvasRect.Owner.IsActiveInHierarchy) return;
        (labelValue.Text, labelValue.Color) = ($"+{amount}$", Rgba.White);
        SetAnchoredPosition(itemMeta.PivotOn(canvasRect).XY);
        Activate();
        Sequence(MoveAnchoredY(GetAnchoredPositionY() + Rise, RiseTime), labelValue.TweenAlpha(0f, FadeTime), OnFinish(Deactivate));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // If a parent is hidden in mid-flight, the label's own flag would stay on and CanAnimate
        // would stay false.
        Deactivate();
    }
}
