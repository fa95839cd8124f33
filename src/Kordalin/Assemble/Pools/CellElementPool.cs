/*
 * Hands out parts through a subclass hook and answers price and level questions from a price
 * config and a saved count of purchases. RetrieveCellElement asks the subclass for a part and then
 * initializes it, so subclasses only supply parts and take them back. Retrieving a part does not
 * raise the count; that takes a separate call of IncreaseCellElementSpawnCount.
 */
namespace Kordalin.Assemble;

/// <summary>Makes the parts of one type, and knows what the next one costs.</summary>
public abstract class CellElementPool : Base
{
    public CellElementType cellElementType;
    public CellElementPriceConfig? priceConfigControlGroup;
    public CellElementPriceConfig? priceConfigABGroup;

    /// <summary>
    /// Stays null until SetPriceConfig or OnCreate fills it; while it is null, the price questions
    /// below throw through Prices.
    /// </summary>
    private CellElementPriceConfig? priceConfig;

    public CellElementType CellElementType => cellElementType;

    private CellElementPriceConfig Prices => priceConfig ?? throw new InvalidOperationException($"{cellElementType} is not for sale.");

    private string SpawnCountKey => $"cell_elem_pool_{(int)cellElementType}_spwn_count";

    /// <summary>How many levels the pool can make.</summary>
    public abstract int GetUniqueCellElementsCount();

    public abstract void ReturnCellElement(CellElement part);

    public CellElement RetrieveCellElement(int powerIndex)
    {
        CellElement part = RetrieveCellElementUtil(powerIndex);
        // The last argument is true for the top level only: with 5 levels, index 4 gives 4 + 1 ==
        // 5.
        part.Initialize(cellElementType, powerIndex, powerIndex + 1 == GetUniqueCellElementsCount());
        return part;
    }

    public void SetPriceConfig(CellElementPriceConfig? config) => priceConfig = config;

    public int GetCellElementSpawnCount() => Preferences.GetInt(SpawnCountKey, 0);

    public void IncreaseCellElementSpawnCount() => PrefstoreX.Increment(SpawnCountKey);

    public int GetNextPriceForCellElementSpawn() => Prices.CalculatePrice(GetCellElementSpawnCount());

    public int GetPreviousPriceForCellElementSpawn() => Prices.CalculatePreviousPrice(GetCellElementSpawnCount());

    public bool HasPriceDiscountForCellElementSpawn() => Prices.HasPriceDiscount(GetCellElementSpawnCount());

    public int GetPriceDiscountForCellElementSpawn() => Prices.CalculatePriceDiscount(GetCellElementSpawnCount());

    public int GetNextPowerIndexForCellElementSpawn() => Prices.CalculateWeaponPartPowerIndex(GetCellElementSpawnCount());

    public bool HasUpgradeToNextPowerIndexForCellElementSpawn() => Prices.HasUpgradeToNextPowerIndex(GetCellElementSpawnCount());

    public WeaponPowerIndexProgressInfoDTO CalculateProgressForCellElementSpawn() =>
        Prices.CalculateUpgradeToNextPowerIndexProgress(GetCellElementSpawnCount());

    protected abstract CellElement RetrieveCellElementUtil(int powerIndex);

    /// <summary>
    /// A config set earlier wins; otherwise the A/B test group picks one of the two, which may be
    /// null.
    /// </summary>
    protected override void OnCreate() =>
        priceConfig ??= ABTestManager.IsPriceConfigControlGroup() ? priceConfigControlGroup : priceConfigABGroup;
}
