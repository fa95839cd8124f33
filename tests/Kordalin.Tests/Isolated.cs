using Playtest;

namespace Kordalin.Tests;

/// <summary>
/// Runs a test's body in a freshly booted game of its own, where it may call game code directly. Values that the body captures
/// are copied in. Outside such a body a test must leave the engine alone: tests run side by side.
/// </summary>
internal static class Isolated
{
    /// <summary>The shipped game on an empty save, with its loading bar gone.</summary>
    public static void Game(Action<Driver> play) => Run(new Life(play));

    public static void Game(Action prepareSave, Action<Driver> play) => Run(new Life(play) { Prepare = prepareSave });

    /// <summary>The engine, the framework and the publisher with an empty scene, and none of the shipped assets.</summary>
    public static void Framework(Action<Driver> play) => Run(new Life(play) { Scene = _ => { }, Assets = () => { } });

    /// <summary>Any set-up, and restarts on one save.</summary>
    public static void Run(params Life[] lives) => ScenarioRunner.Run(lives, new RunOptions());
}
