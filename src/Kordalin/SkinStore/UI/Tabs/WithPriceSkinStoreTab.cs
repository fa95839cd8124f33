/*
 * Sells skins for currency across several pages. Showing the tab opens the page of the worn skin
 * and fills the tiles; trying a locked skin then makes the base tab call UpdateOffer, which shows
 * the price, whether it can be bought and the amount the add-currency button offers. Buying acts
 * on that same selectedSkinHash.
 */
namespace Kordalin.Skin.UI;

/// <summary>The paged tab of skins that are bought outright.</summary>
public sealed class WithPriceSkinStoreTab : PreviewSkinStoreTab
{
    public required SnapScrollBackForward snapScrollBackForward;
    public PriceSkinStoreButton[] priceSkinStoreButtons = [];
    public required BaseLabel priceText;
    public required InactiveButtonColor buySkinButton;
    public SceneObject? softCurrencyIconRewardPoint;
    public BaseLabel[] addSoftCurrencyText = [];
    public IBaseLayoutGroup[] softCurrencyLayoutGroup = [];
    public required BaseButton addSoftCurrencyRewardedAdsButton;
    public List<Image> softCurrencyImages = [];
    public List<CurrencyInfo> currencyInfos = [];

    private static PriceSkinManager Seller => PriceSkinManager.GetInstance();

    public override bool IsTabContainsSelectedSkin() => Seller.HasWithPriceSkinWithHash(CurrentSkinHash);

    public void Click_BuySkin()
    {
        StoreFeedback.Click();
        // Selection follows only a successful purchase; a refused one shakes the button and leaves
        // the preview as it is.
        if (Seller.TryUnlockSkinByHash(selectedSkinHash)) SkinManager.GetInstance().TrySelectSkinByHash(selectedSkinHash);
        else buySkinButton.Shake();
    }

    protected override void OnCreate() => buySkinButton.onClick += Click_BuySkin;

    protected override void FillPage()
    {
        // Uses the saved selection rather than a preview: with 9 tiles to a page, position 12
        // opens the second page.
        snapScrollBackForward.ScrollToSkinLocalIndex(Seller.FindSkinLocalIndexByHash(CurrentSkinHash));
        FillButtons(priceSkinStoreButtons, Seller.GetSettings());
    }

    protected override void UpdateOffer(bool isOffered)
    {
        buySkinButton.Owner.SetActive(isOffered);
        addSoftCurrencyRewardedAdsButton.Owner.SetActive(isOffered);
        // Without an offer the worn skin may belong to another tab, so its price settings are not
        // looked up.
        if (!isOffered) return;
        PriceSettings skin = Seller.FindSkinSettingsByHash(selectedSkinHash);
        buySkinButton.SetIsButtonActivated(Seller.CanUnlockSkinByHash(selectedSkinHash));
        priceText.SetText(skin.price);
        // Each currency that a skin is priced in needs an entry in currencyInfos, as First throws
        // when none matches.
        int amount = currencyInfos.First(info => info.currencyType == skin.currencyType).currencyAmount;
        ShowAmount(amount, addSoftCurrencyText, softCurrencyLayoutGroup);
    }

    /// <summary>The amount that the add-currency button shows for a currency.</summary>
    public sealed record CurrencyInfo(int currencyAmount, InGameCurrencyType currencyType);
}
