namespace Quorvin.UI;

/// <summary>A joystick whose base is dragged along behind the finger.</summary>
public class FollowJoystick : Joystick
{
    /// <summary>The stick's travel.</summary>
    public required float maxValueInPixels;

    private Vector2 Tilt => Vector2.Clamp((currentPositionPixels - startPositionPixels) / maxValueInPixels, -Vector2.One, Vector2.One);

    public override float GetHorizontal() => Tilt.X;

    public override float GetVertical() => Tilt.Y;

    public override void OnDrag(PointerEvent eventData)
    {
        startPositionPixels = WithinReach(startPositionPixels, eventData.Position, maxValueInPixels);
        base.OnDrag(eventData);
    }
}
