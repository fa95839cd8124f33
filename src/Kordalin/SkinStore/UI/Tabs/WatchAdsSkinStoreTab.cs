namespace Kordalin.Skin.UI;

/// <summary>
/// A tab of the skins that cost no coins: the default skin, the skins for advertisements, each tile asking for its own, and the skins
/// earned by passing levels.
/// </summary>
public sealed class WatchAdsSkinStoreTab : ISkinStoreTab
{
    public required DefaultSkinStoreButton defaultSkinStoreButton;
    public WatchAdSkinStoreButton[] watchAdsSkinStoreButtons = [];

    /// <summary>One for each progression skin, in the list's order; they behave as the default skin's tile does.</summary>
    public ProgressionSkinStoreButton[] progressionSkinStoreButtons = [];

    public override bool IsTabContainsSelectedSkin() =>
        CurrentSkinHash == SkinManager.DefaultSkinIndexHash
        || AdWatchSkinManager.GetInstance().HasAdWatchSkinWithHash(CurrentSkinHash)
        || (progressionSkinStoreButtons.Length > 0 && SkinManager.GetInstance().IsProgressionSkinByHash(CurrentSkinHash));

    public override void ShowTab()
    {
        base.ShowTab();
        UnlockSettings[] progression = ProgressionSkinManager.GetInstance().GetSettings();
        foreach (var (index, button) in progressionSkinStoreButtons.Index()) button.SetSkinHash(progression[index].skinHash);
        FillButtons(watchAdsSkinStoreButtons, AdWatchSkinManager.GetInstance().GetSettings(), defaultSkinStoreButton, progressionSkinStoreButtons);
    }
}
