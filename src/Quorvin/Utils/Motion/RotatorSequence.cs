namespace Quorvin.Utils;

/// <summary>Turns through a list of local rotations, for ever.</summary>
public class RotatorSequence : LoopingSequence
{
    public Keyframe[] keyframes = [];

    protected override IEnumerable<Tween> MakeSteps() =>
        keyframes.Select(key => RotateLocal(key.endValue, key.duration).WithEase(key.ease));

    /// <summary>A turn to some Euler angles.</summary>
    public sealed record Keyframe(Vector3 endValue, float duration, Ease ease = Ease.Linear);
}
