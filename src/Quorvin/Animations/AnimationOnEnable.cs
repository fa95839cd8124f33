namespace Quorvin;

/// <summary>Plays one change, after a delay, each time it is enabled. When it loops, the delay is part of every round.</summary>
public abstract class AnimationOnEnable : Base
{
    public float delay;
    public float duration;
    public Ease ease;
    public bool isLoop;
    public LoopType loopType;

    protected override void OnEnable()
    {
        SetStartValue();
        Sequence sequence = Sequence(Delay(delay), MakeTween().WithEase(ease));
        if (isLoop) sequence.Forever(loopType);
    }

    protected abstract void SetStartValue();

    protected abstract Tween MakeTween();
}
