/*
 * Checks the show and hide life cycle of a canvas element, and how the canvas manager maps world
 * points to the canvas. A nested Screen appends a word to Heard in each callback, so one string
 * comparison covers the order, the number and the absence of calls.
 */
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class ScreenTests : InterfaceTest
{
    private readonly Screen screen;
    private readonly CanvasManager manager;

    public ScreenTests()
    {
        screen = Box(Root).Add(new Screen { showTime = 0.2f, hideTime = 0.2f });
        manager = Root.Add<CanvasManager>();
    }

    [Fact]
    public void AHideCutsAShowShortAndCannotBeCutItselfEvenWhilePaused()
    {
        // Time is stopped, yet the 0.2 second transitions must still finish within the 0.3 seconds
        // run below.
        Clock.TimeScale = 0f;
        screen.Show();
        screen.Hide();
        // This show falls inside the running hide and is ignored: Heard has no second "showing"
        // before "hidden", and no "shown" for the first show, which the hide cut short.
        screen.Show();
        RunSeconds(0.3f);
        Assert.False(screen.IsShown());

        screen.Show();
        RunSeconds(0.3f);
        // Destroying the root is what produces the closing "unsubscribe".
        Root.DestroyNow();
        Assert.Equal("subscribe showing hiding hidden showing shown unsubscribe ", screen.Heard);
    }

    [Fact]
    public void APointBehindTheCameraIsNotMirrored()
    {
        Camera camera = SceneObject.Spawn("Camera").Add<Camera>();
        AssertNear(new(540f, 960f, 0f), manager.GetRectWorldSpacePositionFromWorldSpacePoint(camera, new(0f, 0f, 5f)));
        // Dividing by the negative depth would flip the sign of x and put this point on the left.
        // It lies to the right of the camera, so it must land past the right edge.
        Assert.True(manager.GetRectWorldSpacePositionFromWorldSpacePoint(camera, new(1f, 0f, -5f)).X > Display.Width);
    }

    private sealed class Screen : CanvasElement
    {
        public string Heard { get; private set; } = "";

        public override void Subscribe() => Heard += "subscribe ";

        public override void Unsubscribe() => Heard += "unsubscribe ";

        protected override void OnStartShowing() => Heard += "showing ";

        protected override void OnFinishShowing() => Heard += "shown ";

        protected override void OnStartHiding() => Heard += "hiding ";

        protected override void OnFinishHiding() => Heard += "hidden ";
    }
}
