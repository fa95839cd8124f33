/*
 * Drives a touchpad and two joysticks with a simulated finger and checks what reaches the static
 * InputManager.horizontal and the pointer events. Each test builds its controls under the shared
 * Root, moves the finger with Touch, and reads the result straight after or once some frames have
 * run.
 */
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class InputTests : InterfaceTest
{
    [Fact]
    public void EveryDragOfASteadyFingerCountsOnce()
    {
        Box(Root).Add(new Touchpad { horizontalSensitivity = 2f });
        List<float> read = [];
        // The finger moves by 0, 5, 5 and 0, and a sensitivity of 2 turns that into 0, 10, 10 and
        // 0. The repeated last position shows that a resting finger reads zero instead of
        // repeating the last drag.
        foreach (float x in new[] { 0f, 5f, 10f, 10f })
        {
            Touch(x);
            read.Add(InputManager.horizontal);
        }
        Assert.Equal([0f, 10f, 10f, 0f], read);
    }

    [Fact]
    public void DisablingThePadUnderAFingerEndsAsARelease()
    {
        Touchpad pad = Box(Root).Add<Touchpad>();
        SceneObject.Spawn("Input").Add<InputManager>();
        string heard = "";
        Action down = () => heard += "down ", stay = () => heard += "stay ", up = () => heard += "up ";
        Events.PointerDown += down;
        Events.PointerStay += stay;
        Events.PointerUp += up;

        Touch();
        RunFrames(2);
        // No Lift is ever made, so the single "up" can come only from disabling the pad.
        pad.Enabled = false;
        RunFrames(2);

        Events.PointerDown -= down;
        Events.PointerStay -= stay;
        Events.PointerUp -= up;
        Assert.Equal("down stay stay up ", heard);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void OnlyTheFollowingJoystickDragsItsBaseAlong(bool follows, float afterTurningBack)
    {
        SceneObject area = Box(Root);
        Base ring = Box(area).Add<Base>(), stick = Box(area).Add<Base>();
        area.Add<Joystick>(follows
            ? new FollowJoystick { joystickBase = ring, joystickStick = stick, maxValueInPixels = 50f }
            : new FixedJoystick { joystickBase = ring, joystickStick = stick, maxValueInRect = 50f });

        Touch();
        // With a reach of 50, a finger at 200 gives full deflection. The following base is pulled
        // to 150, so going back to 150 reads 0; the fixed base stays at 0, where 150 is still
        // beyond its reach and reads 1.
        Touch(200f);
        Assert.Equal(1f, InputManager.horizontal);
        Touch(150f);
        Assert.Equal(afterTurningBack, InputManager.horizontal);
    }
}
