/*
 * Runs the scaling as a routine, started by PlayTween or by the two play flags, that sets the
 * initial scale, waits out the delay and then steps once a frame.
 */
namespace Ambrel.Core;

/// <summary>Scales its object from one size to another along a curve.</summary>
public sealed class ScaleTween : Component
{
    public Curve animationCurve = Curve.EaseInOut;
    public bool playOnAwake;
    public bool playOnEnable;
    public float delayToStart;
    public float duration = 0.5f;
    public Vector3 finalScale = Vector3.One;
    public Vector3 initialScale;

    public void PlayTween()
    {
        // Ends a run still in progress, so that two routines never set the scale in turns.
        StopAllRoutines();
        if (Owner.IsActiveInHierarchy) StartRoutine(Animate());
    }

    protected override void OnCreate()
    {
        if (playOnAwake) PlayTween();
    }

    protected override void OnEnable()
    {
        if (playOnEnable) PlayTween();
    }

    private IEnumerator<Wait> Animate()
    {
        Owner.LocalScale = initialScale;
        yield return Wait.Seconds(delayToStart);
        for (float t = 0f; t < 1f;)
        {
            t += Clock.DeltaTime / duration;
            Owner.LocalScale = initialScale.LerpTo(finalScale, Maths.Clamp01(animationCurve.Evaluate(t)));
            yield return Wait.Frame;
        }
        // Lands exactly on the final scale even if the curve does not end at 1.
        Owner.LocalScale = finalScale;
    }
}
