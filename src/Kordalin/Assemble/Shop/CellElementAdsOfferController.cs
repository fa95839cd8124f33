/*
 * Counts merges of its part type in saved preferences and places a timed offer cell on the merge
 * grid when the count falls due. Board, removal and merge events lead to TryMakeOffer, which
 * checks room, table, running offer and count before StartOffer creates the cell and its
 * countdown. The offer ends by acceptance, expiry or leaving the assemble state, each of which
 * goes through ClearCellData. Only the first two mark the count as used.
 */
namespace Kordalin.Assemble;

/// <summary>Every so many merges of one part type, offers such a part for an advertisement, for a while.</summary>
public sealed class CellElementAdsOfferController : Base
{
    public CellElementType cellElementType;
    public float offerDurationInSeconds;
    public int showFromMergesCount;
    public int showEachMergesCount = 1;
    public required OfferController offerController;
    public bool debugLogs;

    private CellForMerge? cellForMergeAdsOffer;

    private static CellElementsMergeController Grid => CellElementsMergeControllerReferenceHolder.GetInstance().GetController();

    private string MergesCountKey => $"fr.wpn.prt.offer{(int)cellElementType}";

    private string ShownKey => $"{MergesCountKey}_shwn";

    public bool HasEmptyCells() => Grid.HasEmptyCells();

    public bool HasActiveOffer() => cellForMergeAdsOffer is not null;

    public bool IsCellElementOnCurrentMergeBoard() =>
        WeaponTablesControllerReferenceHolder.Controller.GetSelectedTable().GetAssembleConfig().cellElementInfos
            .Exists(info => info.cellElementType == cellElementType);

    public bool IsReachedNeededMergesCount()
    {
        int count = Preferences.GetInt(MergesCountKey, 0);
        // With 5 as the start and 3 as the step, counts 5, 8 and 11 are due, each until it is
        // marked as shown. The test for at least 1 also guards the remainder from a zero divisor.
        return showEachMergesCount >= 1 && count >= showFromMergesCount && (count - showFromMergesCount) % showEachMergesCount == 0
            && !PrefstoreX.GetBool(ShownKey);
    }

    public void IncrementMergesCount()
    {
        PrefstoreX.Increment(MergesCountKey);
        PrefstoreX.SetBool(ShownKey, false);
    }

    public void TryMakeOffer()
    {
        if (HasEmptyCells() && IsCellElementOnCurrentMergeBoard() && !HasActiveOffer() && IsReachedNeededMergesCount()) StartOffer();
    }

    public void StartOffer()
    {
        int level = offerController.GetOfferCellElementPowerIndex(Grid.GetMaxElementPowerIndex(cellElementType));
        cellForMergeAdsOffer = Grid.TryCreateCellForMergeAdsOffer(cellElementType, level);
        cellForMergeAdsOffer?.SetAdsOfferTime(offerDurationInSeconds);
        Sequence(
            Tween.Value(offerDurationInSeconds, 0f, offerDurationInSeconds, seconds => cellForMergeAdsOffer?.SetAdsOfferTime(seconds)),
            OnFinish(Expire));
    }

    public void OnOfferShown() => PrefstoreX.SetBool(ShownKey, true);

    public void ClearCellData()
    {
        KillSequences();
        cellForMergeAdsOffer = null;
    }

    protected override void OnCreate()
    {
        AssembleEvents.MergeBoardsInitialized += () => TryMakeOffer("on init");
        MergeEvents.CellElementRemoved += _ => TryMakeOffer("on element remove");
        MergeEvents.CellElementsMerged += part =>
        {
            // Other types do not count, but any merge retries the offer. Counting goes first, so
            // the merge that makes the count due can bring the offer at once.
            if (part.CellElementType == cellElementType) IncrementMergesCount();
            TryMakeOffer("after merge");
        };
        MergeEvents.FreeCellElementAdsOfferAccepted += OnAccepted;
        AssembleEvents.ExitAssembleState += () =>
        {
            // The count is not marked as shown, so the offer can return at the next board start.
            ClearCellData();
            Trace("Exit and clear.");
        };
    }

    private void TryMakeOffer(string occasion)
    {
        TryMakeOffer();
        Trace($"Try make offer {occasion}.");
    }

    private void OnAccepted(CellForMerge cell)
    {
        Trace("accepted stage 1");
        if (cell != cellForMergeAdsOffer) return;
        ClearCellData();
        OnOfferShown();
        Trace("On offer accepted.");
    }

    private void Expire()
    {
        // The field is still set here, so HasActiveOffer stops any event raised by this call from
        // starting a new offer.
        if (cellForMergeAdsOffer is { } cell) Grid.ExpireCellForMergeAdsOffer(cell);
        OnOfferShown();
        ClearCellData();
        Trace("Expired");
    }

    private void Trace(string message)
    {
        if (debugLogs) Log.Info(message, this);
    }

    /// <summary>The level on offer from a best level on the grid on, both counted from 1 as on the badges.</summary>
    public sealed record Offer(int maxCellElementLevelOnBoard, int offerCellElementLevel);

    /// <summary>Picks the level on offer from an ascending list that is never empty.</summary>
    public sealed record OfferController(List<Offer> offers)
    {
        /// <summary>
        /// Takes the last entry reached. With entries 1 to 1 and 4 to 2, index 3 is level 4, so
        /// level 2 is offered as index 1. Below the first entry, that entry still applies.
        /// </summary>
        public int GetOfferCellElementPowerIndex(int maxPowerIndex) =>
            (offers.FindLast(offer => maxPowerIndex >= offer.maxCellElementLevelOnBoard - 1) ?? offers[0]).offerCellElementLevel - 1;
    }
}
