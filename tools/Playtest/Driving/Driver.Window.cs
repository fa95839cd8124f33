using System.Diagnostics;
using Content;
using Desktop;

namespace Playtest;

// The window, when the run has one. A script plays the same with it and without it.
public sealed partial class Driver
{
    private static readonly Int2 FirstWindowSize = new(Display.Width / 2, Display.Height / 2);

    private readonly Stopwatch sinceLastFrame = new();
    private int shotCount;

    /// <summary>Null in a headless run.</summary>
    public GameWindow? Window { get; private set; }

    /// <summary>Switched off by a script that draws for itself and sets its own pace.</summary>
    public bool ShowsFrames { get; set; } = true;

    /// <summary>Saves the picture as it is now, if the run takes shots. No time passes.</summary>
    public void Shot(string name)
    {
        if (Window is null || Options.ShotsFolder is null) return;
        Window.PumpEvents();
        string fileName = string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'));
        Window.SaveScreenshot(Path.Combine(Options.ShotsFolder, $"{++shotCount:00}-{fileName}.png"));
    }

    public void ResizeWindow(int width, int height)
    {
        Window?.Resize(new(width, height));
        if (Window is not null) ExpectEqual(new(width, height), Window.Picture.WindowSize, "the window's size");
        Frames();
    }

    private static void DrawGizmos()
    {
        DebugLines.IsEnabled = true;
        foreach (IGizmoSource source in Scenes.FindAll<Component>().OfType<IGizmoSource>()) source.DrawGizmos();
    }

    private void OpenWindow()
    {
        if (Options.HasWindow) Window = GameWindow.Open(Game.Title, FirstWindowSize, smoothing: Options.Smoothing);
    }

    private void ReportFinger()
    {
        if (Window is null) Pointer.Report(Finger, IsPressing);
        else Window.ReportMouse(Window.Picture.ToWindow(Finger), IsPressing);
    }

    private void ShowFrame()
    {
        if (Options.ShowsGizmos) DrawGizmos();
        if (Window is null || !Options.IsRealTime || !ShowsFrames) return;
        Window.PumpEvents();
        if (Window.IsCloseRequested) Fail("The window was closed.");
        Window.Draw();
        Window.PlaySounds();

        TimeSpan spare = TimeSpan.FromSeconds(FrameTime) - sinceLastFrame.Elapsed;
        if (spare > TimeSpan.Zero) Thread.Sleep(spare);
        sinceLastFrame.Restart();
    }
}
