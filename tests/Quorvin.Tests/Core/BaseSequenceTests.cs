/*
 * Checks who owns the sequences started through Base and what ends them: disabling, destruction,
 * or a kill by id. Callbacks made by Note add a text to calls, so one string shows both which of
 * them ran and in what order. Time moves only through RunSeconds and RunFrames.
 */
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class BaseSequenceTests : EngineTest
{
    private readonly Base owner = SceneObject.Spawn("Owner").Add<Base>();
    private string calls = "";

    [Fact]
    public void DisablingKillsOwnedSequencesButNotLooseTweens()
    {
        owner.Sequence(owner.MoveX(10f, 1f), owner.OnFinish(Note("owned")));
        owner.MoveY(10f, 1f);
        RunSeconds(0.5f);
        owner.Deactivate();
        owner.Activate();
        RunSeconds(1f);

        // Y reaches 10 because its tween was never put in a sequence. X stops at 5, where it was
        // when the owner was disabled, and enabling it again revives nothing.
        AssertNear(new(5f, 10f, 0f), owner.GetPosition());
        Assert.Equal(("", false), (calls, owner.IsAnySequenceRunning()));
    }

    [Fact]
    public void IdsSelectWhatIsPausedAndKilled()
    {
        owner.DelaySequence(1f, Note("a")).WithId("twin");
        owner.DelaySequence(1f, Note("b")).WithId("twin");
        owner.DelaySequence(1f, Note("c")).WithId("other");
        owner.KillSequence("twin", complete: true);
        owner.PauseSequence("other");
        RunSeconds(2f);
        // Completing the twins runs the later one first, hence "ba". The paused sequence still
        // counts as running.
        Assert.Equal(("ba", false, true), (calls, owner.ContainsSequence("twin"), owner.IsAnySequenceRunning()));

        owner.ResumeSequence("other");
        RunSeconds(1f);
        Assert.Equal(("bac", false), (calls, owner.IsAnySequenceRunning()));
    }

    [Fact]
    public void ASequenceStartedByACompletingOneStaysOwned()
    {
        // The callback runs inside KillSequences and starts a sequence while the owned ones are
        // being cleared. The new one must still be registered, or Deactivate would miss it and
        // "orphan" would be noted a second later.
        owner.DelaySequence(1f, () => owner.DelaySequence(1f, Note("orphan")));
        owner.KillSequences(complete: true);
        owner.Deactivate();
        RunSeconds(2f);
        Assert.Empty(calls);
    }

    [Fact]
    public void DestructionKillsASequenceStartedWhileInactive()
    {
        owner.Deactivate();
        // The owner is already disabled, so no further disabling will come to end this sequence;
        // destruction has to do it.
        owner.DelaySequence(1f, Note("ghost"));
        owner.Owner.Destroy();
        RunSeconds(2f);
        Assert.Empty(calls);
    }

    [Fact]
    public void OnlyInterfaceSequencesAndTimeIndependentDelaysRunAtTimeScaleZero()
    {
        Clock.TimeScale = 0f;
        owner.DelaySequence(0.1f, Note("world"));
        owner.DelayAction(0.1f, Note("scaled"), timeIndependent: false);
        // The layer counts at the moment a sequence starts: "world" was started before this line
        // and stays frozen, although its owner is now on the interface layer.
        owner.Owner.Layer = Layers.UI;
        owner.DelaySequence(0.1f, Note("a"));
        owner.DelayAction(0.5f, Note("b"));
        RunSeconds(1f);
        Assert.Equal("ab", calls);
    }

    [Fact]
    public void ANegativeDelayRunsAtOnceAndAZeroOneNextFrame()
    {
        RunFrames();
        owner.DelayAction(0f, Note("b"));
        // A negative delay runs inside the call itself, so "a" comes before "b", which was asked
        // for first.
        owner.DelayAction(-1f, Note("a"));
        Assert.Equal("a", calls);
        RunFrames();
        Assert.Equal("ab", calls);
    }

    [Fact]
    public void ACurvedFlightBowsToTheRight()
    {
        owner.MoveCurvedPathUI(new(0f, 800f, 0f), 1f);
        RunSeconds(0.5f);
        // The path is straight up, so any X above 0 at half time is the bow, and it must be gone
        // at the end.
        Assert.InRange(owner.GetPositionX(), 99.9f, 149.1f);
        RunSeconds(0.5f);
        AssertNear(new(0f, 800f, 0f), owner.GetPosition());
    }

    private Action Note(string entry) => () => calls += entry;
}
