namespace Kordalin;

/// <summary>Shakes an interface element and flashes a text red, for as long as it is asked to every frame.</summary>
public sealed class Shaker : Base
{
    private const string ShakeSequenceID = "shake";
    private const string ColorSequenceID = "color";
    private const float Reach = 4f;
    private const float FlashTime = 0.225f;

    public required Base colorText;

    private Rgba startColor;
    [NotCopied] private ShakeCachedValue shakeCachedValue = null!;

    // Read at the first enable, after whatever placed the element.
    private float RestingX => shakeCachedValue.GetValue();

    public void Shake()
    {
        if (!ContainsSequence(ShakeSequenceID))
        {
            Sequence(Swing(-Reach, 0.05f), Swing(Reach, 0.1f), Swing(-Reach, 0.1f), Swing(0f, 0.05f)).WithId(ShakeSequenceID);
        }
        if (!ContainsSequence(ColorSequenceID))
        {
            Sequence(colorText.Color(Rgba.Red, FlashTime), colorText.Color(startColor, FlashTime)).WithId(ColorSequenceID);
        }
    }

    public void StopShake()
    {
        KillSequence(ColorSequenceID);
        colorText.Sequence(colorText.Color(startColor, 0.1f));
    }

    protected override void OnCreate() => (startColor, shakeCachedValue) = (colorText.GetColor(), new(this));

    protected override void OnEnable()
    {
        colorText.SetColor(startColor);
        SetAnchoredPositionX(RestingX);
    }

    private Tween Swing(float offset, float duration) => MoveAnchoredX(RestingX + offset, duration).WithEase(Ease.InSine);

    /// <summary>The x at which the element rests between shakes.</summary>
    public sealed class ShakeCachedValue(Base button) : OnceCachedValue<float>
    {
        public readonly Base button = button;

        protected override float CalculateValue() => button.GetAnchoredPositionX();
    }
}
