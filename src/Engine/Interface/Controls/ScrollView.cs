/*
 * Moves the content with the pointer along one axis and lets it glide on after release. OnDrag
 * shifts the content at once and leaves the movement in draggedThisFrame; OnLateUpdate turns that
 * into a velocity while the drag lasts, and afterwards spends the velocity on gliding. CloseGap
 * runs last in each frame, so it has the final word on the position.
 */
namespace Engine.Interface;

/// <summary>A window onto a larger child, which is dragged, glides on, and is kept from leaving a gap. Pair it with a mask.</summary>
public sealed class ScrollView : Control, IPressHandler, IDragHandler
{
    // Per second.
    private const float GlideDecay = 4f;
    private const float SpeedTracking = 20f;

    [NotCopied] private Vector2 velocity;
    [NotCopied] private Vector2 draggedThisFrame;
    [NotCopied] private bool isDragging;

    public required UiRect Content { get; set; }

    public bool IsHorizontal { get; set; }

    public void OnPointerDown(PointerEvent eventData) => velocity = default;

    public void OnPointerUp(PointerEvent eventData) { }

    public void OnDrag(PointerEvent eventData)
    {
        if (!IsInteractable) return;
        isDragging = true;
        draggedThisFrame = eventData.Delta * (IsHorizontal ? Vector2.UnitX : Vector2.UnitY);
        Content.Owner.Position += new Vector3(draggedThisFrame, 0f);
    }

    public void OnDragEnd(PointerEvent eventData) => isDragging = false;

    protected override void OnDisable() => (velocity, isDragging) = (default, false);

    protected override void OnLateUpdate()
    {
        float seconds = Clock.UnscaledDeltaTime;
        if (isDragging && seconds > 0f)
        {
            velocity = velocity.LerpTo(draggedThisFrame / seconds, SpeedTracking * seconds);
        }
        else if (velocity.LengthSquared() > 1f)
        {
            Content.Owner.Position += new Vector3(velocity * seconds, 0f);
            velocity *= MathF.Exp(-GlideDecay * seconds);
        }
        // Without this, a pointer held still would keep its last speed; cleared, the velocity
        // sinks towards zero before release.
        draggedThisFrame = default;
        CloseGap();
    }

    // Content smaller than the view rests at its top or left.
    private void CloseGap()
    {
        Rect view = Rect.WorldArea, content = Content.WorldArea;
        // For a view from 0 to 100 and content from 20 to 150, low.Y is -20 and high.Y is -50, so
        // the content moves down by 20.
        Vector2 low = view.Min - content.Min, high = view.Max - content.Max;
        Vector3 shift = IsHorizontal
            ? Vector3.Right * MathF.Min(low.X, MathF.Max(high.X, 0f))
            : Vector3.Up * MathF.Max(high.Y, MathF.Min(low.Y, 0f));
        // Shifts under 0.01 units are ignored, so rounding does not stop a glide.
        if (shift.LengthSquared() < 1e-4f) return;
        Content.Owner.Position += shift;
        velocity = default;
    }
}
