using Desktop.Rendering;
using Desktop.Windowing;
using Raylib_cs;

namespace Desktop;

/// <summary>The native window: it shows the engine's frames, plays its sounds and feeds it the mouse. One can be open at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.85f;
    private const int SmallestHeight = 320;
    private const int ResizeWaitMilliseconds = 1000;

    private readonly DrawList drawList = new();
    private readonly QuadList interfaceQuads = new();
    private readonly FrameRenderer renderer;
    private readonly WindowInput input = new();
    private readonly WindowPlacement? placement;
    private SoundPlayer? sounds;

    private GameWindow(WindowPlacement? placement, SmoothingChoice smoothing)
    {
        this.placement = placement;
        Smoothing = smoothing;
        renderer = new(smoothing);
    }

    public bool IsCloseRequested { get; private set; }

    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>Whether the window covers its monitor, without a frame; the picture keeps its bars at the sides.</summary>
    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Maps between the canvas and mouse positions in the window.</summary>
    public Letterbox Picture => new(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>How the frames are smoothed, and why.</summary>
    public SmoothingChoice Smoothing { get; }

    /// <summary>Of the last frame drawn.</summary>
    public int DrawCalls => drawList.DrawCalls;

    /// <summary>Of the last frame drawn.</summary>
    public int Triangles => drawList.Triangles;

    // On a dense display this may be larger than the window's size in mouse positions.
    private static Int2 FramebufferSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>
    /// Opens a window of the given size, or where the preferences kept it, or one that fits the monitor. Without a display or
    /// OpenGL 3.3, it says so on standard error and ends the process with code 1.
    /// </summary>
    /// <param name="isKept">Whether the window opens where the last one was, and keeps its own place in the preferences.</param>
    public static GameWindow Open(
        string title, Int2? size = null, bool waitsForMonitor = false, bool isKept = false, Rendering.Smoothing smoothing = Rendering.Smoothing.Auto)
    {
        // Multisampling, if any, is the renderer's, so that it can be dropped later.
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (waitsForMonitor) flags |= ConfigFlags.VSyncHint;

        // Other systems measure windows in real pixels already.
        if (OperatingSystem.IsMacOS()) flags |= ConfigFlags.HighDpiWindow;

        NativeWindow.Open(title, size ?? PortraitOfHeight(Display.Height / 2), flags);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(PortraitOfHeight(SmallestHeight).X, SmallestHeight);
        WindowIcon.Set();

        var window = new GameWindow(isKept ? new WindowPlacement() : null, SmoothingChoice.Make(smoothing, OpenGl.Renderer));
        Log.Info(window.Smoothing.Description);
        if (size is not null) return window;
        if (isKept && WindowPlacement.Kept(WindowPlacement.Monitors(), PortraitOfHeight(SmallestHeight)) is var (corner, keptSize))
        {
            Raylib.SetWindowPosition(corner.X, corner.Y);
            window.Resize(keptSize);
        }
        else
        {
            window.FitMonitor();
        }
        return window;
    }

    /// <summary>Hands the real mouse, keys and focus to the engine, and answers the keys that belong to the window.</summary>
    public void PollInput()
    {
        input.BeforePoll();
        PumpEvents();
        input.Report(Picture);
        if (input.TakeFullScreenAsk()) ToggleFullScreen();
        NotePlacement(keepsAtOnce: false);
    }

    /// <summary>Switches between a framed window and one that covers the monitor.</summary>
    public void ToggleFullScreen()
    {
        Raylib.ToggleBorderlessWindowed();
        Log.Info(IsFullScreen ? "Full screen." : "Back in a window.");
    }

    /// <summary>Shows the window in front of the others, restored if it was minimised, and gives it the keyboard.</summary>
    public void ComeToFront()
    {
        if (IsMinimized) Raylib.RestoreWindow();
        Raylib.SetWindowFocused();
        Log.Info("Called to the front by a second start.");
    }

    /// <summary>Keeps the window's place in the preferences now, if it is kept at all; for the end of the game.</summary>
    public void KeepPlacement() => NotePlacement(keepsAtOnce: true);

    /// <summary>Keeps the window responsive without letting the real mouse reach the game.</summary>
    public void PumpEvents()
    {
        Raylib.PollInputEvents();
        IsCloseRequested |= Raylib.WindowShouldClose();
    }

    /// <summary>Acts as the mouse would at a point of the window.</summary>
    public void ReportMouse(Vector2 windowPoint, bool isDown) => Pointer.Report(Picture.ToCanvas(windowPoint), isDown);

    public void Draw()
    {
        RenderScene();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Steps down from multisampling if frames run over budget, as far as the choice allows.</summary>
    /// <param name="frame">The time since the frame before was shown.</param>
    /// <param name="period">The time that a frame is meant to take.</param>
    public void KeepPace(TimeSpan frame, TimeSpan period)
    {
        if (Smoothing.Observe(frame, period)) Log.Info(Smoothing.Description);
    }

    /// <summary>Shows a frame with nothing in it: the least that a frame can cost.</summary>
    public void DrawEmpty()
    {
        drawList.Clear();
        renderer.Draw(drawList, FramebufferSize);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Plays what the game has asked for since the last call. The sound device is opened on first use.</summary>
    public void PlaySounds() => (sounds ??= new()).Update();

    /// <summary>Draws a frame and saves the whole window as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        RenderScene();
        byte[] png = ScreenCapture.ReadPng(FramebufferSize);
        Raylib.SwapScreenBuffer();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png);
    }

    /// <summary>Asks for a new size, and waits a moment for the system to grant it.</summary>
    public void Resize(Int2 size)
    {
        if (size == Picture.WindowSize) return;

        // The library reports the asked size at once; the framebuffer follows when the system has answered.
        Int2 before = FramebufferSize;
        Raylib.SetWindowSize(size.X, size.Y);
        for (int waited = 0; waited < ResizeWaitMilliseconds && FramebufferSize == before; waited++)
        {
            Thread.Sleep(1);
            PumpEvents();
        }

        // The back buffer takes the new size only after a swap.
        DrawEmpty();
    }

    public void Dispose()
    {
        sounds?.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static Int2 PortraitOfHeight(int height) => new(Maths.RoundToInt(height * Display.Aspect), height);

    private void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        Vector2 room = new(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Int2 size = PortraitOfHeight(Math.Max(SmallestHeight, (int)(MathF.Min(room.Y, room.X / Display.Aspect) * ShareOfMonitor)));
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(Vector2.Zero, room - new Vector2(size.X, size.Y)) / 2f;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Resize(size);
    }

    // Only a plain window is kept: a full, maximised or minimised one comes back to it.
    private void NotePlacement(bool keepsAtOnce)
    {
        if (placement is null || IsFullScreen || Raylib.IsWindowMaximized() || IsMinimized) return;
        Vector2 corner = Raylib.GetWindowPosition();
        placement.Note(new((int)corner.X, (int)corner.Y), Picture.WindowSize, keepsAtOnce);
    }

    private void RenderScene()
    {
        interfaceQuads.Clear();
        Canvas.DrawAll(interfaceQuads);
        drawList.Build(interfaceQuads);
        renderer.Draw(drawList, FramebufferSize);
    }
}
