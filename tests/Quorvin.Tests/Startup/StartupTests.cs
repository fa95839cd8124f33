/*
 * Checks what AutoLoader sets up at start-up: the service objects that live across scenes, and the
 * lookup of settings by type. What a test adds to AssetLibrary must be there before
 * LoadAutoLoadableObjects is called. Engine notices are sent by hand through FrameLoop and
 * observed through Events.
 */
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class StartupTests : EngineTest
{
    [Fact]
    public void ServicesStartOnceOutliveScenesAndRelayTheEnginesNotices()
    {
        List<string> raised = [];
        // The handlers are kept in variables because removing them below needs the same delegates;
        // a lambda written anew would not match. Left in place, they would go on receiving events
        // after this test.
        Action loaded = () => raised.Add("loaded"), paused = () => raised.Add("paused"), resumed = () => raised.Add("resumed");
        Events.SceneLoaded += loaded;
        Events.ApplicationPaused += paused;
        Events.ApplicationResumed += resumed;

        AutoLoader.LoadAutoLoadableObjects();
        // The second load must add nothing: each service is listed once among the roots at the
        // end.
        AutoLoader.LoadAutoLoadableObjects();
        Scenes.Register("First", _ => { });
        Scenes.LoadNow(0);
        Scenes.Unload("First");
        RunFrames();
        FrameLoop.ReportFocus(false);
        FrameLoop.ReportPause(true);
        float timeScaleWhilePaused = Clock.TimeScale;
        FrameLoop.ReportFocus(true);

        Events.SceneLoaded -= loaded;
        Events.ApplicationPaused -= paused;
        Events.ApplicationResumed -= resumed;
        // Losing focus and being paused each raise "paused", and regaining focus alone raises
        // "resumed". The clock's scale stays 1 meanwhile.
        Assert.Equal(["loaded", "paused", "paused", "resumed"], raised);
        Assert.Equal(1f, timeScaleWhilePaused);
        Assert.Equal(["ApplicationManager", "SequenceManager", "QuorvinLogManager"], Scenes.AllRoots.Select(root => root.Name));
    }

    [Fact]
    public void SettingsAreFoundByTheirExactTypeOnly()
    {
        HardSettings hard = AssetLibrary.Add(new HardSettings());
        AutoLoader.LoadAutoLoadableObjects();

        Assert.Same(hard, new AutoInitializableScriptable<HardSettings>().reference);
        // HardSettings derives from Settings, but asking for the base type does not find it.
        Assert.Throws<KeyNotFoundException>(ScriptableManager.GetScriptableObject<Settings>);
    }

    [Fact]
    public void TwoSettingsOfOneTypeFailTheStartUp()
    {
        AssetLibrary.Add(new Settings());
        AssetLibrary.Add(new Settings());
        // A lookup by type could not choose between two, so the load itself throws.
        Assert.Throws<InvalidOperationException>(AutoLoader.LoadAutoLoadableObjects);
    }

    private class Settings : IAutoLoadableScriptable;

    private sealed class HardSettings : Settings;
}
