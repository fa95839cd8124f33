/*
 * Animate turns each frame into a tween on one shape's weight and loops them as a sequence,
 * started from OnStart or by a caller.
 */
namespace Quorvin.Utils;

/// <summary>Plays a list of blend-shape changes on the morphing model beside it, for ever.</summary>
public class ShapeKeyAnimaitonSequence : Base
{
    public bool animateOnStart = true;
    public LoopType loopType;
    public ShapeKeyAnimationFrame[] frames = [];

    public void Animate()
    {
        // Stopping first keeps two sequences from driving the same weights, and also lets an
        // emptied list end the old animation.
        StopAnimation();
        if (frames.Length == 0) return;
        MorphRenderer model = Require<MorphRenderer>();
        Sequence(frames.Select(Blend).ToArray()).Forever(loopType);

        // Values, time and ease are read when the tween is built, so changes to them need another
        // Animate; the shape index is read at each weight update.
        Tween Blend(ShapeKeyAnimationFrame frame) => Tween
            .Value(frame.shapeKeyFromValue, frame.shapeKeyToValue, frame.animationTime, weight => model.SetBlendWeight(
                frame.shapeKeyIndex, weight))
            .WithEase(frame.animationEase);
    }

    public void StopAnimation() => KillSequences();

    public void Validate()
    {
        // Overwrites names by position, counting from 1, and raises negative times to 0.
        foreach ((int i, ShapeKeyAnimationFrame frame) in frames.Index())
        {
            (frame.name, frame.animationTime) = ($"Frame {i + 1}", MathF.Max(0f, frame.animationTime));
        }
    }

    protected override void OnStart()
    {
        if (animateOnStart) Animate();
    }

    /// <summary>One change of one shape's weight.</summary>
    public sealed class ShapeKeyAnimationFrame
    {
        public string name = "";
        public int shapeKeyIndex;
        public float shapeKeyFromValue;
        public float shapeKeyToValue;
        public float animationTime;
        public Ease animationEase = Ease.Linear;
    }
}
