/*
 * Keeps two pointer positions, where the touch began and where it is now, and places base and
 * stick from them. Pointer events update these positions before calling UpdateVisual, which
 * converts them to local coordinates. Subclasses turn the gap between the two into axis values.
 */
namespace Quorvin.UI;

/// <summary>A stick whose base appears where the finger goes down. Base and stick are anchored at the widget's pivot.</summary>
public abstract class Joystick : SmartInput
{
    public bool showVisualWhenTouch;
    public required Base joystickBase;
    public required Base joystickStick;

    protected Vector2 startPositionPixels;
    protected Vector2 currentPositionPixels;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        startPositionPixels = currentPositionPixels = eventData.Position;
        UpdateVisual();
        ShowVisual();
    }

    public override void OnDrag(PointerEvent eventData)
    {
        base.OnDrag(eventData);
        currentPositionPixels = eventData.Position;
        UpdateVisual();
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        base.OnPointerUp(eventData);
        // Bringing the pointer back to the start puts the stick on the base, so the axes return to
        // zero. SmartInput.OnDisable also comes here, with a default event.
        currentPositionPixels = startPositionPixels;
        UpdateVisual();
        HideVisual();
    }

    /// <summary>
    /// Pulls a point that is too far away back onto the circle: (30, 40) around (0, 0) with reach
    /// 25 is 50 away and becomes (15, 20).
    /// </summary>
    protected static Vector2 WithinReach(Vector2 point, Vector2 of, float reach) =>
        Vector2.Distance(point, of) > reach ? of + (point - of).Normalized * reach : point;

    protected override void OnEnable() => HideVisual();

    protected virtual Vector2 GetRectPosition(Vector2 pixels) => Rect.CanvasToLocal(pixels);

    protected virtual void HideVisual() => SetVisualActive(false);

    protected virtual void ShowVisual() => SetVisualActive(true);

    protected virtual void UpdateVisual()
    {
        joystickBase.SetAnchoredPosition(GetRectPosition(startPositionPixels));
        joystickStick.SetAnchoredPosition(GetRectPosition(currentPositionPixels));
    }

    private void SetVisualActive(bool isActive)
    {
        if (!showVisualWhenTouch) return;
        joystickBase.Owner.SetActive(isActive);
        joystickStick.Owner.SetActive(isActive);
    }
}
