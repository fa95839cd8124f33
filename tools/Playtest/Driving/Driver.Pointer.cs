namespace Playtest;

// The finger and the keys. Points are canvas pixels, origin bottom left; each call takes at least one frame.
public sealed partial class Driver
{
    private const float DefaultDragTime = 0.3f;

    public Vector2 Finger { get; private set; }

    public bool IsPressing { get; private set; }

    public void Press(Vector2 point) => Touch(point, true);

    public void Release() => Touch(Finger, false);

    /// <summary>Moves the finger, pressed or not, at an even speed; in one frame if no time is given.</summary>
    public void MoveTo(Vector2 point, float seconds = 0f)
    {
        Vector2 from = Finger;
        int steps = FramesIn(seconds);
        for (int step = 1; step <= steps; step++) Touch(Vector2.Lerp(from, point, (float)step / steps), IsPressing);
    }

    public void MoveBy(Vector2 offset, float seconds = 0f) => MoveTo(Finger + offset, seconds);

    /// <summary>Sets the finger for the next frame without stepping one: for a wait's <c>eachFrame</c>.</summary>
    public void PlaceFinger(Vector2 point, bool isDown = true)
    {
        (Finger, IsPressing) = (point, isDown);
        ReportFinger();
    }

    /// <summary>Clicks whatever is there.</summary>
    public void Click(Vector2 point) => Hold(point, 0f);

    public void Hold(Vector2 point, float seconds)
    {
        Press(point);
        Frames(FramesIn(seconds) - 1);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = DefaultDragTime)
    {
        Press(from);
        MoveTo(to, seconds);
        Frames();
        Release();
    }

    /// <summary>The player goes to another window for a while, which lifts the finger.</summary>
    public void LoseFocus(float seconds = 0f)
    {
        IsPressing = false;
        FrameLoop.ReportFocus(false);
        Seconds(seconds);
        FrameLoop.ReportFocus(true);
        Frames();
    }

    public void PressKey(Key key, float seconds = 0f)
    {
        Keyboard.Report(key, true);
        Seconds(seconds);
        Keyboard.Report(key, false);
        Frames();
    }

    private void Touch(Vector2 point, bool isDown)
    {
        PlaceFinger(point, isDown);
        Frames();
    }
}
