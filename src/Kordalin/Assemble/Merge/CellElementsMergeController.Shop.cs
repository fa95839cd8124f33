/*
 * Brings new parts onto the merge grid, for coins, for free or as an advertisement offer. Prices,
 * levels and spawn counts are kept by the pool of each type, and the methods here add the checks
 * for a free cell and a loaded grid. A purchase pays and then goes through the free spawn. An
 * offer occupies a cell without being owned until it is accepted or expires.
 */
namespace Kordalin.Assemble;

public sealed partial class CellElementsMergeController
{
    public int GetNextPriceForCellElementSpawn(CellElementType type) => FindPool(type).GetNextPriceForCellElementSpawn();

    public int GetPreviousPriceForCellElementSpawn(CellElementType type) => FindPool(type).GetPreviousPriceForCellElementSpawn();

    public bool HasPriceDiscountForCellElementSpawn(CellElementType type) => FindPool(type).HasPriceDiscountForCellElementSpawn();

    public int GetPriceDiscountForCellElementSpawn(CellElementType type) => FindPool(type).GetPriceDiscountForCellElementSpawn();

    public int GetNextPowerIndexForCellElementSpawn(CellElementType type) => FindPool(type).GetNextPowerIndexForCellElementSpawn();

    public bool HasUpgradeToNextPowerIndexForCellElementSpawn(CellElementType type) =>
        FindPool(type).HasUpgradeToNextPowerIndexForCellElementSpawn();

    public WeaponPowerIndexProgressInfoDTO CalculateProgressForCellElementSpawn(CellElementType type) =>
        FindPool(type).CalculateProgressForCellElementSpawn();

    public bool CanSpawnCellElement(CellElementType type) =>
        HasEmptyCells() && CoinsManager.GetInstance().IsCoinsEnough(GetNextPriceForCellElementSpawn(type));

    public bool TrySpawnCellElementInEmptyCellForPrice(CellElementType type)
    {
        // Paid only where the part can be delivered.
        if (prefstoreKey is null || !CanSpawnCellElement(type)) return false;
        // The price is asked for before the spawn below raises the pool's count, so the player
        // pays the price that CanSpawnCellElement checked.
        CoinsManager.GetInstance().DecreaseCoins(GetNextPriceForCellElementSpawn(type));
        return TrySpawnCellElementInEmptyCellForFree(type);
    }

    public bool TrySpawnCellElementInEmptyCellForFree(CellElementType type)
    {
        // A reward can arrive after the player has left the board.
        if (prefstoreKey is null || !HasEmptyCells()) return false;
        // The level is also read before the count goes up, so this spawn does not affect its own
        // level.
        int level = GetNextPowerIndexForCellElementSpawn(type);
        FindPool(type).IncreaseCellElementSpawnCount();
        SpawnCellElementInEmptyCell(type, level);
        return true;
    }

    /// <summary>
    /// Returns null on a full grid. Nothing is saved here, as the part is not the player's yet.
    /// </summary>
    public CellForMerge? TryCreateCellForMergeAdsOffer(CellElementType type, int level)
    {
        if (FreeCells.FirstOrDefault() is not { } cell) return null;
        CellElement part = Retrieve(type, level);
        cell.InitializeCellElementForAdsOffer(part);
        MergeEvents.NewCellElementSpawned.Call(part);
        return cell;
    }

    public void AcceptCellForMergeAdsOffer(CellForMerge cell)
    {
        // An offer can end while its advertisement is still running; the late call then does
        // nothing.
        if (cell is not { IsAdsOffer: true, CellElement: { } part }) return;
        // Ends the offer, so that the same part can go back into the cell as an owned one.
        // AddCellElement then announces and saves it.
        cell.ClearCell();
        AddCellElement(part, cell);
        MergeEvents.FreeCellElementAdsOfferAccepted.Call(cell);
    }

    public void ExpireCellForMergeAdsOffer(CellForMerge cell)
    {
        // An accepted offer holds a part that the player owns, and discarding the cell would
        // destroy it.
        if (!cell.IsAdsOffer)
        {
            Log.Error("Expired Cell is no more longer ads offer cell", this);
            return;
        }

        Discard(cell);
        MergeEvents.FreeCellElementAdsOfferExpired.Call();
    }
}
