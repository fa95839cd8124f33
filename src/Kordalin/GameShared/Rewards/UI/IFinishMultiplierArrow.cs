namespace Kordalin.GameShared;

/// <summary>An arrow that swings over a scale of reward multipliers.</summary>
public abstract class IFinishMultiplierArrow : Base
{
    public abstract void StartArrowAnimation();

    public abstract void StopArrowAnimation();

    public abstract void AnimateArrowClickAnimation(Action? onFinish);

    public abstract float GetArrowMultiplier();
}
