/*
 * Starts the scenario program once for every run string, passing its words as arguments, and takes
 * exit code 0 as a pass.
 */
using System.Diagnostics;
using Playtest;

namespace Kordalin.Tests;

/// <summary>Plays every scenario but the soaks, headless, each in a process of its own.</summary>
public sealed class ScenarioTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public static TheoryData<string> Runs => [.. Scenario.All.Where(scenario => !scenario.IsSoak).SelectMany(scenario => scenario.Runs)];

    [ParallelTheory]
    [MemberData(nameof(Runs))]
    public async Task Passes(string run)
    {
        string[] arguments = [typeof(Scenario).Assembly.Location, .. run.Split(' ')];
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using Process process = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
        using var deadline = new CancellationTokenSource(Patience);
        // Killing the process closes its output, which ends the read below and leaves a failing
        // exit code.
        deadline.Token.Register(process.Kill);

        // Read before waiting for the exit: a child that fills the pipe would otherwise block for
        // good.
        string output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();

        Assert.True(process.ExitCode == 0, $"Exit code {process.ExitCode}\n{output}");
    }
}
