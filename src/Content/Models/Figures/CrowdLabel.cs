namespace Content.Models.Figures;

/// <summary>
/// Keeps the number above an enemy legible: about equally large from far and near and through a scope, and faded out while it
/// would run into the number of a nearer enemy, or is so near that it would fill the view.
/// </summary>
public sealed class CrowdLabel : Component
{
    private const float ShareOfViewHeight = 0.027f;
    private const float Smallest = 0.36f;
    private const float Largest = 1f;

    // Near ones grow above the usual share, but no further than this, so that an enemy at arm's length keeps its number off the HUD.
    private const float MostOfViewHeight = 0.045f;
    private const float Nearest = 1.5f;

    // In font sizes. Longer numbers shrink to this width, so that neighbours in a rank all show.
    private const float Widest = 1.5f;
    private const float DigitWidth = 0.62f;
    private const float DigitHeight = 0.8f;
    private const float FadePerSecond = 8f;

    private static readonly List<CrowdLabel> Shown = [];

    /// <summary>Of font size 1, below this object.</summary>
    public required WorldLabel label;

    private Vector3 onScreen;
    private Vector2 halfSize;

    protected override void OnEnable()
    {
        Shown.Add(this);
        (label.Alpha, onScreen) = (0f, Vector3.Zero);
    }

    protected override void OnDisable() => Shown.Remove(this);

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        onScreen = camera.WorldToScreen(label.Owner.Position);
        if (onScreen.Z <= 0f) return;

        float viewHeight = 2f * onScreen.Z * MathF.Tan(camera.FieldOfView / 2f * Maths.DegToRad);
        float width = DigitWidth * label.Text.Length;
        // The size is meant in the world, whatever the scale of the figure that carries the label.
        float carrier = Owner.Parent is { } parent ? parent.WorldScale.Y : 1f;
        float size = MathF.Min(Maths.Clamp(ShareOfViewHeight * viewHeight, Smallest, Largest), MostOfViewHeight * viewHeight)
            * MathF.Min(1f, Widest / width);
        Owner.LocalScale = new(carrier > 0f ? size / carrier : size);
        halfSize = new Vector2(width, DigitHeight) * (Owner.WorldScale.Y / viewHeight * camera.PixelSize.Y / 2f);
        label.Alpha = Maths.MoveTowards(label.Alpha, onScreen.Z < Nearest || IsCovered() ? 0f : 1f, FadePerSecond * Clock.UnscaledDeltaTime);
    }

    private bool IsCovered()
    {
        foreach (CrowdLabel other in Shown)
        {
            if (other.onScreen.Z <= 0f || other.onScreen.Z >= onScreen.Z || other.label.Alpha <= 0f) continue;
            Vector2 gap = Vector2.Abs(other.onScreen.XY - onScreen.XY) - other.halfSize - halfSize;
            if (gap is { X: < 0f, Y: < 0f }) return true;
        }
        return false;
    }
}
