using System.Diagnostics;

namespace Playtest;

/// <summary>Prints what a frame costs in each <see cref="BenchCase"/>. Only the figures of a Release build mean anything.</summary>
public sealed class BenchScenario : Scenario
{
    private const int FramesBetweenDraws = 10;

    private readonly Dictionary<string, double> meanByCase = [];

    public override string Name => "bench";

    public override bool IsSoak => true;

    public override IEnumerable<Life> Lives =>
        BenchCase.All.Select(benchCase => benchCase.Approach with { Play = driver => Measure(driver, benchCase) });

    private static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Measure(Driver driver, BenchCase benchCase)
    {
        benchCase.Approach.Play(driver);
        driver.ShowsFrames = false;
        Sample(driver, benchCase, benchCase.WarmUpSeconds);
        (List<FrameCost> updates, List<Drawn> draws) = Sample(driver, benchCase, benchCase.MeasuredSeconds);

        double[] times = [.. updates.Select(cost => cost.Time.TotalMilliseconds).Order()];
        double mean = meanByCase[benchCase.Name] = times.Average(), bytes = updates.Average(cost => cost.Bytes);
        Console.WriteLine(benchCase.Name);
        Console.WriteLine($"  update     {mean:0.00} ms mean, {times[(times.Length - 1) * 99 / 100]:0.00} ms 99th percentile");
        if (benchCase.ComparedWith is { } other) Console.WriteLine($"             {mean / meanByCase[other]:0.0} times \"{other}\"");
        Console.WriteLine($"  allocated  {bytes:0} bytes a frame");
        if (draws.Count > 0)
        {
            Console.WriteLine($"  drawn      {draws.Average(draw => draw.Calls):0} calls, {draws.Average(draw => draw.Triangles):0} triangles");
            Console.WriteLine(
                $"  frame      {mean + draws.Average(draw => draw.Time):0.0} ms; an empty one {draws.Average(draw => draw.EmptyTime):0.0} ms");
        }
        driver.Shot(benchCase.Name);
        if (benchCase.BytesPerFrameLimit is { } limit) driver.Expect(bytes < limit, $"under {limit} bytes a frame");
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

    private readonly record struct Drawn(double Time, double EmptyTime, int Calls, int Triangles);
}
