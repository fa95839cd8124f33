namespace Kordalin.Skin.UI;

/// <summary>A tab of skins for advertisements, in which each button asks for its own.</summary>
public sealed class WatchAdsSkinStoreTab : ISkinStoreTab
{
    public required DefaultSkinStoreButton defaultSkinStoreButton;
    public WatchAdSkinStoreButton[] watchAdsSkinStoreButtons = [];

    public override bool IsTabContainsSelectedSkin() =>
        CurrentSkinHash == SkinManager.DefaultSkinIndexHash || AdWatchSkinManager.GetInstance().HasAdWatchSkinWithHash(CurrentSkinHash);

    public override void ShowTab()
    {
        base.ShowTab();
        FillButtons(watchAdsSkinStoreButtons, AdWatchSkinManager.GetInstance().GetSettings(), defaultSkinStoreButton);
    }
}
