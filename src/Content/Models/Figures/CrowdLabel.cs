namespace Content.Models.Figures;

/// <summary>
/// Keeps the number above an enemy legible: about equally large from far and near and through a scope, faded out while it
/// would run into the number of a nearer enemy, or is so near that it would fill the view, and kept inside a scope's lens.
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

    // Two numbers side by side read as one unless this much of a digit's height lies between them.
    private const float Spacing = 0.45f;

    private static readonly List<CrowdLabel> Shown = [];
    private static readonly Vector3 Rest = new(0f, 0.5f, 0f);

    /// <summary>Of font size 1, below this object.</summary>
    public required WorldLabel label;

    private Vector3 onScreen;
    private Vector2 halfSize;

    /// <summary>The clear part of the lens, in screen pixels, while a scope is looked through; numbers stay inside it.</summary>
    public static (Vector2 Center, float Radius)? Lens { get; set; }

    protected override void OnEnable()
    {
        Shown.Add(this);
        (label.Alpha, onScreen) = (0f, Vector3.Zero);
    }

    protected override void OnDisable() => Shown.Remove(this);

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        label.Owner.LocalPosition = Rest;
        onScreen = camera.WorldToScreen(label.Owner.Position);
        if (onScreen.Z <= 0f) return;

        float viewHeight = 2f * onScreen.Z * MathF.Tan(camera.FieldOfView / 2f * Maths.DegToRad);
        float width = DigitWidth * label.Text.Length;
        // The size is meant in the world, whatever the scale of the figure that carries the label.
        float carrier = Owner.Parent is { } parent ? parent.WorldScale.Y : 1f;
        float size = MathF.Min(Maths.Clamp(ShareOfViewHeight * viewHeight, Smallest, Largest), MostOfViewHeight * viewHeight)
            * MathF.Min(1f, Widest / width);
        Owner.LocalScale = new(carrier > 0f ? size / carrier : size);
        float pixelsPerUnit = camera.PixelSize.Y / viewHeight;
        halfSize = new Vector2(width, DigitHeight) * (Owner.WorldScale.Y * pixelsPerUnit / 2f);
        bool isHidden = onScreen.Z < Nearest || !KeepInsideLens(camera, pixelsPerUnit) || IsCovered();
        label.Alpha = Maths.MoveTowards(label.Alpha, isHidden ? 0f : 1f, FadePerSecond * Clock.UnscaledDeltaTime);
    }

    // A number that would reach under the lens's rim moves in towards the middle until it is clear of it. One whose enemy's head
    // is itself out there stays out of sight, as that enemy mostly is.
    private bool KeepInsideLens(Camera camera, float pixelsPerUnit)
    {
        if (Lens is not (var center, var radius)) return true;
        if (Vector2.Distance(camera.WorldToScreen(Owner.Position).XY, center) > radius) return false;
        Vector2 fromMiddle = onScreen.XY - center;
        float distance = fromMiddle.Length(), reach = distance + halfSize.Length();
        if (reach <= radius || distance <= 0f) return true;

        Vector2 shift = -fromMiddle / distance * (reach - radius);
        label.Owner.Position += (camera.Owner.Right * shift.X + camera.Owner.Up * shift.Y) / pixelsPerUnit;
        onScreen = onScreen with { X = onScreen.X + shift.X, Y = onScreen.Y + shift.Y };
        return true;
    }

    private bool IsCovered()
    {
        float spacing = 2f * halfSize.Y / DigitHeight * Spacing;
        foreach (CrowdLabel other in Shown)
        {
            if (other.onScreen.Z <= 0f || other.onScreen.Z >= onScreen.Z || other.label.Alpha <= 0f) continue;
            Vector2 gap = Vector2.Abs(other.onScreen.XY - onScreen.XY) - other.halfSize - halfSize;
            if (gap.X < spacing && gap.Y < 0f) return true;
        }
        return false;
    }
}
