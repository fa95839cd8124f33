/*
 * Puts the finger at the pointer in each update, and turns presses and releases into a scale plus
 * the subclass's press or unpress look. With showOnlyOnPress set, scale 0 hides the finger at
 * creation and scale 1 shows it on a press.
 */
namespace Quorvin.UI;

/// <summary>A drawn finger that follows the pointer, for recording videos.</summary>
public abstract class IVideoFollowFinger : Base
{
    public bool showOnlyOnPress;
    public Key toggleShowOnlyOnPressKeyCode = Key.F;

    protected override void OnCreate() => SetScale(showOnlyOnPress ? 0f : 1f);

    protected override void OnUpdate()
    {
        SetPosition(new(Pointer.Position, 0f));
        if (Pointer.WasPressed) OnPointerDown();
        else if (Pointer.WasReleased) OnPointerUp();
        else if (Keyboard.WasPressed(toggleShowOnlyOnPressKeyCode)) showOnlyOnPress = !showOnlyOnPress;
    }

    protected virtual void OnPointerDown()
    {
        // Comes before AnimatePress, since a subclass may measure its motion from the current
        // scale.
        SetScale(1f);
        AnimatePress();
    }

    protected virtual void OnPointerUp()
    {
        SetScale(showOnlyOnPress ? 0f : 1f);
        AnimateUnpress();
    }

    protected abstract void AnimatePress();

    protected abstract void AnimateUnpress();
}
