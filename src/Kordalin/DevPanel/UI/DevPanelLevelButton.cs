/*
 * DevPanel copies the button once per level and fills it through SetLevel; a click hands the
 * stored index back to that panel.
 */
namespace Quorvin.DevPanel.UI;

/// <summary>Jumps to one level of the running mode.</summary>
public sealed class DevPanelLevelButton : Base, IClickHandler
{
    public required Label infoText;

    public int levelIndex { get; private set; }

    public LevelType levelType { get; private set; }

    public void SetLevel(int levelIndex, LevelType levelType)
    {
        (this.levelIndex, this.levelType) = (levelIndex, levelType);
        // The index counts from zero and the label from one.
        infoText.Text = $"Level {levelIndex + 1} {TypeName(levelType)}";
    }

    /// <summary>
    /// The button must sit somewhere under a DevPanel, or the click fails on null.
    /// </summary>
    public void OnPointerClick(PointerEvent eventData) => FindInParents<DevPanel>()!.SelectLevelIndex(levelIndex);

    // "level_hard" reads as "hard", and plain "level" as nothing.
    private static string TypeName(LevelType levelType)
    {
        string name = levelType.ToString();
        // The longer prefix is tested first, or "level_hard" would come out as "_hard".
        if (name.StartsWith("level_", StringComparison.Ordinal)) return name["level_".Length..];
        return name.StartsWith("level", StringComparison.Ordinal) ? name["level".Length..] : name;
    }
}
