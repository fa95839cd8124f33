/*
 * The direction is static, so all instances share the latest one.
 */
namespace Quorvin.Utils;

/// <summary>Tells which way the pointer is being dragged, ignoring jitter.</summary>
public class UIPointerMoveDirection : Component, IDragHandler
{
    public float threshold = 5f;

    private static Vector2 thresholdDelta;
    private static Vector2 delta;

    public static Vector2 GetPointerMoveDirection() => delta.Normalized;

    public void OnDrag(PointerEvent eventData)
    {
        // A large move counts at once. Smaller ones add up, so with a threshold of 5 two moves of
        // 3 the same way make 6, enough to count.
        if (eventData.Delta.Length() > threshold) (delta, thresholdDelta) = (thresholdDelta + eventData.Delta, Vector2.Zero);
        else if (thresholdDelta.Length() > threshold) (delta, thresholdDelta) = (thresholdDelta, Vector2.Zero);
        else thresholdDelta += eventData.Delta;
    }
}
