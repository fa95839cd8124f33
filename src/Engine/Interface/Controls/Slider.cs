namespace Engine.Interface;

/// <summary>A horizontal slider or, when not interactable, a progress bar. It moves its parts by their horizontal anchors.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    private float current;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    /// <summary>Spans its parent from the left up to the value; a filled image there has its amount set instead.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Travels across its parent's rectangle.</summary>
    public UiRect? Handle { get; set; }

    public Action<float>? ValueChanged { get; set; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetValueSilently(value);
            if (current != before) ValueChanged?.Invoke(current);
        }
    }

    public void SetValueSilently(float value)
    {
        current = Maths.Clamp(value, MinValue, MaxValue);
        float fraction = Maths.InverseLerp(MinValue, MaxValue, current);
        if (Fill?.Get<Image>() is { Fill: not FillKind.None } image) image.FillAmount = fraction;
        else if (Fill is not null) Span(Fill, 0f, fraction);
        if (Handle is not null) Span(Handle, fraction, fraction);
    }

    public void OnPointerDown(PointerEvent eventData) => OnDrag(eventData);

    public void OnPointerUp(PointerEvent eventData) { }

    public void OnDrag(PointerEvent eventData)
    {
        if (!IsInteractable) return;
        UiRect track = (Handle ?? Fill)?.Owner.Parent?.Get<UiRect>() ?? Rect;
        float fraction = Maths.InverseLerp(track.Area.Min.X, track.Area.Max.X, track.CanvasToLocal(eventData.Position).X);
        Value = Maths.Lerp(MinValue, MaxValue, fraction);
    }

    protected override void OnCreate()
    {
        // A progress bar lets presses through.
        if (IsInteractable) base.OnCreate();
        SetValueSilently(current);
    }

    private static void Span(UiRect part, float from, float to) =>
        (part.AnchorMin, part.AnchorMax) = (part.AnchorMin with { X = from }, part.AnchorMax with { X = to });
}
