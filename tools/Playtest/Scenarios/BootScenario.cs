/*
 * Follows a single life from the loading screen into the main scene, checking the progress bar
 * against the start events. The handlers add to one list as the events fire, so that list shows
 * both their order and their number.
 */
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
        List<string> raised = [];
        // The handlers must be in place before the main scene loads, or the early events would be
        // missed.
        GlobalEvents.ScenePreLoadedAfterSplash += () => raised.Add("before");
        GlobalEvents.SceneLoadedAfterSplash += () => raised.Add("loaded");
        GlobalEvents.ScenePostLoadedAfterSplash += () => raised.Add("after");
        ScreenLoader loader = play.Find<ScreenLoader>();
        IProgressBar bar = loader.progressBar;

        play.WaitUntil("the bar to fill a quarter", () => bar.GetProgress01() >= 0.25f);
        play.Expect(raised.Count == 0, "the game not to start before its scene has loaded");

        play.WaitUntil("the main scene", () => Scenes.FindOpen(MainScene.Path) is not null);
        play.ExpectEqual("before, loaded, after", string.Join(", ", raised), "the order of the start events");
        // The bar is read just after the scene is found open, so it may have moved a little past
        // the third.
        play.Expect(bar.GetProgress01() is >= 1f / 3f and < 0.5f, "the main scene to load at a third of the bar");

        play.WaitUntil("the bar to fill two thirds", () => bar.GetProgress01() >= 2f / 3f);
        play.Shot("loading");

        play.WaitUntil("the bar to fill", () => bar.GetProgress01() >= 1f);
        // The short timeout makes the screen go almost as soon as the bar is full.
        play.WaitUntil("the loading screen to go", () => !loader.Exists(), timeout: 0.2f);
        play.Seconds(1f);
        // Counted again a second later, to catch an event that is raised twice.
        play.ExpectEqual(3, raised.Count, "the number of start events");
        play.Shot("main scene");
    }
}
