/*
 * Holds the currency icons and the level from which the rooms open, and compares that level with
 * the player's current one.
 */
namespace Kordalin.Global;

/// <summary>Currency icons, and the level at which the rooms open.</summary>
public sealed class GlobalGameSettings : IAutoLoadableScriptable
{
    public List<CurrencyInfos> currencyInfos = [];
    public int metaBuildingAvailableFromLevel;

    private static int MetaBuildingLevel => ScriptableManager.GetScriptableObject<GlobalGameSettings>().metaBuildingAvailableFromLevel;

    public static bool IsMetaBuildingLevelReached() => GlobalLevelsManager.GetLevel() >= MetaBuildingLevel;

    /// <summary>
    /// True on just one level: with the threshold at 5, level 4 gives true and level 5 gives false.
    /// </summary>
    public static bool IsNextLevelMetaBuildingUnlockLevel() => GlobalLevelsManager.GetLevel() + 1 == MetaBuildingLevel;

    /// <summary>
    /// Throws when no entry has this type; of duplicates, the first in the list wins.
    /// </summary>
    public Sprite FindCurrencySprite(InGameCurrencyType type) => currencyInfos.First(info => info.currencyType == type).currencySprite;

    /// <summary>A currency's icon.</summary>
    public sealed record CurrencyInfos(InGameCurrencyType currencyType, Sprite currencySprite);
}
