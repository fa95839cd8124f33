/*
 * Shrinks its object on a press, restores it on release or disable, and runs Clicked on a click
 * while interactable.
 */
namespace Engine.Interface;

/// <summary>A plain button that dips while it is held.</summary>
public sealed class Button : Control, IPressHandler, IClickHandler
{
    /// <summary>
    /// Null unless the button is dipped, so Rise can be called from both release and disable
    /// without overwriting a scale set in between.
    /// </summary>
    [NotCopied] private Vector3? restingScale;

    public Action? Clicked { get; set; }

    public float PressedScale { get; set; } = 0.95f;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (!IsInteractable || PressedScale == 1f) return;
        restingScale = Owner.LocalScale;
        Owner.LocalScale *= PressedScale;
    }

    public void OnPointerUp(PointerEvent eventData) => Rise();

    public void OnPointerClick(PointerEvent eventData)
    {
        if (IsInteractable) Clicked?.Invoke();
    }

    protected override void OnDisable() => Rise();

    private void Rise()
    {
        if (restingScale is { } scale) Owner.LocalScale = scale;
        restingScale = null;
    }
}
