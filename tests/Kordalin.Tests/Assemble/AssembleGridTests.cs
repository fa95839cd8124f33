/*
 * Checks the gun's grid from its saved layout to play: repair of damaged saves, the stored text,
 * the highlight of free cells, shot figures, interrupted drags, the trash and overlapping screen
 * fades. Open takes an optional step that writes preferences before the game starts, then hands
 * over the driver and a board bot. Saves must be written in that first step, since the board is
 * built from them.
 */
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest.Scenarios;
using static Kordalin.Tests.Workbench;

namespace Kordalin.Tests;

public sealed class AssembleGridTests
{
    [Fact]
    public void ADamagedLayoutGetsItsTriggerBackAndKeepsWhatIsSound() => Open(
        () => PrefstoreX.SetList<PivotCellForAssembleSavedData>(
            Table.assembleBoardPrefstoreKey,
            [GunLayouts.For(GameModeType.default_mode, 1)[1], new(0, (CellElementType)77, 0, false), new(0, Body, 99, false),
                new(-5, Body, 4, false)]),
        (_, board) =>
        {
            // The unknown type 77 and the level 99 are dropped, the sound body stays on the gun,
            // and a mandatory trigger is added in front of it.
            Assert.Equal([(CellElementType.weapon_trigger, true), (Body, false)],
                board.Placed.Select(part => (part.CellElementType, part.IsMandatoryForAssemble)));
            // The last entry has a valid type and level and only its cell, -5, is impossible, so
            // the part moves to the rack instead of being lost.
            Assert.Equal(4, Assert.Single(board.Spares).PowerIndex);
        });

    /// <summary>No shop sells a trigger, so a board left without one could never be played again.</summary>
    [Fact]
    public void ALayoutSavedEmptyGetsItsTriggerBack() => Open(
        () => PrefstoreX.SetList<PivotCellForAssembleSavedData>(Table.assembleBoardPrefstoreKey, []),
        (_, board) => Assert.Equal([(CellElementType.weapon_trigger, true)],
            board.Placed.Select(part => (part.CellElementType, part.IsMandatoryForAssemble))));

    [Fact]
    public void ALayoutIsReadAndWrittenInItsStoredForm()
    {
        // The text is spelled out by hand, so renaming or reordering a saved field, or writing the
        // type as a name, fails here before it can make players' saves unreadable.
        string stored = "{\"list\":[" + string.Join(',', Table.defaultAssembleSavedData.Select(part =>
            $"{{\"cellListIndex\":{part.cellListIndex},\"elementType\":{(int)part.elementType},"
            + $"\"elementPowerIndex\":{part.elementPowerIndex},\"isMandatoryForAssemble\":{(part.isMandatoryForAssemble ? "true" : "false")}}}")) + "]}";
        Open(() => Preferences.SetString(Table.assembleBoardPrefstoreKey, stored), (_, board) =>
        {
            Assert.Equal(Table.defaultAssembleSavedData.Count, board.Placed.Count);
            // Opening the board must leave the stored text the same to the letter.
            Assert.Equal(stored, Preferences.GetString(Table.assembleBoardPrefstoreKey));
        });
    }

    [Fact]
    public void TheHighlightListsEveryFreeCellOnceAndFirstTheLeftmostPlace() => Open((_, board) =>
    {
        // Two bare triggers, low on the left and high on the right, each with room for a body above it.
        CellElementsAssembleController gun = board.Gun;
        // The starting parts are cleared so that the two triggers alone decide where a body can
        // go.
        gun.ClearControllerDataWithoutNotify();
        foreach (Int2 pivot in new Int2[] { new(0, 4), new(6, 1) })
        {
            gun.AddCellElementWithoutNotify(pivot, gun.FindPool(CellElementType.weapon_trigger).RetrieveCellElement(0));
        }
        CellElement body = board.Rack.FindPool(Body).RetrieveCellElement(0);

        var statuses = gun.GetCanBeAssembledOnCellsStatusForCellElement(body);

        Assert.Equal(gun.cells.Where(cell => cell.CellElement is null).ToHashSet(), statuses.Select(entry => entry.Cell).ToHashSet());
        Assert.Equal(statuses.Count, statuses.DistinctBy(entry => entry.Cell).Count());
        // A body covers three cells and has one place above each trigger, which makes 2 × 3 = 6.
        Assert.Equal(6, statuses.Count(entry => entry.Status == AssembleAbilityStatus.CanBeAssembled));
        // Find returns the first match, so this checks the order of the list. Rows count
        // downwards: (0, 3) lies right above the left trigger at (0, 4).
        Assert.Same(gun.GetCellAt(new(0, 3)), statuses.Find(entry => entry.Status == AssembleAbilityStatus.CanBeAssembled).Cell);
    });

    [Fact]
    public void RowsShareTheRateOfTheBodiesBehindTheirMuzzles() => Open(SaveTwoRows, (_, board) =>
    {
        // Three bodies of 28 damage and 3.5 shots a second, under two of 18 and 3.25.
        var gun = new AssembledWeaponControllerFromAssembleCells(Table, board.Gun);
        // The damage adds up to 3 × 28 + 2 × 18 = 120, and over two shoot points that is 60.
        Assert.Equal(60f, gun.GetDamagePerBullet());
        // The stored rate is the time between shots, so it is inverted. Both rows together give 17
        // shots a second, the same as 3 × 3.5 + 2 × 3.25.
        Assert.Equal([8.625, 8.375], gun.GetShootPoints().Select(point => Math.Round(1 / point.fireRateInSeconds, 3)));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void LeavingInMidDragPutsThePartsBack(int dragged) => Open(SaveTwoRows, (play, board) =>
    {
        int parts = board.Placed.Count;
        play.Press(board.PointOf(board.Placed[dragged]));
        play.MoveTo(board.PointOf(board.FreeCell), 0.1f);
        // Without a drag under way the rest of the test would prove nothing.
        Assert.True(DragAndDropCellElementController.GetInstance().IsDragging());
        Reenter();
        play.Release();
        Assert.Equal((parts, 0), (board.Placed.Count, board.Spares.Count));
        // Counting the parts in the scenes also finds a dragged copy that was left behind outside
        // the gun and the rack.
        Assert.Equal(parts, Scenes.FindAll<CellElement>().Count());
    });

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void TheTrashRefusesTheLastBodyUntilALevelHasBeenPlayed(bool hasPlayed, int partsLeft) => Open(
        () => PrefstoreX.SetBool(SessionManager.SessionKey, hasPlayed),
        (play, board) =>
        {
            // The board starts with two parts, a trigger and this body. The count below includes
            // the rack, so it does not matter where a refused part comes to rest.
            board.Drag(board.Placed[1], play.Find<WithCellElementTrash>());
            Assert.Equal(partsLeft, board.Placed.Count + board.Spares.Count);
        });

    [Fact]
    public void OverlappingFadesBothRunTheirActions() => Open((play, board) =>
    {
        int actions = 0;
        GlobalEvents.RequestSplashTransitionToAction.Call(() => actions++);
        play.WaitUntil("the first action", () => actions == 1);
        // At 0.8 of the fade-out time the first fade is still running when the second request
        // comes.
        play.Seconds(play.Find<Splash>().fadeOutTime * 0.8f);
        GlobalEvents.RequestSplashTransitionToAction.Call(() => actions++);
        board.WaitForBoard();
        Assert.Equal(2, actions);
    });

    /// <summary>
    /// Twelve wins give a gun with two muzzles and at least six parts, which the drag of index 5
    /// relies on.
    /// </summary>
    private static void SaveTwoRows() => BoardSaves.Table(GameModeType.default_mode, wins: 12);
}
