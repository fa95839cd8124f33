/*
 * Parses the command line into one of three outcomes: the list of scenario names, the list of runs
 * for continuous integration, or one scenario played through ScenarioRunner. The validators run as
 * part of the parse, so the action sees only a command that names a known scenario or asks for a
 * list. What the action returns, 0 or 1, goes back through Invoke as the exit code of the process.
 */
using System.CommandLine;
using System.Diagnostics;
using Desktop.Rendering;

namespace Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        var name = new Argument<string?>("scenario") { Description = "The scenario to play.", Arity = ArgumentArity.ZeroOrOne };
        // Only names from Scenario.All get through, so Single finds its match below. Two scenarios
        // with the same name would make it throw.
        name.AcceptOnlyFromAmong([.. Scenario.All.Select(scenario => scenario.Name)]);
        var list = new Option<bool>("--list") { Description = "Print the scenarios' names." };
        var listRuns = new Option<bool>("--list-ci") { Description = "Print the runs that the test suite leaves to continuous integration." };
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };
        var fps = new Option<int>("--fps") { Description = "Frames in a second of game time.", DefaultValueFactory = _ => 60 };
        var variant = new Option<int?>("--variant") { Description = "The remote A/B number, in place of the scenario's own." };
        var data = new Option<string?>("--data") { Description = "A save folder to use and keep." };
        var window = new Option<bool>("--window") { Description = "Play in a window." };
        var shots = new Option<string?>("--shots") { Description = "Save a PNG of each stage in this folder; only those frames are drawn." };
        var realTime = new Option<bool>("--real-time") { Description = "Draw every frame at the game's own pace, even with --shots." };
        var gizmos = new Option<bool>("--gizmos") { Description = "Draw debug lines and gizmos over the game." };
        var verbose = new Option<bool>("--verbose") { Description = "Print the game's log and each wait." };
        var smoothing = new Option<Smoothing>("--smoothing") { Description = "How the window smooths edges.", HelpName = "auto|msaa|edges|none" };
        var command = new RootCommand("Plays the game from a script.")
        {
            name, list, listRuns, seed, fps, variant, data, window, shots, realTime, gizmos, verbose, smoothing,
        };
        command.Validators.Add(result =>
        {
            // An argument that was left out can still have a result, so its tokens are counted.
            // Without this check a null name would reach Single, which throws when nothing
            // matches.
            if (result.GetResult(name) is not { Tokens.Count: > 0 } && !result.GetValue(list) && !result.GetValue(listRuns))
            {
                result.AddError("Name a scenario; --list prints them.");
            }
        });
        fps.Validators.Add(result =>
        {
            // Text that is not a whole number is left to the option's own parsing. Zero and
            // negative rates fall under the limit too, so Play never divides by them.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int rate) && rate < 1f / Clock.MaxFrameTime)
            {
                result.AddError($"--fps must be at least {1f / Clock.MaxFrameTime}.");
            }
        });
        command.SetAction(given =>
        {
            if (given.GetValue(list)) return Print(Scenario.All.Select(scenario => scenario.Name));
            if (given.GetValue(listRuns)) return Print(Scenario.All.SelectMany(RunsBeyondTheTests));

            // Shots force a window, and they turn real time off unless --real-time is given. With
            // --shots alone, HasWindow is true and IsRealTime false; with none of the three, it is
            // the other way round.
            bool takesShots = given.GetValue(shots) is not null;
            return Play(Scenario.All.Single(scenario => scenario.Name == given.GetValue(name)), new RunOptions
            {
                Seed = given.GetValue(seed),
                Fps = given.GetValue(fps),
                Variant = given.GetValue(variant),
                DataFolder = given.GetValue(data),
                HasWindow = given.GetValue(window) || takesShots,
                IsRealTime = given.GetValue(realTime) || !takesShots,
                ShotsFolder = given.GetValue(shots),
                ShowsGizmos = given.GetValue(gizmos),
                IsVerbose = given.GetValue(verbose),
                Smoothing = given.GetValue(smoothing),
            });
        });
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// A soak scenario gives its plain name and then each extra run; any other gives its name
    /// alone, without its extra runs.
    /// </summary>
    private static IEnumerable<string> RunsBeyondTheTests(Scenario scenario) => scenario.IsSoak ? scenario.Runs : [scenario.Name];

    private static int Print(IEnumerable<string> lines)
    {
        foreach (string line in lines) Console.WriteLine(line);
        return 0;
    }

    private static int Play(Scenario scenario, RunOptions options)
    {
        string run = $"{scenario.Name} (seed {options.Seed}, {options.Fps} fps)";
        var watch = Stopwatch.StartNew();
        try
        {
            (int lives, int frames) = ScenarioRunner.Run(scenario.Lives, options);
            // The division is between whole numbers: 150 frames at 60 fps print as 2 s.
            Console.WriteLine($"PASS {run}: {frames / options.Fps} s of play in {lives} start(s), {watch.Elapsed.TotalSeconds:0.0} s");
            return 0;
        }
        catch (Exception error)
        {
            Console.WriteLine(error.Message);
            // The stack of a wrapped error leads to where it was first thrown, so it is preferred
            // to the wrapper's own.
            Console.WriteLine((error.InnerException ?? error).StackTrace);
            Console.WriteLine($"FAIL {run}: {error.Message.Split('\n')[0]}");
            return 1;
        }
    }
}
