/*
 * OnStart builds a canvas at the scene's root with one label, and OnUpdate rewrites that label
 * each frame. Only the label is kept, so enabling, disabling and destroying reach the overlay
 * through it, and do nothing while it is still null.
 */
using System.Globalization;

namespace Quorvin.Utils;

/// <summary>Shows the smoothed frame time in the top left corner, over everything else.</summary>
public class FPSDisplay : Component
{
    private const int FrameRate = 60;
    private const float Smoothing = 0.1f;
    private const int TextHeight = 2 * Display.Height / 100;

    public Rgba color = Rgba.Red;

    private float deltaTime;
    private Label label = null!;

    protected override void OnStart()
    {
        App.TargetFrameRate = FrameRate;
        SceneObject overlay = Owner.AddChild("Frame time");
        overlay.SetParent(null, keepWorldPose: false);
        overlay.Add(new Canvas { SortOrder = int.MaxValue });
        label = overlay.AddChild("Text").Add(new Label { FontSize = TextHeight, Align = TextAlign.Left });
        (label.Rect.Anchor, label.Rect.Pivot, label.Rect.SizeDelta) = (Vector2.UnitY, Vector2.UnitY, new(Display.Width, TextHeight));
    }

    protected override void OnEnable() => label.OrNull()?.Owner.SetActive(true);

    protected override void OnDisable() => label.OrNull()?.Owner.SetActive(false);

    /// <summary>
    /// The overlay was detached from Owner, so it is removed from its root; destroying the label's
    /// object alone would leave the canvas.
    /// </summary>
    protected override void OnDestroy() => label.OrNull()?.Owner.Root.Destroy();

    protected override void OnUpdate()
    {
        // Moves a tenth of the way to the newest frame: from 20 ms, a 30 ms frame gives 21 ms.
        deltaTime += (Clock.UnscaledDeltaTime - deltaTime) * Smoothing;
        label.Color = color;
        label.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000f, 1f / deltaTime);
    }
}
