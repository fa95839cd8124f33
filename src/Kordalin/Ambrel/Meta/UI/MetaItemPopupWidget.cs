/*
 * Presents one item and sells it in a single payment. Setup fills the view or, without an item,
 * hides it. BuyItem hands the purchase to MetaController, tells the listeners and closes, or opens
 * the play-more panel when the bricks do not cover the price. An advertisement started from there
 * leads to GetBricks, after which the player still has to buy the item.
 */
using Ambrel.Currency;

namespace Ambrel.Meta;

/// <summary>Sells one item for its whole price, and offers bricks for an advertisement when they run short.</summary>
public sealed class MetaItemPopupWidget : Component
{
    public required SceneObject playMorePopup;
    public required SceneObject handTutorial;
    public required Image icon;
    public required SceneObject iconObject;

    /// <summary>The currency by the price.</summary>
    public Image? currencyIcon;

    public required Image[] currencyIcons;
    public required Label title;
    public required Label price;
    public required Label outOfBricksAmount;
    public Action<ItemMeta>? onItemBought;

    /// <summary>
    /// Empty until Setup has received both an item and its data, which BuyItem relies on. Hiding
    /// the pop-up leaves the last pair in place.
    /// </summary>
    private (ItemMetaData Data, ItemMeta Item) _current;

    private static MetaController Controller => MetaController.Find();

    private static CurrencyData Bricks => Controller.Data.MetaCurrency;

    public void Setup(ItemMetaData? itemMetaData, ItemMeta? itemObject)
    {
        playMorePopup.SetActive(false);
        Owner.SetActive(itemObject is not null);
        if (itemMetaData is null || itemObject is null) return;

        _current = (itemMetaData, itemObject);
        handTutorial.SetActive(Controller.IsFirstItem(itemMetaData));
        (title.Text, price.Text, icon.Sprite) = (itemMetaData.Title, $"{itemMetaData.Price}", itemMetaData.Icon);
        // An item without an icon hides the whole icon object.
        iconObject.SetActive(itemMetaData.Icon is not null);
        currencyIcon?.Sprite = Bricks.Icon;
    }

    public void BuyItem()
    {
        if (!Bricks.CanBuy(_current.Data.Price))
        {
            // GetBricks uses the same method, so the panel announces the amount that is then
            // earned.
            outOfBricksAmount.Text = $"+{Controller.GetCurrencyEarningByLevel()}";
            playMorePopup.SetActive(true);
            return;
        }

        Controller.BuyItem(_current.Data.Id, _current.Item, PaymentType.currency);
        // Raised after the purchase, because the window answers by reading the locked items again.
        onItemBought?.Invoke(_current.Item);
        ClosePopup();
    }

    public void ClosePopup() => Owner.SetActive(false);

    /// <summary>
    /// The bricks are earned in the callback and not on the click.
    /// </summary>
    public void TryGetOutOfBricksRV() => HalvexMonetizationManager.GetInstance().ShowRewarded(HalvexMonetizationManager.MetaBuilding_FreeBricks, () =>
    {
        playMorePopup.SetActive(false);
        GetBricks();
    });

    public void GetBricks() => Bricks.Earn(Controller.GetCurrencyEarningByLevel());

    public void UpdateCurrencyIcons() => currencyIcons.ForEach(image => image.Sprite = Bricks.Icon);

    protected override void OnCreate()
    {
        UpdateCurrencyIcons();
        playMorePopup.SetActive(false);
        Owner.SetActive(false);
    }
}
