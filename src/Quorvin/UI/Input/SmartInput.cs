namespace Quorvin.UI;

/// <summary>An on-screen input widget, which publishes its state through <see cref="InputManager"/> every frame.</summary>
public abstract class SmartInput : UiElement, IPressHandler, IDragHandler
{
    [NotCopied] private bool isPointerDown;
    [NotCopied] private bool isDraging;

    public virtual void UpdateInputManagerFields()
    {
        InputManager.SetIsPointerDown(IsPointerDown());
        InputManager.SetIsDraging(IsDraging());
        InputManager.SetHorizontal(GetHorizontal());
        InputManager.SetVertical(GetVertical());
    }

    public virtual bool IsPointerDown() => isPointerDown;

    /// <summary>Whether a drag came since this was last asked.</summary>
    public virtual bool IsDraging()
    {
        bool wasDraging = isDraging;
        isDraging = false;
        return wasDraging;
    }

    public abstract float GetHorizontal();

    public abstract float GetVertical();

    public virtual void OnPointerDown(PointerEvent eventData) => isPointerDown = true;

    public virtual void OnDrag(PointerEvent eventData) => isDraging = true;

    public virtual void OnPointerUp(PointerEvent eventData) => isPointerDown = false;

    protected override void OnCreate() => Control.EnableHits(Owner);

    protected override void OnUpdate() => UpdateInputManagerFields();

    // A finger held while the widget is switched off ends as a release.
    protected override void OnDisable()
    {
        OnPointerUp(default);
        UpdateInputManagerFields();
    }
}
