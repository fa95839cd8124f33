namespace Kordalin.Skin.UI;

/// <summary>A preview tile that shows its skin's price.</summary>
public sealed class PriceSkinStoreButton : SkinTrySkinStoreButton
{
    public required BaseRichText priceText;
    public Image? currencyImage;
    public required IBaseLayoutGroup priceLayoutGroup;

    public override void UpdateInfo(SkinStatus status)
    {
        base.UpdateInfo(status);
        priceText.SetText(PriceSkinManager.GetInstance().FindSkinSettingsByHash(skinHash).price);
        priceLayoutGroup.UpdateLayout();
    }

    /// <summary>The picture of a currency.</summary>
    public sealed record CurrencyInfo(InGameCurrencyType currencyType, Sprite currencySprite);
}
