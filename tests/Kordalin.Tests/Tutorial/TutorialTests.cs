using Kordalin.Assemble;
using Kordalin.GameRunForward.UI;
using Kordalin.Global;
using Playtest.Bots;

namespace Kordalin.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 500, true)]
    [InlineData(3, 500, false)]
    public void ABuyStageWaitsWhileItsButtonCannotBuy(int stage, int coins, bool fillsGrid) => Isolated.Game(() => Save(stage, 0), play =>
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        while (fillsGrid && board.Rack.HasEmptyCells()) board.Rack.SpawnCellElementInEmptyCell(CellElementType.weapon_body, 0);
        CoinsManager.GetInstance().IncreaseCoins(coins);
        AssembleEvents.MergeBoardsInitialized.Call();
        Assert.False(ITutorialScreen.IsAnyShown);
    });

    [Fact]
    public void TheTrashAndTheSplitterRefuseThePartThatAStageWaitsFor() => Isolated.Game(() => Save(0, 20), play =>
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        board.Buy(CellElementType.weapon_body);
        board.Drag(board.Placed[1], board.Spares[0]);
        CellElement merged = Assert.Single(board.Spares);
        foreach (Component tool in (Component[])[play.Find<WithCellElementTrash>(), play.Find<WithCellElementSplitter>()])
        {
            board.Drag(merged, tool);
            play.Seconds(0.5f);
            Assert.Equal([merged], board.Spares);
        }
    });

    [Fact]
    public void TheMergeFingerStillEndsOnTheGridAfterTheBodiesAreSwapped() => Isolated.Game(() => Save(0, 20), play =>
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        board.Buy(CellElementType.weapon_body);
        CellElement bought = board.Spares[0];
        board.Drag(board.Placed[1], board.FreeCell);
        Assert.True(board.TryPlace(bought));
        Base finger = play.Find<TutorialDragFinger>().holder;
        play.Frames(3);
        Assert.True(Vector2.Distance(finger.GetPosition().XY, board.PointOf(bought)) < 50f);
    });

    private static void Save(int stage, int coins)
    {
        PrefstoreX.SetBool(SessionManager.SessionKey, true);
        Preferences.SetInt(PrefstoreKeysTutorial.MergeAndAssembleTutorialKey, stage);
        Preferences.SetInt(PrefstoreKeysGlobal.CoinsCountKey, coins);
    }
}
