/*
 * Checks the workshop scene around the boards: the starting purse, the order in which components
 * are created, and what a press on the screen reaches. The last test opens a board through
 * Workbench and asks first where presses go in normal play, then whether any are left during the
 * splash fade.
 */
using Kordalin.Assemble;
using Kordalin.Global;
using Kordalin.WeaponTables;
using Playtest;

namespace Kordalin.Tests;

/// <summary>What the rules of the boards need of the scene around them.</summary>
public sealed class WorkshopSceneCheck
{
    [Fact]
    public void ANewPlayerHasNoCoins() => Isolated.Game(_ => Assert.Equal(0, Workbench.Purse));

    [Fact]
    public void TheTablesAreCreatedBeforeThePartPoolsAndTheScreens() => Isolated.Game(_ =>
    {
        // Components are created in the order of the hierarchy.
        var order = WeaponTablesControllerReferenceHolder.Controller.Owner.Root.FindAllInChildren<Component>(true);
        // FindIndex gives the first match, so the tables must come before the earliest pool and
        // the earliest screen. If either is missing, its index is -1 and the check fails too.
        int tables = order.FindIndex(component => component is WeaponTablesController);
        Assert.True(tables < order.FindIndex(component => component is CellElementPoolsController or CellElementPool), "part pools");
        Assert.True(tables < order.FindIndex(component => component is CanvasManager or CanvasElement), "screens");
    });

    [Fact]
    public void TheButtonsAndTheFadeKeepPressesFromTheBoards() => Workbench.Open((play, board) =>
    {
        SceneObject relay = play.Find("Pointer relay");
        // A press on a cell must arrive at the relay; a button lying over the cell would be
        // returned instead.
        Assert.All<Component>(
            [.. board.Rack.cells, .. board.Gun.cells, .. DragAndDropCellElementController.GetInstance().withCellElementInteractables],
            place => Assert.Same(relay, PointerRouter.HandlerAt(board.PointOf(place))));
        Assert.All<Component>(
            [board.Shop.startButton, board.ButtonFor(Workbench.Body).buyNewCellElementButton],
            button => Assert.NotNull(Sight.PointToPress(button.Owner)));

        // The fade has one frame to cover the screen, after which nothing may be pressable.
        GlobalEvents.RequestSplashTransitionToAction.Call(() => { });
        play.Frames(1);
        Assert.Empty(Sight.Pressables);
    });
}
