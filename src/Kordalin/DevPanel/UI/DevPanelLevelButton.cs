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
        infoText.Text = $"Level {levelIndex + 1} {levelType.ToString().Replace("level_", "").Replace("level", "")}";
    }

    public void OnPointerClick(PointerEvent eventData) => FindInParents<DevPanel>()!.SelectLevelIndex(levelIndex);
}
