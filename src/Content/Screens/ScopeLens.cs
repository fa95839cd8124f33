using Content.Models.Figures;

namespace Content.Screens;

/// <summary>While a scope's overlay is up, tells the numbers above the enemies where its lens is clear.</summary>
public sealed class ScopeLens : Component
{
    /// <summary>In canvas pixels, round the middle of the screen.</summary>
    public float clearRadius;

    protected override void OnEnable() => CrowdLabel.Lens = (Display.Size / 2f, clearRadius);

    protected override void OnDisable() => CrowdLabel.Lens = null;
}
