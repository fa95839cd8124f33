namespace Quorvin.Utils;

/// <summary>Goes round a ring of local positions for as long as it is enabled.</summary>
public class LocalMoveSequence : Base
{
    public UpdateType updateType;
    public KeyframeData[] keyframes = [];

    protected override void OnEnable()
    {
        if (keyframes is not [var first, .. var rest]) return;
        SetLocalPosition(first.localPosition);
        first.onFinished?.Invoke();
        Sequence(rest.Append(first).SelectMany(StepsTo).ToArray()).WithUpdate(updateType).Forever(LoopType.Restart);
    }

    private Tween[] StepsTo(KeyframeData key) =>
    [
        OnFinish(key.onStartedBeforeDelay),
        Delay(key.delay),
        OnFinish(key.onStartedAfterDelay),
        MoveLocal(key.localPosition, key.duration).WithEase(key.ease),
        OnFinish(key.onFinished),
    ];

    /// <summary>One stop of the ring, and the move that leads to it.</summary>
    public sealed class KeyframeData
    {
        public float delay;
        public float duration;
        public Ease ease;
        public Vector3 localPosition;
        public Action? onStartedBeforeDelay;
        public Action? onStartedAfterDelay;
        public Action? onFinished;
    }
}
