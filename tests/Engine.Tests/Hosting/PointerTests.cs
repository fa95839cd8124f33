/*
 * Checks that Pointer turns the host's reports into one state for each frame. Reports are made
 * between frames and take effect as frames run, with a press and its release spread over two.
 */
namespace Engine.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void ATapWithinOneFrameArrivesInTwoEachAtItsOwnPlace()
    {
        Pointer.Report(new(10f, 10f), isDown: true);
        Pointer.Report(new(30f, 10f), isDown: false);

        RunFrames();
        Assert.Equal((true, false, 10f), (Pointer.WasPressed, Pointer.WasReleased, Pointer.Position.X));
        RunFrames();
        // The release has its own frame and place, so the delta is 30 - 10 = 20.
        Assert.Equal((false, true, 20f), (Pointer.WasPressed, Pointer.WasReleased, Pointer.Delta.X));
        RunFrames();
        Assert.False(Pointer.WasReleased);
    }

    [Fact]
    public void LosingTheFocusLiftsTheFinger()
    {
        Pointer.Report(Vector2.One, isDown: true);
        RunFrames();
        FrameLoop.ReportFocus(false);
        RunFrames();
        Assert.True(Pointer.WasReleased);

        // The host still holds the button when the focus comes back: that is no new press.
        FrameLoop.ReportFocus(true);
        Pointer.Report(new(5f, 5f), isDown: true);
        RunFrames(2);
        Assert.Equal((false, 5f), (Pointer.IsDown, Pointer.Position.X));

        // Only a reported release makes the next press count; the two reports need two frames.
        Pointer.Report(new(5f, 5f), isDown: false);
        Pointer.Report(new(5f, 5f), isDown: true);
        RunFrames(2);
        Assert.True(Pointer.IsDown);
    }
}
