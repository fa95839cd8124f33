/*
 * Checks when a free part is offered on the rack and what becomes of the offer when it is claimed,
 * left waiting or crowded out. The stored merge count decides whether an offer is due, so the
 * tests write it directly instead of playing merges. The rack's save is compared with the cells on
 * the board to tell a mere offer from an owned part.
 */
using Kordalin.Assemble;
using Playtest;
using Playtest.Bots;
using static Kordalin.Tests.Workbench;

namespace Kordalin.Tests;

public sealed class FreeOfferTests
{
    private const string MergesKey = "fr.wpn.prt.offer1";
    private const int FirstDueCount = 4;

    [Fact]
    public void OffersFallDueAtEveryPeriodAndNeverWithoutOne() => Open((_, _) =>
    {
        var offers = new CellElementAdsOfferController
        {
            cellElementType = Body,
            showFromMergesCount = 3,
            offerController = new([new(1, 1)]),
        };
        // Offers start at 3 merges and return every 5, so counts 0 to 14 give 3, 8 and 13. A
        // period of zero or less gives none, not even at 3.
        Assert.Equal([3, 8, 13], DueCounts(period: 5));
        Assert.Empty(DueCounts(period: 0));
        Assert.Empty(DueCounts(period: -2));

        List<int> DueCounts(int period) => [.. Enumerable.Range(0, 15).Where(count =>
        {
            offers.showEachMergesCount = period;
            Preferences.SetInt(MergesKey, count);
            return offers.IsReachedNeededMergesCount();
        })];
    });

    [Fact]
    public void AnOfferIsUnsavedUntilClaimedAndThenNeverExpires() => Open(MakeDue, (play, board) =>
    {
        CellForMerge cell = OfferCell(board)!;
        board.Buy(Body);
        // Only the bought part is in the save; the offer beside it is not.
        Assert.Single(SavedRack);
        play.Click(board.PointOf(cell));
        play.WatchAdvertisement("OnGrid_Merge_Upgrade_Offer");
        OutwaitTheOffer(play);
        Assert.Equal((2, 2), (SavedRack.Count, board.Spares.Count));
    });

    [Fact]
    public void AnOfferComesBackAfterLeavingButNotAfterExpiring() => Open(MakeDue, (play, board) =>
    {
        Reenter();
        Assert.NotNull(OfferCell(board));
        OutwaitTheOffer(play);
        Reenter();
        // Every cell is empty again, so the expired offer neither returned nor became a part.
        Assert.Equal(board.Rack.cells.Count, board.Rack.GetEmptyCellsCount());
    });

    [Fact]
    public void AWaitingOfferLeavesRoomForBothHalvesOfASplit() => Open(() => Stock([3, .. Enumerable.Repeat(0, 13)]), (play, board) =>
    {
        // The count is set only once the board is open, with fourteen of fifteen cells filled. The
        // split needs the last free cell, so no offer may take it.
        MakeDue();
        board.Drag(board.Spares[0], play.Find<WithCellElementSplitter>());
        Assert.Equal(2, SavedRack.Count(entry => entry.elementPowerIndex == 2));
        Assert.Null(OfferCell(board));
    });

    private static void MakeDue() => Preferences.SetInt(MergesKey, FirstDueCount);

    private static CellForMerge? OfferCell(BoardBot board) => board.Rack.cells.Find(cell => cell.IsAdsOffer);

    /// <summary>
    /// The extra second carries the wait past the end of the offer.
    /// </summary>
    private static void OutwaitTheOffer(Driver play) =>
        play.Seconds(play.Find<CellElementAdsOfferController>().offerDurationInSeconds + 1f);
}
