namespace Quorvin.DebugPanel.UI;

/// <summary>Writes the application's version on its label.</summary>
public sealed class BuildNumber : Component
{
    protected override void OnEnable() => Require<Label>().Text = "v" + App.Version;
}
