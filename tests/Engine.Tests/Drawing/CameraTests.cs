/*
 * Checks three things: that the camera's world, screen, ray and matrix conversions agree, that the
 * main camera blends between viewpoints, and that a letterbox maps window to canvas. The camera
 * made for each test is shared with its body, but only the blending test tags it as main. That
 * test also has to run frames, since its blend moves only as the loop is stepped.
 */
namespace Engine.Tests;

public sealed class CameraTests : EngineTest
{
    private readonly Camera camera = SceneObject.Spawn("Camera").Add<Camera>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheDrawnPictureAgree(bool isOrthographic)
    {
        camera.IsOrthographic = isOrthographic;
        (camera.Owner.Position, camera.Owner.EulerAngles) = (new(3f, 2f, 1f), new(20f, 70f, 5f));
        Vector3 upAndRight = camera.Owner.PointToWorld(new(1f, 2f, 10f));

        Vector3 screen = camera.WorldToScreen(upAndRight);
        Assert.True(screen.X > Display.Width / 2f && screen.Y > Display.Height / 2f);
        AssertNear(upAndRight, camera.ScreenToWorld(screen));
        Ray ray = camera.ScreenToRay(screen.XY);
        AssertNear(upAndRight, ray.PointAt(Vector3.Distance(ray.Origin, upAndRight)));
        Vector4 clip = Vector4.Transform(upAndRight, camera.ViewProjection);
        // Dividing by W gives -1 to 1, and halving and adding 0.5 gives the viewport's 0 to 1; the
        // third part is the depth, 10 as placed.
        AssertNear(camera.WorldToViewport(upAndRight), new(clip.AsVector2() / clip.W / 2f + new Vector2(0.5f), 10f));
    }

    [Fact]
    public void TheMainCameraBlendsToAnActivatedViewpointAndBack()
    {
        camera.Owner.Tag = Camera.MainTag;
        SceneObject.Spawn("Home").Add(new VirtualCamera { Roll = 15f });
        RunFrames();
        Assert.Equal(15f, camera.Owner.EulerAngles.Z, 0.01f);

        SceneObject zoom = SceneObject.Spawn("Zoom");
        zoom.Position = new(10f, 0f, 0f);
        zoom.Add(new VirtualCamera { FieldOfView = 20f, BlendSeconds = 1f });
        RunSeconds(0.5f);
        Assert.Equal(40f, camera.FieldOfView, 0.5f);

        zoom.SetActive(false);
        RunFrames();
        // Going back starts from the half-way place, x = 5 between 0 and 10, without a jump.
        AssertNear(new(5f, 0f, 0f), camera.Owner.Position, 0.1f);
        RunSeconds(1f);
        AssertNear(Vector3.Zero, camera.Owner.Position);
    }

    [Fact]
    public void ALandscapeWindowShowsTheCanvasBetweenBars()
    {
        var picture = new Letterbox(new(1000, 480));
        // The picture is 480 * 9 / 16 = 270 wide, leaving bars of (1000 - 270) / 2 = 365.
        Assert.Equal(new Rect(365f, 0f, 270f, 480f), picture.Area);
        Assert.Equal(new Vector2(0f, Display.Height), picture.ToCanvas(new(365f, 0f)));
        Assert.Equal(new Vector2(635f, 480f), picture.ToWindow(new(Display.Width, 0f)));
    }
}
