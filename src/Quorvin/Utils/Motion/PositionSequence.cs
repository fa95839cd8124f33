namespace Drovik;

/// <summary>Moves through a list of local positions, for ever.</summary>
public class PositionSequence : LoopingSequence
{
    public Keyframe[] keyframes = [];

    protected override IEnumerable<Tween> MakeSteps() => keyframes.Select(key => MoveLocal(key.endValue, key.duration).WithEase(key.ease));

    /// <summary>A move to a local position.</summary>
    public sealed record Keyframe(Vector3 endValue, float duration, Ease ease = Ease.Linear);
}
