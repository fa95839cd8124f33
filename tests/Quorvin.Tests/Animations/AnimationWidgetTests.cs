/*
 * Runs the looping interface animations frame by frame and compares the widget's horizontal place
 * with a list of values, one for each half second. The widgets share one rect, made anew for each
 * test. The arrow test stands apart: it compares directions after a single frame.
 */
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class AnimationWidgetTests : EngineTest
{
    private readonly UiRect rect = UiRect.Of(SceneObject.Spawn("Widget"));

    /// <summary>
    /// With a delay and a duration of 1 second, both kinds wait until 1.0 and reach 10 at 2.0.
    /// Restart then jumps to 0 and waits again. PingPong plays the whole round backwards, so it is
    /// at 5 at 2.5 and at 0 at 3.0, and the delay comes last.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, new[] { 0f, 0f, 5f, 10f, 0f, 0f, 5f })]
    [InlineData(LoopType.PingPong, new[] { 0f, 0f, 5f, 10f, 5f, 0f, 0f })]
    public void TheDelayIsPartOfEveryRound(LoopType loopType, float[] expected)
    {
        rect.Owner.Add(new AnchoredAnimationOnEnable
        {
            toPosition = new(10f, 0f),
            delay = 1f,
            duration = 1f,
            isLoop = true,
            loopType = loopType,
        });
        AssertEveryHalfSecond(expected);
    }

    [Fact]
    public void AShineStartsAfreshWhenEnabledAgain()
    {
        Blick blick = rect.Owner.Add(new Blick { fromX = -10f, toX = 10f, time = 1f, startDelay = 0.5f, delay = 0.5f });
        // The start delay holds until 0.5, the sweep passes 0 at 1.0 and ends at 1.5, and the
        // pause lasts until 2.0.
        AssertEveryHalfSecond([-10f, 0f, 10f, 10f, 0f]);
        blick.Deactivate();
        blick.Activate();
        // The start delay must be served again, so the first value is -10 and not a place in the
        // middle of a sweep.
        AssertEveryHalfSecond([-10f, 0f]);
    }

    [Fact]
    public void ASwayGoesThereAndBackForEver()
    {
        rect.Owner.Add(new MoveLeftRight { leftX = -10f, rightX = 10f, time = 1f });
        AssertEveryHalfSecond([0f, 10f, 0f, -10f, 0f]);
    }

    /// <summary>
    /// The directions have length 1 because they are compared with Up as they stand. Straight down
    /// needs a half turn, and one about the wrong axis would give the right Up with Forward
    /// reversed.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(0.6f, 0.8f)]
    public void AnArrowPointsAtItsTargetAndStaysFlat(float x, float y)
    {
        SceneObject.Spawn("Camera").Add<Camera>().Owner.Tag = Camera.MainTag;
        SceneObject target = SceneObject.Spawn("Target"), canvas = SceneObject.Spawn("Canvas").Add<Canvas>().Owner;
        target.Position = new(x, y, 10f);
        canvas.Add<CanvasManager>();
        CanvasElement screen = canvas.AddChild("Screen").Add<CanvasElement>();
        rect.Owner.Position = new(Display.Size / 2f, 0f);
        rect.Owner.Add(new UI_LookAt { canvasElement = screen, worldSpaceTarget = target });
        RunFrames();

        AssertNear(new(x, y, 0f), rect.Owner.Up);
        AssertNear(Vector3.Forward, rect.Owner.Forward);
    }

    // Looks one frame early, so as not to fall on the jump between two rounds.
    private void AssertEveryHalfSecond(float[] expected)
    {
        foreach (float x in expected)
        {
            // Thirty frames make the half second. At 20 units a second one frame is worth about
            // 0.33, so the tolerance of 0.6 covers looking early.
            RunFrames(29);
            Assert.Equal(x, rect.AnchoredPosition.X, 0.6f);
            RunFrames();
        }
    }
}
