/*
 * Checks how frames advance the clock, physics steps and routines. Steps builds a routine that
 * writes a mark before and after a single wait, so the journal shows both whether and in which
 * order routines resume. Runner hosts the routines and records the delta time of each physics
 * step. RunFrames advances by sixtieths of a second.
 */
namespace Engine.Tests;

public sealed class TimeTests : EngineTest
{
    private readonly List<string> journal = [];
    private readonly Runner runner = SceneObject.Spawn("Runner").Add<Runner>();

    /// <summary>
    /// Totals are for two frames. A 3 s frame counts as 0.1 s, giving 0.2 s and ten steps of 0.02
    /// s. At scale 50 each frame adds 5 s of time but runs no more than 10 physics steps instead of
    /// 250.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1f, 0.1f, 5)]
    [InlineData(3f, 1f, 0.2f, 10)]
    [InlineData(0.05f, 0f, 0f, 0)]
    [InlineData(0.1f, 50f, 10f, 20)]
    public void FramesAreCappedScaledAndCutIntoBoundedPhysicsSteps(float frame, float timeScale, float time, int steps)
    {
        Clock.TimeScale = timeScale;
        FrameLoop.Step(frame);
        FrameLoop.Step(frame);

        Assert.Equal(time, Clock.Time, 1e-4f);
        Assert.Equal(Enumerable.Repeat(Clock.PhysicsStep, steps), runner.StepTimes);
    }

    [Fact]
    public void RoutinesStartInsideTheCallNestAndResumeInOrder()
    {
        // Iterator bodies run only when advanced, so n starts when a yields its wait, not when the
        // argument is built. On the next frame n ends first and a resumes in that same frame.
        runner.StartRoutine(Steps("a", Wait.For(Steps("n", Wait.Frame))));
        runner.StartRoutine(Steps("b", Wait.Frame));
        Assert.Equal(["a<", "n<", "b<"], journal);

        RunFrames();
        Assert.Equal(["n>", "a>", "b>"], journal.Skip(3));
        Assert.Equal(0, Routine.RunningCount);
    }

    [Fact]
    public void EachWaitFollowsItsOwnClock()
    {
        Clock.TimeScale = 0f;
        Routine? scaled = runner.StartRoutine(Steps("scaled", Wait.Seconds(0.5f)));
        runner.StartRoutine(Steps("follower", Wait.For(scaled)));
        runner.StartRoutine(Steps("step", Wait.PhysicsStep));
        runner.StartRoutine(Steps("unscaled", Wait.UnscaledSeconds(0.5f)));
        journal.Clear();
        RunSeconds(1f);
        Assert.Equal(["unscaled>"], journal);

        Clock.TimeScale = 1f;
        // 29 frames are about 0.483 s, just short of the half second; the 30th completes it, and
        // the follower resumes in the same frame. The stopped clock before this added nothing.
        RunFrames(29);
        Assert.Equal(["unscaled>", "step>"], journal);
        RunFrames();
        Assert.Equal(["scaled>", "follower>"], journal.Skip(2));
    }

    [Fact]
    public void DeactivationStopsRoutinesButNotTimedDelays()
    {
        runner.StartRoutine(Steps("bystander", Wait.Seconds(0.1f)));
        runner.StartRoutine(DeactivateSelf());
        Routine.After(0.1f, () => journal.Add("delay"));
        RunFrames();
        // An inactive owner gets null back, and the body never runs, so no refused mark appears.
        Assert.Null(runner.StartRoutine(Steps("refused", Wait.Frame)));

        // Reactivation does not revive stopped routines. The delay belongs to no object and still
        // fires.
        runner.Owner.SetActive(true);
        RunSeconds(1f);
        Assert.Equal(["bystander<", "delay"], journal);

        IEnumerator<Wait> DeactivateSelf()
        {
            yield return Wait.Frame;
            runner.Owner.SetActive(false);
            yield return Wait.Frame;
            journal.Add("survived");
        }
    }

    [Fact]
    public void AStoppedOrThrowingRoutineLeavesTheOthersRunning()
    {
        // StartRoutine may return null, but not here, as the runner is active.
        runner.StartRoutine(Steps("stopped", Wait.Frame))!.Stop();
        Routine.After(0f, () => throw new InvalidOperationException("broken"));
        runner.StartRoutine(Steps("sound", Wait.Frame));
        RunFrames(2);

        Assert.Equal(["stopped<", "sound<", "sound>"], journal);
        Assert.Equal(["broken"], TakeErrors());
    }

    private IEnumerator<Wait> Steps(string name, Wait wait)
    {
        journal.Add($"{name}<");
        yield return wait;
        journal.Add($"{name}>");
    }

    private sealed class Runner : Component
    {
        public List<float> StepTimes { get; } = [];

        protected override void OnPhysicsStep() => StepTimes.Add(Clock.DeltaTime);
    }
}
