using System.Diagnostics;
using Kordalin.Global;

namespace Playtest;

/// <summary>
/// Prints one table of what a frame costs in each <see cref="BenchCase"/>, what start-up takes, and the process's peak memory.
/// Only the figures of a Release build mean anything. Each life compiles its own copy of the game as it goes, while the published
/// game is compiled ahead: start-up and a level's first build come out slower here than for a player.
/// </summary>
public sealed class BenchScenario : Scenario
{
    private const int FramesBetweenDraws = 10;

    // Kept in the runtime's own types, which every life shares.
    private readonly Dictionary<string, double> meanByCase = [];
    private readonly List<string[]> rows = [];
    private readonly List<string> notes = [];

    public override string Name => "bench";

    public override bool IsSoak => true;

    public override IEnumerable<Life> Lives =>
    [
        new(StartUp.Measure(notes)) { WatchesLoading = true },
        .. BenchCase.All.Select(benchCase => benchCase.Approach with { Play = driver => Measure(driver, benchCase) }),
        new(_ => PrintTable()),
    ];

    private static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Measure(Driver driver, BenchCase benchCase)
    {
        // A level is built while the fade covers the screen, so the longest frame under it is what building costs.
        double longestUnderFade = 0;
        Splash? fade = Scenes.Find<Splash>(includeInactive: true);
        void WatchFade()
        {
            if (fade?.IsShown() == true) longestUnderFade = Math.Max(longestUnderFade, driver.LastUpdate.Time.TotalMilliseconds);
        }
        driver.FrameEnded += WatchFade;
        benchCase.Approach.Play(driver);
        driver.FrameEnded -= WatchFade;

        // The game draws every frame, so a level's first uploads to the card happen under the fade. A run that takes shots draws
        // only those, and would make them in the measured frames instead.
        if (driver.Window is { } shown)
        {
            shown.PumpEvents();
            shown.Draw();
            if (!notes.Contains(shown.Smoothing.Description)) notes.Add(shown.Smoothing.Description);
        }

        int fullCollections = GC.CollectionCount(GC.MaxGeneration);
        driver.ShowsFrames = false;
        Sample(driver, benchCase, benchCase.WarmUpSeconds);
        (List<FrameCost> updates, List<Drawn> draws) = Sample(driver, benchCase, benchCase.MeasuredSeconds);
        fullCollections = GC.CollectionCount(GC.MaxGeneration) - fullCollections;

        double[] times = [.. updates.Select(cost => cost.Time.TotalMilliseconds).Order()];
        double mean = meanByCase[benchCase.Name] = times.Average(), bytes = updates.Average(cost => cost.Bytes);
        string compared = benchCase.ComparedWith is { } other ? $"{mean / meanByCase[other]:0.0}x {other}" : "";
        string build = fade is null ? "" : $"{longestUnderFade:0}";
        string[] drawn = draws.Count == 0
            ? ["", "", "", ""]
            : [
                $"{draws.Average(draw => draw.Calls):0}",
                $"{draws.Average(draw => draw.Triangles):0}",
                $"{mean + draws.Average(draw => draw.Time):0.0}",
                $"{draws.Average(draw => draw.Time) / draws.Average(draw => draw.EmptyTime):0.0}",
            ];
        rows.Add([benchCase.Name, $"{mean:0.00}", $"{times[(times.Length - 1) * 99 / 100]:0.00}", $"{bytes / 1024:0.0}", $"{fullCollections}", build, .. drawn, compared]);
        driver.Shot(benchCase.Name);
        if (benchCase.BytesPerFrameLimit is { } limit) driver.Expect(bytes < limit, $"under {limit} bytes a frame in \"{benchCase.Name}\"");
    }

    private static (List<FrameCost>, List<Drawn>) Sample(Driver driver, BenchCase benchCase, float seconds)
    {
        List<FrameCost> updates = [];
        List<Drawn> draws = [];
        for (int frame = 0; frame < seconds * driver.Options.Fps; frame++)
        {
            benchCase.Steer(driver);
            driver.Frames();
            updates.Add(driver.LastUpdate);
            if (driver.Window is not { } window || frame % FramesBetweenDraws != 0) continue;

            window.PumpEvents();
            double emptyTime = Milliseconds(window.DrawEmpty), time = Milliseconds(window.Draw);
            draws.Add(new Drawn(time, emptyTime, window.DrawCalls, window.Triangles));
        }
        return (updates, draws);
    }

    private void PrintTable()
    {
        string[] heads = ["scene", "update ms", "99th ms", "KB/frame", "full GCs", "build ms", "draw calls", "triangles", "frame ms", "x empty", ""];
        int[] widths = [.. heads.Select((head, column) => rows.Select(row => row[column].Length).Append(head.Length).Max())];
        foreach (string[] row in rows.Prepend(heads))
        {
            Console.WriteLine(string.Join("  ", row.Select((cell, column) => column == 0 ? cell.PadRight(widths[0]) : cell.PadLeft(widths[column]))));
        }
        foreach (string note in notes) Console.WriteLine(note);
        Console.WriteLine($"peak working set {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB");
    }

    private readonly record struct Drawn(double Time, double EmptyTime, int Calls, int Triangles);
}
