/*
 * Fills its tiles with the advertisement skins and shows one watch button while a locked skin is
 * being tried. The base tab tracks that skin in selectedSkinHash and calls UpdateOffer whenever it
 * changes.
 */
namespace Kordalin.Skin.UI;

/// <summary>A tab of skins for advertisements, with one button that counts towards the skin being tried.</summary>
public sealed class WatchAdsWithTrySkinStoreTab : PreviewSkinStoreTab
{
    public WatchAdSkinWithTryStoreButton[] watchAdsSkinStoreButtons = [];
    public required BaseButton watchAdsForSkinButton;

    private static AdWatchSkinManager Counts => AdWatchSkinManager.GetInstance();

    public override bool IsTabContainsSelectedSkin() => Counts.HasAdWatchSkinWithHash(CurrentSkinHash);

    public void Click_WatchAdsForSkin()
    {
        // Copied now, because another skin may be tried before the callback runs; the view belongs
        // to the skin it was started for.
        int skinHash = selectedSkinHash;
        HalvexMonetizationManager.GetInstance().ShowRewardedWithSkipItsFeature(
            HalvexMonetizationManager.AdWatchSkinRVName, watchAdsForSkinButton.GetPosition(), () =>
            {
                Counts.OnWatchedAdOnSkin(skinHash, 1);
                // A view that falls short of the total selects no skin, so no event would refresh
                // the counts.
                UpdateSkinStoreButtonAdWatchInfo();
            });
    }

    public void UpdateSkinStoreButtonAdWatchInfo()
    {
        foreach (WatchAdSkinWithTryStoreButton button in watchAdsSkinStoreButtons) button.UpdateAdWatchProgressInfo();
    }

    protected override void FillPage() => FillButtons(watchAdsSkinStoreButtons, Counts.GetSettings());

    protected override void UpdateOffer(bool isOffered) => watchAdsForSkinButton.Owner.SetActive(isOffered);
}
