namespace Quorvin.Utils;

/// <summary>Goes round a ring of local rotations for as long as it is enabled.</summary>
public class LocalRotationSequence : Base
{
    public UpdateType updateType;
    public KeyframeData[] keyframes = [];

    protected override void OnEnable()
    {
        if (keyframes is not [var first, .. var rest]) return;
        SetLocalRotation(first.localRotation);
        first.onFinished?.Invoke();
        Sequence(rest.Append(first).SelectMany(StepsTo).ToArray()).WithUpdate(updateType).Forever(LoopType.Restart);
    }

    private Tween[] StepsTo(KeyframeData key) =>
        [RotateLocal(key.localRotation, key.duration).WithEase(key.ease), OnFinish(key.onFinished)];

    /// <summary>One stop of the ring, and the turn that leads to it.</summary>
    public sealed record KeyframeData(float duration, Ease ease, Vector3 localRotation, Action? onFinished = null);
}
