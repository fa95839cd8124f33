namespace Quorvin.Utils;

/// <summary>Repeats a list of tweens from its creation on. Once disabled, it stays stopped.</summary>
public abstract class LoopingSequence : Base
{
    public LoopType loopType;
    public UpdateType updateType;

    public void RunAnimation()
    {
        Tween[] steps = [.. MakeSteps()];
        if (steps.Length > 0) Sequence(steps).WithUpdate(updateType).Forever(loopType);
    }

    public void StopAnimation() => KillSequences();

    protected abstract IEnumerable<Tween> MakeSteps();

    protected override void OnCreate() => RunAnimation();
}
