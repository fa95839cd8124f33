using System.Diagnostics;
using System.Runtime.InteropServices;
using Content;
using Desktop.Rendering;
using Desktop.Windowing;

namespace Desktop;

/// <summary>Runs the game in a window, in real time, until it is closed.</summary>
internal static class GameHost
{
    private const int FallbackFrameRate = 60;

    private static volatile bool isSignalled;

    /// <returns>The exit code of the process.</returns>
    public static int Run(GameOptions options)
    {
        (string dataFolder, int variant, bool isDevelopment, Smoothing smoothing) = options;
        using var log = new LogFile(dataFolder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        try
        {
            var settings = new HostSettings(Random.Shared.Next(), TimeProvider.System)
            {
                DataFolder = dataFolder,
                IsDevelopment = isDevelopment,
            };
            Game.Start(settings, variant);
        }
        catch (SaveFolderInUseException refusal)
        {
            // The running game is what the player wants; this one writes nothing, not even its log.
            if (FrontCall.Call(dataFolder))
            {
                Console.Error.WriteLine($"{Game.Title} is already running on this save; its window has come to the front.");
                return 0;
            }
            Terminal.Alert(refusal.Message);
            return 1;
        }

        // Only now is the folder known to be ours.
        log.Open();
        using var frontCall = new FrontCall(dataFolder);
        Log.Info($"{Game.Title} {App.Version}, variant {variant}.");
        using GameWindow window = GameWindow.Open(Game.Title, waitsForMonitor: true, isKept: true, smoothing: smoothing);
        try
        {
            Play(window, frontCall);
            return 0;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return 1;
        }
        finally
        {
            window.KeepPlacement();
            FrameLoop.Quit();
        }
    }

    private static void Play(GameWindow window, FrontCall frontCall)
    {
        var clock = Stopwatch.StartNew();
        TimeSpan previous = TimeSpan.Zero, due = TimeSpan.Zero;
        while (!window.IsCloseRequested && !App.IsQuitRequested && !isSignalled)
        {
            TimeSpan now = clock.Elapsed, period = TimeSpan.FromSeconds(1.0 / (App.TargetFrameRate > 0 ? App.TargetFrameRate : FallbackFrameRate));
            window.PollInput();
            if (frontCall.TakeCall()) window.ComeToFront();
            if (!window.IsMinimized)
            {
                FrameLoop.Step((float)(now - previous).TotalSeconds);
                window.Draw();
                window.KeepPace(now - previous, period);
            }
            window.PlaySounds();
            previous = now;

            // A late frame does not make the following ones hurry.
            due += period;
            TimeSpan spare = due - clock.Elapsed;
            if (spare > TimeSpan.Zero) Thread.Sleep(spare);
            else due -= spare;
        }
    }

    private static void OnSignal(PosixSignalContext context)
    {
        // A second signal ends a game that has hung.
        context.Cancel = !isSignalled;
        isSignalled = true;
    }
}
