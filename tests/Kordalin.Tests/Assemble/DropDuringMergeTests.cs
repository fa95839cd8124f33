/*
 * Drops parts while two rack parts are still merging, to check that the merge's target cell counts
 * as taken although it holds nothing. Both tests stock level 0 parts in the first two rack cells
 * and leave the timing to DropDuringMerge, which returns only after the merge has had time to
 * finish. The assertions then look at the settled board.
 */
using Kordalin.Assemble;
using Kordalin.GameShared;
using Playtest;
using Playtest.Bots;
using Playtest.Scenarios;
using static Kordalin.Tests.Workbench;

namespace Kordalin.Tests;

/// <summary>The target cell of a running merge holds no part, but nothing may be put there.</summary>
public sealed class DropDuringMergeTests
{
    [ParallelTheory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AGroupIsRefusedOverTheTargetButTakenBesideIt(int hovered, bool isTaken) => Open(
        () =>
        {
            BoardSaves.Table(GameModeType.default_mode, wins: 12);
            Stock(0, 0);
        },
        (play, board) =>
        {
            int placed = board.Placed.Count;
            // A part that others hang on is chosen, so dragging it takes a whole group along.
            CellElement support = board.Placed.Skip(1)
                .First(part => board.Gun.GetElementsThatShouldBeRemovedBeforeBreakingConnections(part).Count > 0);
            DropDuringMerge(play, board, support, board.Rack.cells[hovered]);

            Assert.Equal(isTaken, board.Placed.Count < placed);
            // The two stocked parts become one, so the total is the gun's parts plus one, whether
            // the group moved or not.
            Assert.Equal(placed + 1, board.Placed.Count + board.Spares.Count);
            Assert.Equal(1, board.Rack.cells[0].CellElement!.PowerIndex);
        });

    /// <summary>
    /// All fifteen cells start full. The merge frees the second cell and the spawned part fills it
    /// again, so only the target looks empty and the split has no room for its second half.
    /// </summary>
    [Fact]
    public void ASplitIsRefusedWhenOnlyTheTargetLooksEmpty() => Open(() => Stock([0, 0, .. Enumerable.Repeat(3, 13)]), (play, board) =>
    {
        var splitter = play.Find<WithCellElementSplitter>();
        DropDuringMerge(play, board, board.Rack.cells[2], splitter, () => board.Rack.SpawnCellElementInEmptyCell(Body, 3));
        Assert.Equal([1, .. Enumerable.Repeat(3, 14)], board.Rack.cells.Select(cell => cell.CellElement?.PowerIndex));
    });

    /// <summary>Starts a merge of the second cell into the first, and finishes a drag before it ends.</summary>
    private static void DropDuringMerge(Driver play, BoardBot board, Component from, Component to, Action? afterMergeStarts = null)
    {
        CellForMerge target = board.Rack.cells[0];
        board.Rack.MergeCellElements(board.Rack.cells[1], target);
        afterMergeStarts?.Invoke();
        play.Press(board.PointOf(from));
        play.MoveTo(board.PointOf(to), 0.05f);
        play.Frames(1);
        play.Release();
        // The target must still be closed after the release, or the drop came too late to test
        // anything.
        Assert.False(target.IsAvailableForDragAndDropActions, "the merge still runs");
        play.Seconds(2f);
    }
}
