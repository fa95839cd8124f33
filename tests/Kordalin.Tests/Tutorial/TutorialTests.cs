/*
 * Plays the merge and assemble tutorial on the real board, with BoardBot doing the buying and
 * dragging. Save writes the stage and the coins before the game starts, and each script waits for
 * the board before it touches anything. The tests cover when a stage must hold back, what the
 * player may not do to the part it needs, and where its finger points.
 */
using Kordalin.Assemble;
using Kordalin.GameRunForward.UI;
using Kordalin.Global;
using Playtest.Bots;

namespace Kordalin.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Three ways to be unable to buy: no coins, coins but a full grid, and stage 3, which must
    /// wait even with 500 coins and the grid left alone.
    /// </summary>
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
        // Raised by hand once the coins and cells have changed. The check follows at once, with no
        // frame run in between.
        AssembleEvents.MergeBoardsInitialized.Call();
        Assert.False(ITutorialScreen.IsAnyShown);
    });

    [Fact]
    public void TheTrashAndTheSplitterRefuseThePartThatAStageWaitsFor() => Isolated.Game(() => Save(0, 20), play =>
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        board.Buy(CellElementType.weapon_body);
        // Dropping the placed body on the bought one merges them, so a single spare is left, and
        // that is the part the stage needs next.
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
        // The distance is measured to where the bought body stands now, after taking the other's
        // place, and not to where it stood when bought.
        play.Frames(3);
        Assert.True(Vector2.Distance(finger.GetPosition().XY, board.PointOf(bought)) < 50f);
    });

    // A hand that presses where the finger starts and lets go a little off where it ends, as a person copies it, does each stage at once.
    [Fact]
    public void EveryStageIsDoneByFollowingTheFingerALittleOff() => Isolated.Game(() => Save(0, 200), play =>
    {
        const float CellPixels = Content.Settings.BoardLayout.CellSize * 318f;
        // Offsets in parts of a cell, one for each drag stage. Only drags use them up, so a fifth
        // drag stage would run past the end of the array.
        Vector2[] misses = [new(0.3f, 0.3f), new(-0.3f, 0.25f), new(0.3f, -0.3f), new(-0.25f, -0.3f)];
        new BoardBot(play).WaitForBoard();
        ITutorialScreen? last = null;
        // While WaitFor runs, last still holds the screen of the stage before, because it is
        // assigned only when the call returns.
        for (int stage = 0, drags = 0; stage < 7; stage++)
        {
            // No two stages in a row show the same screen, and one that has been done takes a while to go.
            ITutorialScreen screen = last = play.WaitFor<ITutorialScreen>(shown => shown.IsShown() && shown != last);
            if (screen is ITutorialClickFingerScreen tap)
            {
                play.Click(tap.clickFinger.GetPosition().XY);
            }
            else
            {
                var finger = (TutorialDragFinger)((ITutorialDragFingerScreen)screen).dragFinger;
                Vector2 Tip() => finger.holder.GetPosition().XY;
                // The fade tells where the finger is in its round. Waiting for it to vanish first
                // skips a round already under way; full opacity then marks the start of the path,
                // and the first drop below 0.99 marks its end, so Tip is read once at each.
                play.WaitUntil("the finger to leave", () => finger.fingerImg.GetFade() < 0.01f);
                play.WaitUntil("the finger to appear", () => finger.fingerImg.GetFade() > 0.99f);
                Vector2 from = Tip();
                play.WaitUntil("the finger to arrive", () => finger.fingerImg.GetFade() < 0.99f);
                play.Drag(from, Tip() + misses[drags++] * CellPixels);
            }
            // One second leaves no room for a second try, and the stage must rise by exactly one.
            play.WaitUntil($"stage {stage} done at the first try", () => TutorialBot.Stage == stage + 1, timeout: 1f);
        }
    });

    private static void Save(int stage, int coins)
    {
        PrefstoreX.SetBool(SessionManager.SessionKey, true);
        Preferences.SetInt(PrefstoreKeysTutorial.MergeAndAssembleTutorialKey, stage);
        Preferences.SetInt(PrefstoreKeysGlobal.CoinsCountKey, coins);
    }
}
