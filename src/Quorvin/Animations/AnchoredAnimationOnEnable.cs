/*
 * Sets fromPosition at once on enabling, so it holds through the delay, then tweens to toPosition.
 */
namespace Quorvin;

/// <summary>Moves between two anchored positions when enabled.</summary>
public sealed class AnchoredAnimationOnEnable : AnimationOnEnable
{
    public Vector2 fromPosition;
    public Vector2 toPosition;

    protected override void SetStartValue() => SetAnchoredPosition(fromPosition);

    protected override Tween MakeTween() => MoveAnchored(toPosition, duration);
}
