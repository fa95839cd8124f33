namespace Quorvin.UI;

/// <summary>A joystick whose base stays where the finger went down.</summary>
public class FixedJoystick : Joystick
{
    /// <summary>The stick's travel, in the rectangle's units.</summary>
    public required float maxValueInRect;

    private Vector2 Tilt => (joystickStick.GetAnchoredPosition() - joystickBase.GetAnchoredPosition()) / maxValueInRect;

    public override float GetHorizontal() => Tilt.X;

    public override float GetVertical() => Tilt.Y;

    protected override void UpdateVisual()
    {
        base.UpdateVisual();
        Vector2 stick = WithinReach(joystickStick.GetAnchoredPosition(), joystickBase.GetAnchoredPosition(), maxValueInRect);
        joystickStick.SetAnchoredPosition(stick);
    }
}
