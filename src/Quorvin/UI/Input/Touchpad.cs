namespace Quorvin.UI;

/// <summary>A touch area that reports how far the finger was dragged. Each drag counts once: reading an axis uses it up.</summary>
public class Touchpad : SmartInput
{
    public float horizontalSensitivity;
    public float verticalSensitivity;

    [NotCopied] private Vector2 currentDelta;

    public override float GetHorizontal() => Take(ref currentDelta.X) * horizontalSensitivity;

    public override float GetVertical() => Take(ref currentDelta.Y) * verticalSensitivity;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        currentDelta = default;
    }

    public override void OnDrag(PointerEvent eventData)
    {
        base.OnDrag(eventData);
        currentDelta += eventData.Delta;
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        base.OnPointerUp(eventData);
        currentDelta = default;
    }

    private static float Take(ref float axis)
    {
        float value = axis;
        axis = 0f;
        return value;
    }
}
