using System.Diagnostics;
using Content;
using Kordalin.Global;

namespace Playtest;

/// <summary>Times a start from the launch of the process: it means most in the first life of a fresh one.</summary>
internal static class StartUp
{
    private const float SettlingSeconds = 1f;

    public static Action<Driver> Measure(List<string> notes) => play =>
    {
        double Since(DateTime moment) => (DateTime.Now - moment).TotalSeconds;
        DateTime launch = Process.GetCurrentProcess().StartTime;
        ScreenLoader loader = play.Find<ScreenLoader>();
        play.Frames();
        double firstPicture = Since(launch);

        // Seconds of game time, which the bar's length is given in.
        float? mainSceneAt = null;
        double longestLoading = 0;
        play.WaitUntil("the loading bar to end", () =>
        {
            longestLoading = Math.Max(longestLoading, play.LastUpdate.Time.TotalMilliseconds);
            if (mainSceneAt is null && Scenes.FindOpen(MainScene.Path) is not null) mainSceneAt = play.Elapsed;
            return !loader.Exists();
        });
        float barEnd = play.Elapsed;
        double barEndSince = Since(launch);

        // A new player starts on the board.
        play.WaitUntil("the lobby to take a press", () => play.CanClick("PLAY"), timeout: 5f);
        float readyAfterBar = play.Elapsed - barEnd;
        double longestAfter = 0;
        for (int frame = 0; frame < SettlingSeconds * play.Options.Fps; frame++)
        {
            play.Frames();
            longestAfter = Math.Max(longestAfter, play.LastUpdate.Time.TotalMilliseconds);
        }

        notes.Add($"start-up: first frame {firstPicture:0.00} s after launch, the bar ended {barEndSince:0.00} s after launch ({barEnd:0.00} s of game time)");
        notes.Add(
            $"  main scene open at {mainSceneAt:0.00} s of game time, the lobby took a press {readyAfterBar:0.00} s after the bar ended; "
            + $"longest frame {longestLoading:0} ms while loading, {longestAfter:0.0} ms in the second after");
    };
}
