using System.Globalization;

namespace Kordalin.ShootingRange.UI;

/// <summary>A line that tells how the targets of the level in front of the player stand, kept up to date while it is shown.</summary>
public sealed class ShootingRangeTargetsText : Component
{
    public required Label label;

    /// <summary>{0} is the targets left to shoot, {1} those down, {2} all of them and {3} those that got away.</summary>
    public required string format;

    /// <summary>The label shows only while some target has got away.</summary>
    public bool isOnlyForEscapes;

    private TargetTally? shown;

    protected override void OnEnable()
    {
        shown = null;
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        if (ShootingRangeGenerationManager.GetInstance().GetSpawnedLevel() is not { } level) return;
        TargetTally tally = level.CountTargets();
        if (tally == shown) return;
        shown = tally;
        label.Text = string.Format(CultureInfo.InvariantCulture, format, tally.Left, tally.Down, tally.Total, tally.Escaped);
        if (isOnlyForEscapes) label.Owner.SetActive(tally.Escaped > 0);
    }
}
