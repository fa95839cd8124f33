/*
 * Shows how many advertisements a skin's tile has gathered and starts a rewarded one from a
 * separate button, whose callback counts one view and refreshes the tile.
 */
namespace Kordalin.Skin.UI;

/// <summary>A tile with its own button for the advertisements that earn its skin.</summary>
public sealed class WatchAdSkinStoreButton : ISkinStoreButton
{
    public required BaseLabel adsProgressText;
    public required BaseButton watchAdsButton;

    public override void UpdateInfo(SkinStatus status)
    {
        base.UpdateInfo(status);
        UpdateButtonClickability();
        UpdateAdWatchProgressInfo();
    }

    /// <summary>
    /// The tile's own button responds only once the skin is owned; until then the way forward is
    /// watchAdsButton.
    /// </summary>
    public void UpdateButtonClickability() => Require<BaseButton>().SetIsInteractable(IsOwned);

    public void UpdateAdWatchProgressInfo() => adsProgressText.SetText(AdWatchSkinManager.GetInstance().GetAdWatchProgressText(skinHash));

    public void Click_WatchAds() => HalvexMonetizationManager.GetInstance()
        .ShowRewardedWithSkipItsFeature(HalvexMonetizationManager.AdWatchSkinRVName, watchAdsButton.GetPosition(), OnAdsWatched);

    public void OnAdsWatched()
    {
        // Counting comes first, because the refresh below reads the saved count back for the text.
        AdWatchSkinManager.GetInstance().OnWatchedAdOnSkin(skinHash, 1);
        UpdateInfo();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        watchAdsButton.onClick += Click_WatchAds;
    }
}
