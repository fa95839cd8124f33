/*
 * Checks tweens and sequences: timing, nesting, loops, killing, callbacks, errors and easing. Most
 * tests animate the shared value field through To and record callbacks in the journal through
 * Note, then advance simulated time and compare both. Creating a tween or sequence schedules it
 * without a separate start call, and it first acts in a later frame.
 */
namespace Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> journal = [];
    private float value;

    [Fact]
    public void NothingStartsInsideTheCallAndTheNewestWriterWins()
    {
        To(100f, 1f);
        // Both tweens write in the same frame, and the later one's 5 stands. Killed is also called
        // after a normal end, following done.
        To(5f, 0f).WhenDone(Note("done")).WhenKilled(Note("killed"));
        Assert.Equal(0f, value);

        RunFrames();
        Assert.Equal(5f, value);
        Assert.Equal(["done", "killed"], journal);
    }

    [Fact]
    public void StepsReadTheirStartWhenTheyBeginAndJoinedOnesRunAlongside()
    {
        float joined = 0f;
        // The nested sequence fills second 0 to 1. To runs from 1 to 2 and reads 10 as its start
        // only then, so it stands at 15 after 1.5 s. The joined tween also starts at 1 but ends at
        // 3, which holds back the last callback.
        Sequence sequence = new Sequence()
            .Append(new Sequence().AppendDelay(1f).AppendCallback(() => value = 10f))
            .Append(To(20f, 1f))
            .Join(Tween.Value(0f, 8f, 2f, x => joined = x))
            .AppendCallback(Note("last"))
            .InsertCallback(0.25f, Note("inserted"));

        RunSeconds(1.5f);
        AssertValue(15f);
        Assert.Equal(2f, joined, 1e-3f);
        Assert.Equal(["inserted"], journal);

        RunSeconds(1.5f);
        Assert.Equal(["inserted", "last"], journal);
        Assert.False(sequence.IsRunning);
        Assert.Equal(0, TweenRunner.RunningCount);
    }

    /// <summary>
    /// At 1.25 s the second round is 0.25 s in, halfway through a step. Restart goes 0 to 4 and
    /// shows 2, PingPong runs back from 10 to 4 and shows 7, and Incremental starts at 10 and shows
    /// 12.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2f, 10f)]
    [InlineData(LoopType.PingPong, 7f, 10f)]
    [InlineData(LoopType.Incremental, 12f, 30f)]
    public void LoopsRepeatStepsAndCallbacksEachRound(LoopType loopType, float inSecondRound, float atEnd)
    {
        new Sequence().Append(To(4f, 0.5f)).AppendCallback(Note("step")).Append(To(10f, 0.5f))
            .WithLoops(3, loopType).WhenRoundEnds(Note("round")).WhenDone(Note("done"));

        RunSeconds(1.25f);
        AssertValue(inSecondRound);
        RunSeconds(2f);
        AssertValue(atEnd);
        Assert.Equal("step round step round step round done", string.Join(' ', journal));
    }

    [Fact]
    public void ALongFrameSkipsNoRoundAndAnEndlessEmptyLoopDoesNotHang()
    {
        // A frame of 0.1 s holds three whole rounds of 0.03 s, and none may be dropped. A round
        // without length could repeat forever inside one frame, so it runs once per frame.
        new Sequence().AppendDelay(0.03f).AppendCallback(() => value++).Forever();
        new Sequence().AppendCallback(Note("once")).Forever();
        FrameLoop.Step(0.1f);

        Assert.Equal(3f, value);
        Assert.Equal(["once"], journal);
    }

    [Fact]
    public void AnEndlessStepKeepsItsSequenceRunning()
    {
        Sequence sequence = new Sequence().AppendDelay(1f).Append(To(10f, 1f).Forever(LoopType.PingPong));
        RunSeconds(4.25f);
        // The endless step has run 3.25 s, so its fourth round is a quarter of the way back from
        // 10.
        AssertValue(7.5f);

        // An endless step has no final value to jump to, so completing leaves the value where it
        // is.
        sequence.Kill(complete: true);
        RunSeconds(1f);
        AssertValue(7.5f);
    }

    [Theory]
    [InlineData(false, 5f, "killed")]
    [InlineData(true, 10f, "step done killed")]
    public void KillingLeavesTheValueUnlessAskedToComplete(bool complete, float expected, string callbacks)
    {
        Sequence sequence = new Sequence().Append(To(10f, 1f)).AppendCallback(Note("step"));
        sequence.WhenDone(Note("done")).WhenKilled(Note("killed"));
        RunSeconds(0.5f);
        sequence.Kill(complete);
        // The second kill must change nothing and call nobody again.
        sequence.Kill(complete);
        RunSeconds(1f);

        AssertValue(expected);
        Assert.Equal(callbacks, string.Join(' ', journal));
    }

    [Fact]
    public void ACallbackMayKillAndStartSequences()
    {
        Sequence killer = new(), victim = new Sequence().AppendCallback(Note("victim"));
        // The killer runs first and ends itself, so rest is skipped, and the victim dies before
        // its first callback. The sequence created here waits for the next frame.
        killer.Append(new Sequence().AppendCallback(() =>
        {
            killer.Kill();
            victim.Kill();
            new Sequence().AppendCallback(Note("new"));
        }).AppendCallback(Note("rest")));

        RunFrames();
        Assert.Empty(journal);
        RunFrames();
        Assert.Equal(["new"], journal);
    }

    [Fact]
    public void AThrowingStepIsLoggedOnceAndTheSequenceRunsOn()
    {
        new Sequence()
            .AppendCallback(() => throw new InvalidOperationException("callback"))
            .Append(Tween.Value(0f, 1f, 0.5f, _ => throw new InvalidOperationException("setter")))
            .Append(To(3f, 0f));
        RunSeconds(1f);

        Assert.Equal(3f, value);
        Assert.Equal(["callback", "setter"], TakeErrors());
    }

    [Fact]
    public void EachUpdateKindRunsInItsPlaceInTheFrame()
    {
        foreach (UpdateType kind in Enum.GetValues<UpdateType>()) To(1f, 0f).WithUpdate(kind).WhenDone(Note(kind.ToString()));
        // A frame of exactly one physics step lets all kinds but Manual run once; Manual waits for
        // its own call.
        FrameLoop.Step(Clock.PhysicsStep);
        Assert.Equal(["Fixed", "Normal", "Late"], journal);

        TweenRunner.UpdateManual(0f);
        Assert.Equal("Manual", journal[^1]);
    }

    [Fact]
    public void ASequencesEaseAndACurveBendTime()
    {
        // Half time gives 0.5 * 0.5 = 0.25 of 100.
        new Sequence().Append(To(100f, 1f)).WithEase(Ease.InQuad);
        RunSeconds(0.5f);
        AssertValue(25f);

        // At 0.75 the curve is halfway from 2 down to 1, so 1.5 * 10 = 15. The first sequence ends
        // during this run and writes no more.
        Tween.Value(0f, 10f, 1f, x => value = x).WithEase(Curve.Lines((0f, 0f), (0.5f, 2f), (1f, 1f)));
        RunSeconds(0.75f);
        AssertValue(15f);
    }

    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.InOutSine, 0.75f, 0.8536f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void EasesHaveTheirUsualShapes(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Evaluate(t), 1e-3f);

    [Fact]
    public void ASmoothCurvePassesItsKeysWithoutOvershootingThem()
    {
        // The steep rise followed by a nearly flat part would push an ordinary cubic above 1.
        // Outside its keys the curve holds the end values.
        var curve = Curve.Smooth((0f, 0f), (0.1f, 0.9f), (0.8f, 1f), (1f, 0.5f));
        Assert.Equal([0f, 0.9f, 1f, 0.5f], new[] { -1f, 0.1f, 0.8f, 2f }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.Evaluate(i / 100f), 0f, 1f));
    }

    [Fact]
    public void TextAppearsWithItsTagsWhole()
    {
        Tween.Text(journal.Add, "a<b>c</b>", 1f);
        RunSeconds(1f);
        // Tags take no time of their own and are never cut. The setter hears of changes only, so a
        // second of frames leaves three entries.
        Assert.Equal(["", "a<b>", "a<b>c</b>"], journal);
    }

    /// <summary>
    /// The getter is passed rather than the value, so the start can be read when the tween begins.
    /// </summary>
    private Tween To(float end, float duration) => Tween.To(() => value, x => value = x, end, duration);

    private Action Note(string entry) => () => journal.Add(entry);

    private void AssertValue(float expected) => Assert.Equal(expected, value, 1e-3f);
}
