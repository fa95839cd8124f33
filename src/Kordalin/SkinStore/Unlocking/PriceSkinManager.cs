/*
 * Finds a skin's price and currency by its hash, and unlocks the skin in exchange for that many
 * coins.
 */
namespace Kordalin.Skin;

/// <summary>Sells skins, each for its price in its currency.</summary>
public sealed class PriceSkinManager : SkinKindManager<PriceSkinManager, PriceSettings>
{
    public override PriceSettings[] GetSettings() => globalSettings.priceSettings;

    public bool HasWithPriceSkinWithHash(int hash) => IndexOf(hash) >= 0;

    public int FindSkinLocalIndexByHash(int hash) => IndexOf(hash);

    /// <summary>
    /// Throws when the hash has no price entry, and CanUnlockSkinByHash throws with it.
    /// </summary>
    public PriceSettings FindSkinSettingsByHash(int skinHash) => GetSettings().First(skin => skin.skinHash == skinHash);

    public bool CanUnlockSkinByHash(int skinHash)
    {
        PriceSettings skin = FindSkinSettingsByHash(skinHash);
        return SoftCurrenciesController.FindSoftCurrencyManager(skin.currencyType).IsCoinsEnough(skin.price);
    }

    public bool TryUnlockSkinByHash(int skinHash)
    {
        // Coins are taken before the unlock, so both refusals must come first. A skin already
        // unlocked is refused before its price is looked up.
        if (Skins.IsSkinUnlockedByHash(skinHash) || !CanUnlockSkinByHash(skinHash)) return false;
        PriceSettings skin = FindSkinSettingsByHash(skinHash);
        SoftCurrenciesController.FindSoftCurrencyManager(skin.currencyType).DecreaseCoins(skin.price);
        return Skins.TryUnlockSkinByHash(skinHash);
    }
}
