/*
 * Pins down when component hooks run as objects are spawned, switched, loaded, unloaded and
 * destroyed. Probed attaches a HookProbe that writes to the shared journal, and AssertJournal
 * compares the entries and empties it, so an assertion covers only what happened since the last
 * one. Frames are run by hand, and a step of zero seconds runs the frame hooks without a physics
 * step.
 */
namespace Engine.Tests;

public sealed class LifetimeTests : EngineTest
{
    private readonly List<string> journal = [];

    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        SceneObject a = Probed(SceneObject.Spawn("a"));
        AssertJournal("a.create a.enable");

        a.Destroy();
        // A second request must not run the disable and destroy hooks twice.
        a.Destroy();
        Assert.True(a.Exists());
        // Exactly one physics step of time gives exactly one "step" entry.
        FrameLoop.Step(Clock.PhysicsStep);
        AssertJournal("a.start a.step a.update a.late a.disable a.destroy");
        Assert.Null(a.OrNull());
        Assert.Empty(Scenes.AllRoots);
    }

    [Fact]
    public void OnlyRealChangesOfActivityRunHooks()
    {
        SceneObject parent = SceneObject.Spawn("parent"), a = Probed(parent.AddChild("a"));
        HookProbe probe = a.Require<HookProbe>();
        // Gets the start hook out of the way, so that it is absent from the journal checked below.
        RunFrames();
        journal.Clear();

        a.SetActive(true);
        probe.Enabled = true;
        AssertJournal("");

        parent.SetActive(false);
        // Switching the parent off changes the child's state in the hierarchy, but neither its own
        // flag nor the component's.
        Assert.Equal((true, false, true), (a.IsActive, a.IsActiveInHierarchy, probe.Enabled));
        parent.SetActive(true);
        FrameLoop.Step(0f);
        AssertJournal("a.disable a.enable a.update a.late");
    }

    [Fact]
    public void ASceneIsCreatedWholeThenEnabledThenAnnounced()
    {
        Scenes.Register("Main", scene =>
        {
            Probed(Probed(scene.AddChild("a")).AddChild("b"));
            Probed(scene.AddChild("asleep")).SetActive(false);
            Probed(scene.AddChild("c"));
        });
        Scenes.Loaded += scene => journal.Add(scene.Path);
        SceneOperation load = Scenes.LoadAdditive("Main");
        // The load request alone builds nothing; the scene is created when the next frame runs.
        AssertJournal("");

        RunFrames();
        Assert.True(load.IsDone);
        // Creation is finished for the whole tree before anything is enabled. Take(7) cuts off the
        // frame hooks that follow the announcement.
        Assert.Equal("a.create b.create c.create a.enable b.enable c.enable Main", string.Join(' ', journal.Take(7)));
        journal.Clear();

        // The roots are a, asleep and c, since b is a child of a. The sleeping object gets its
        // create hook only now, on its first activation.
        Scenes.Active.Roots[1].SetActive(true);
        AssertJournal("asleep.create asleep.enable");
    }

    [Fact]
    public void UnloadingSparesOtherScenesAndKeptObjects()
    {
        // "kept" is added to the parent of "gone", which makes them siblings and "kept" the root
        // at index 1.
        Scenes.Register("First", scene => scene.AddChild("gone").Parent!.AddChild("kept"));
        Scenes.Register("Second", scene => scene.AddChild("other"));
        Scenes.LoadNow(0).Roots[1].KeepAcrossScenes();
        Scenes.LoadAdditive(1);
        Scenes.Unload("First");
        RunFrames();

        Assert.Equal(["other", "kept"], Scenes.AllRoots.Select(root => root.Name));
        // With First unloaded, Second has become the active scene, and new objects are spawned
        // there.
        Assert.Equal("Second", SceneObject.Spawn("new").Scene!.Path);
    }

    [Fact]
    public void ActivatingAnActiveObjectRunsItsPendingCreateHook()
    {
        // Objects made with new are outside any scene, so no hook runs until MoveToScene.
        var root = new SceneObject("a");
        SceneObject b = Probed(root.AddChild("b"));
        Probed(root, "create", _ =>
        {
            // b is already active but not yet created. The call must run its create and enable
            // hooks before it returns, and they must not run again when a's turn is over.
            b.SetActive(true);
            journal.Add("returned");
        });
        root.MoveToScene(Scenes.Active);

        AssertJournal("a.create b.create b.enable returned a.enable");
    }

    [Theory]
    [InlineData("create", "a.create")]
    [InlineData("enable", "a.create a.enable a.disable")]
    [InlineData("start", "a.create a.enable a.start a.disable")]
    [InlineData("update", "a.create a.enable a.start a.update a.disable")]
    public void AnObjectMayDeactivateItselfFromAnyHook(string hook, string expected)
    {
        Probed(SceneObject.Spawn("a"), hook, probe => probe.Owner.SetActive(false));
        FrameLoop.Step(0f);
        // The second step shows that nothing more runs once the object is off.
        FrameLoop.Step(0f);
        AssertJournal(expected);
    }

    [Fact]
    public void AThrowingHookEndsOnlyItself()
    {
        Probed(SceneObject.Spawn("a"), "update", _ => throw new InvalidOperationException("broken"));
        Probed(SceneObject.Spawn("b"));
        RunFrames();

        // The exception in a.update stops neither b's update nor a's own late hook in the same
        // frame.
        Assert.Equal(["a.update", "b.update", "a.late", "b.late"], journal.TakeLast(4));
        Assert.Equal(["broken"], TakeErrors());
    }

    [Fact]
    public void SearchesGoDepthFirstAndIncludeTheStart()
    {
        // The tree is a(b(c), d). Switching b off takes c out as well, which leaves a and d for a
        // search of active objects.
        SceneObject a = Probed(SceneObject.Spawn("a")), b = Probed(a.AddChild("b")), c = Probed(b.AddChild("c"));
        Probed(a.AddChild("d"));
        b.SetActive(false);

        Assert.Equal("ad", string.Concat(a.FindAllInChildren<HookProbe>().Select(found => found.Name)));
        // Depth first puts c before d; going level by level would give "abdc".
        Assert.Equal("abcd", string.Concat(Scenes.FindAll<HookProbe>(includeInactive: true).Select(found => found.Name)));
        // The search starts at c itself and includes inactive objects by default. Without them it
        // passes c and b and ends at a.
        Assert.Equal("c", c.FindInParents<HookProbe>()!.Name);
        Assert.Equal("a", c.FindInParents<HookProbe>(includeInactive: false)!.Name);
    }

    /// <summary>
    /// Returns the owner rather than the probe, so that calls can be nested while a tree is built.
    /// </summary>
    private SceneObject Probed(SceneObject target, string? trigger = null, Action<HookProbe>? reaction = null) =>
        target.Add(new HookProbe(journal, trigger, reaction)).Owner;

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', journal));
        journal.Clear();
    }
}
