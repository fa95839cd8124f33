/*
 * Checks the merge rack of a weapon table against the list it saves: which parts may merge, when a
 * running merge reaches the save, what counts as free room and how a damaged save loads. Tests
 * that need parts on the rack write them in the first delegate of Open, because the board reads
 * the save while it loads. They then act on board.Rack directly and compare it with SavedRack,
 * which is read again from preferences at each use.
 */
using Kordalin.Assemble;
using Kordalin.Global;
using static Kordalin.Tests.Workbench;

namespace Kordalin.Tests;

public sealed class MergeGridTests
{
    [Fact]
    public void OnlyEqualPartsBelowTheLastLevelMerge() => Open(() => Stock(2, 2, 3, 7, 7), (_, board) =>
    {
        List<CellForMerge> cells = board.Rack.cells;
        // Cells 0 to 4 are stocked, so the magazine is expected in cell 5. It has the level of the
        // first body, which leaves its type as the reason to refuse that pair. The pair (3, 4) is
        // equal too, but stands at the last level, 7.
        board.Rack.SpawnCellElementInEmptyCell(CellElementType.weapon_magazine, 2);
        (int From, int To, bool Merges)[] drops = [(0, 1, true), (0, 0, false), (0, 2, false), (0, 5, false), (0, 6, false), (3, 4, false)];
        Assert.All(drops,
            drop => Assert.Equal(drop.Merges, board.Rack.IsCellElementsMergeable(cells[drop.From].CellElement!, cells[drop.To])));
        // Cell 6 is empty, so the refusal comes from the fitted part and not from an occupied
        // target.
        Assert.False(board.Rack.IsMovableToCell(board.Placed[0], cells[6]));
    });

    [Fact]
    public void AMergeIsSavedOnlyWhenItCompletes() => Open(() => Stock(2, 0, 0, 0, 2), (play, board) =>
    {
        List<CellForMergeSavedData> before = SavedRack;
        List<CellForMergeSavedData>? readOnMerge = null;
        // Reads the save while the event is being raised. It must still hold the old list, so
        // listeners run before the merged rack is written.
        Action<CellElement> onMerged = _ => readOnMerge = SavedRack;
        MergeEvents.CellElementsMerged += onMerged;

        board.Rack.MergeCellElements(board.Rack.cells[0], board.Rack.cells[4]);
        Assert.Equal(before, SavedRack);
        play.WaitUntil("the merged part", () => board.Rack.cells[4].CellElement?.PowerIndex == 3);
        MergeEvents.CellElementsMerged -= onMerged;

        Assert.Equal(before, readOnMerge);
        // Two bodies of level 2 became one of level 3 in cell 4; the emptied cell 0 has no entry.
        Assert.Equal([new(1, Body, 0), new(2, Body, 0), new(3, Body, 0), new(4, Body, 3)], SavedRack);
    });

    [Fact]
    public void ASaveDuringAMergeWritesItsResultAndLeavingTheBoardFinishesIt() => Open(() => Stock(2, 0, 0, 0, 2), (play, board) =>
    {
        board.Rack.MergeCellElements(board.Rack.cells[0], board.Rack.cells[4]);
        // Moving an unrelated part forces a save while the merge still runs. That save must
        // already hold level 3 in cell 4, or quitting now would lose the merge or a part.
        board.Rack.MoveCellElement(board.Rack.cells[1], board.Rack.cells[9]);
        List<CellForMergeSavedData> expected = [new(2, Body, 0), new(3, Body, 0), new(4, Body, 3), new(9, Body, 0)];
        Assert.Equal(expected, SavedRack);

        GlobalGameManager.GetInstance().EnterEmptyStateInstant();
        play.Seconds(2f);
        Assert.False(board.Rack.TrySpawnCellElementInEmptyCellForFree(Body));
        Assert.Equal(expected, SavedRack);
        Assert.Empty(board.Spares);
    });

    [Fact]
    public void TheTargetOfARunningMergeIsNoRoom() => Open(FillRack, (play, board) =>
    {
        List<CellForMerge> cells = board.Rack.cells;
        // The rack is full, so this merge frees cell 14 and nothing else. Its target, cell 0, must
        // stay reserved until the result arrives.
        board.Rack.MergeCellElements(cells[14], cells[0]);
        Assert.Equal([cells[14]], board.Rack.CalculateCellsForMergeOnAddElements(2));
        Assert.Equal([cells[14]], board.Rack.CalculateCellsForMergeOnAddElements(cells[0], board.Placed));

        Assert.True(board.Rack.TrySpawnCellElementInEmptyCellForPrice(Body));
        int coins = Purse;
        Assert.False(board.Rack.TrySpawnCellElementInEmptyCellForPrice(Body));
        Assert.Equal((coins, 0), (Purse, board.Rack.GetEmptyCellsCount()));
        play.WaitUntil("the merged part", () => cells[0].CellElement?.PowerIndex == 1);
    });

    [Fact]
    public void OnAFullGridABatchReplacesLowerPartsOnceAndDropsTheRest() => Open(FillRack, (_, board) =>
    {
        // The 5 must take a second cell and not the one the 2 has just improved. The magazine
        // finds no magazine to replace, and the 0 is no better than what lies there.
        board.Rack.UpgradeByBatchOfCellElements([new(Body, 2), new(Body, 5), new(CellElementType.weapon_magazine, 4), new(Body, 0)]);
        Assert.Equal([2, 5, .. Enumerable.Repeat(0, 13)], SavedRack.Select(entry => entry.elementPowerIndex));
    });

    [Fact]
    public void DamagedEntriesAreSkipped() => Open(
        () => Preferences.SetString(Table.mergeBoardPrefstoreKey, """
            {"list":[{"cellIndex":99,"elementType":1},{"cellIndex":-1,"elementType":1},{"cellIndex":0,"elementType":77},null,
            {"cellIndex":1,"elementType":1,"elementPowerIndex":8},{"cellIndex":2,"elementType":1,"elementPowerIndex":-1},
            {"cellIndex":3,"elementType":1,"elementPowerIndex":2},{"cellIndex":3,"elementType":2}]}
            """),
        (_, board) =>
        {
            Assert.Equal(2, Assert.Single(board.Spares).PowerIndex);
            // Only the first entry for cell 3 survives loading. The move forces a save, which
            // shows that the skipped entries are not written back.
            board.Rack.MoveCellElement(board.Rack.cells[3], board.Rack.cells[5]);
            Assert.Equal(
                """{"list":[{"cellIndex":5,"elementType":1,"elementPowerIndex":2}]}""",
                Preferences.GetString(Table.mergeBoardPrefstoreKey));
        });

    [Fact]
    public void APooledPartForgetsThatItWasMandatory() => Open((_, board) =>
    {
        CellElementPool pool = board.Rack.FindPool(Body);
        CellElement part = pool.RetrieveCellElement(3);
        part.IsMandatoryForAssemble = true;
        pool.ReturnCellElement(part);
        // Getting the same object back proves that the pool reused it, so the cleared flag is not
        // just that of a new part.
        Assert.Same(part, pool.RetrieveCellElement(3));
        Assert.False(part.IsMandatoryForAssemble);
    });
}
