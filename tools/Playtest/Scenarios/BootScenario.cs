using Content;
using Kordalin.Global;

namespace Playtest.Scenarios;

/// <summary>From start-up through the loading bar to the three events that start the game.</summary>
internal sealed class BootScenario : Scenario
{
    public override string Name => "boot";

    public override IEnumerable<Life> Lives => [new(Play) { WatchesLoading = true }];

    public override IEnumerable<string> ExtraRuns => ["--fps 20"];

    private static void Play(Driver play)
    {
        ScreenLoader loader = play.Find<ScreenLoader>();
        IProgressBar bar = loader.progressBar;

        play.WaitUntil("the bar to fill a quarter", () => bar.GetProgress01() >= 0.25f);

        play.WaitUntil("the main scene", () => Scenes.FindOpen(MainScene.Path) is not null);
        play.Expect(bar.GetProgress01() is >= 1f / 3f and < 0.5f, "the main scene to load at a third of the bar");

        play.WaitUntil("the bar to fill two thirds", () => bar.GetProgress01() >= 2f / 3f);
        play.Shot("loading");

        play.WaitUntil("the bar to fill", () => bar.GetProgress01() >= 1f);
        play.WaitUntil("the loading screen to go", () => !loader.Exists(), timeout: 0.2f);
        play.Seconds(1f);
        play.Shot("main scene");
    }
}
