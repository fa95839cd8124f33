using Content.Settings;
using Kordalin.Assemble;
using Playtest;
using Playtest.Bots;
using static Kordalin.Tests.Workbench;

namespace Kordalin.Tests;

/// <summary>Where a part lands is where the player sees it go, and a part sent back says so.</summary>
public sealed class DropFitTests
{
    private const float CellPixels = BoardLayout.CellSize * 318f;

    // A body taken off the gun is carried back towards its place, off by a share of a cell across and up.
    [ParallelTheory]
    [InlineData(0.42f, 0f, true)]
    [InlineData(-0.42f, 0f, true)]
    [InlineData(0f, 0.42f, true)]
    [InlineData(0f, -0.42f, true)]
    [InlineData(0.58f, 0f, false)]
    [InlineData(0f, 0.58f, false)]
    public void APartFitsWhereverThePointerIsInTheCellThatIsSeen(float across, float up, bool fits) => Open((play, board) =>
    {
        board.Drag(board.Placed[1], board.FreeCell);
        CellElement body = board.Spares[0];
        Vector2 place = board.DropPointOf(body, board.PlacesFor(body)[0]);
        play.Press(board.PointOf(body));
        play.MoveTo(place + new Vector2(across, up) * CellPixels, 0.15f);
        play.Frames(2);
        Assert.Equal(fits, DragAndDropCellElementController.GetInstance().CanBeAddedToAssembleCell(body));
        play.Release();
        Assert.Equal(fits, board.Placed.Contains(body));
    });

    // A body on the rack is pressed at one of its cells as the rack shows it, and that cell is carried to where it belongs on the
    // gun, off by a quarter of a cell: the body lands there, held all the way by the point that was pressed.
    [ParallelTheory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void APartIsHeldWhereItWasPressed(float heldCell) => Open((play, board) =>
    {
        board.Drag(board.Placed[1], board.FreeCell);
        CellElement body = board.Spares[0];
        CellForAssemble place = board.PlacesFor(body)[0];
        play.Press(play.PointOf(body.view.Owner.PointToWorld(new(heldCell, 0f, 0f))));
        play.MoveTo(board.PointOf(place) + new Vector2(heldCell + 0.25f, -0.25f) * CellPixels, 0.15f);
        play.Seconds(0.3f);
        Vector2 pressed = play.PointOf(body.view.Owner.PointToWorld(new(heldCell, 0f, 0f)));
        Assert.True(Vector2.Distance(pressed, play.Finger) < 4f, $"the pressed point is {pressed - play.Finger} off the pointer");
        play.Release();
        Assert.Same(place, board.Gun.GetPivotCellsOriginal().Find(pivot => pivot.CellElement == body));
    });

    [Fact]
    public void OnlyADropThatSendsThePartBackIsRefused() => Open(() => Stock(0, 1), (play, board) =>
    {
        List<CellElement> refused = [];
        MergeEvents.CellElementDropRefused += refused.Add;
        CellElement lower = board.Rack.cells[0].CellElement!, higher = board.Rack.cells[1].CellElement!;

        play.Click(board.PointOf(lower));
        board.Drag(lower, board.Rack.cells[2]);
        board.Drag(board.Placed[1], board.Rack.cells[3]);
        Assert.Empty(refused);

        board.Drag(higher, lower);
        board.Drag(higher, board.Gun.cells[0]);
        Assert.Equal([higher, higher], refused);
        Assert.Same(higher, board.Rack.cells[1].CellElement);
        Assert.Equal(0.5f, Tint(higher), 0.2f);

        // Leaving the boards at once does not leave the tint on the pooled parts.
        Reenter();
        board.WaitForBoard();
        Assert.All(board.Spares, part => Assert.Equal(0f, Tint(part)));
    });

    // Pictures a tenth of a second apart, taken from whatever moment on, show a refused part off its place in most of the first.
    [Fact]
    public void ARefusedPartShakesLongEnoughToBeSeen() => Open(() => Stock(0), (play, board) =>
    {
        const int FramesApart = 6, Pictures = 5;
        const float SeenPixels = 12f;
        CellElement part = board.Rack.cells[0].CellElement!;
        Vector3 rest = part.view.GetLocalPosition();
        play.Press(board.PointOf(part));
        play.MoveTo(board.PointOf(board.Placed[1]), 0.15f);
        play.Frames(2);
        play.Release();

        List<float> offsets = [];
        for (int frame = 0; frame < 90; frame++)
        {
            play.Frames();
            offsets.Add(Vector3.Distance(part.view.GetLocalPosition(), rest) * 318f);
        }
        for (int first = 0; first < FramesApart; first++)
        {
            int seen = Enumerable.Range(0, Pictures).Count(picture => offsets[first + picture * FramesApart] > SeenPixels);
            Assert.True(seen >= Pictures - 2, $"from frame {first}, the shake shows in {seen} of {Pictures} pictures");
        }
        Assert.Equal(0f, offsets[^1], 0.5f);
    });

    private static float Tint(CellElement part) => part.viewRenderers[0].Material.GetFloat(Base.QuorvinOverrideMainColorsLerpPropertyID);

    [Fact]
    public void LeavingInMidDragIsNoRefusal() => Open((play, board) =>
    {
        List<CellElement> refused = [];
        MergeEvents.CellElementDropRefused += refused.Add;
        play.Press(board.PointOf(board.Placed[1]));
        play.MoveTo(board.PointOf(board.Gun.cells[0]), 0.1f);
        Reenter();
        play.Release();
        Assert.Empty(refused);
    });
}
