/*
 * Maps a currency type to the manager registered for it, so that paying code need not know the
 * concrete class. A type without a case here, such as skipIts, throws.
 */
using Kordalin.GameBonus.BigPrizeOnFinish;

namespace Kordalin.Global;

/// <summary>Finds the manager of a currency that levels pay out.</summary>
public static class SoftCurrenciesController
{
    public static ISoftCurrencyManager FindSoftCurrencyManager(InGameCurrencyType currencyType) => currencyType switch
    {
        InGameCurrencyType.coins => CoinsManager.GetInstance(),
        InGameCurrencyType.bricks => SoftCurrencyBricksManager.GetInstance(),
        InGameCurrencyType.bonus_weapon_big_prize => BonusBigPrizeWeaponSoftCurrencyManager.GetInstance(),
        _ => throw new NotImplementedException($"Cannot find soft currency manager of currency type {currencyType}."),
    };
}
