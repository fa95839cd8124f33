/*
 * Plays random gestures while keeping its own tally of parts and coins, and compares that tally
 * with the saved state after each gesture. Only a purchase or a throw into the trash may change
 * the tally; merges, splits and moves must leave it alone. At the end of a life the tally goes
 * into the driver's memory, and the next life checks it against what the game loaded.
 */
using Kordalin.Assemble;
using Kordalin.Global;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Random gestures and restarts on the boards, checking that parts and coins only come and go by the rules.</summary>
internal sealed class BoardMonkeyScenario : Scenario
{
    private const int Restarts = 5;
    private const int GesturesPerLife = 500;

    public override string Name => "board-monkey";

    /// <summary>
    /// Seeds the save only when no level is stored, so a later life keeps the boards it is there to
    /// check.
    /// </summary>
    public override IEnumerable<Life> Lives => [new(Play) { Prepare = () => { if (!Preferences.HasKey("level")) BoardSaves.Workshop(200_000); } }];

    private static int Coins => Preferences.GetInt(PrefstoreKeysGlobal.CoinsCountKey);

    private static void Play(Driver play)
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        if (play.Restarts > 0) play.ExpectEqual(play.Memory.Get<string>("worth"), $"{Worth()} {Coins}", "the parts' worth and the coins after a restart");

        (int worth, int coins) = (Worth(), Coins);
        // A thrown part takes its whole worth with it and pays nothing back: power index 2 removes
        // 4.
        MergeEvents.CellElementMovedToTrash += part => worth -= 1 << part.PowerIndex;
        for (int i = 0; i < GesturesPerLife; i++)
        {
            if (play.Random.Next(5) == 0) TryBuy();
            else Gesture(play, board);
            // An advertisement may also open on the release, and has to be gone before the next
            // gesture.
            if (play.IsAdvertisementOpen) play.CloseAdvertisement();
            play.ExpectEqual((worth, coins), (Worth(), Coins), "the parts' worth and the coins");
        }

        // The game closes with whatever is going on: a merge, and a part in the air.
        play.Press(AnyPart(play, board));
        play.MoveBy(new(40f, 40f));
        // The part in the air still counts, so the next life must find it on one of the boards.
        play.Memory.Set("worth", $"{worth} {coins}");
        // Restarts from 0 to 4 live again, which makes six lives and 3000 gestures.
        if (play.Restarts < Restarts) play.LiveAgain();

        void TryBuy()
        {
            BuyNewCellElementButton button = board.Shop.buyCellElementButtons[play.Random.Next(2)];

            // The release decides: until then a merge may end, and an offer take the last cell.
            play.Press(button.Owner.Position.XY);
            if (button.IsBuyCellElementLevelReached() && button.HasPlaceToSpawn() && button.IsCoinsEnoughToBuy())
            {
                // Read before the release, because a purchase can change what the next part and
                // its price are.
                worth += 1 << board.Rack.GetNextPowerIndexForCellElementSpawn(button.cellElementType);
                coins -= board.Rack.GetNextPriceForCellElementSpawn(button.cellElementType);
            }
            play.Release();
        }
    }

    private static void Gesture(Driver play, BoardBot board)
    {
        play.Press(play.Random.Next(8) == 0 ? AnyCell(play, board) : AnyPart(play, board));
        if (play.IsAdvertisementOpen)
        {
            play.Release();
            return;
        }

        // With no moves at all the gesture is a plain click.
        for (int moves = play.Random.Next(3); moves > 0; moves--) play.MoveTo(AnyTarget(play, board));
        if (play.Random.Next(20) == 0) play.LoseFocus();
        play.Release();
    }

    /// <summary>
    /// Rolls 3 to 6 aim at a place that fits the dragged part. When nothing is dragged or nothing
    /// fits, they fall through to AnyPart, which then takes seven rolls of twelve.
    /// </summary>
    private static Vector2 AnyTarget(Driver play, BoardBot board) => play.Random.Next(12) switch
    {
        0 => board.PointOf(play.Find<WithCellElementTrash>()),
        1 => board.PointOf(play.Find<WithCellElementSplitter>()),
        2 => new(play.Random.Next(-100, Display.Width + 100), play.Random.Next(-100, Display.Height + 100)),
        < 7 when DragAndDropCellElementController.GetInstance().TryGetDragOnePartState() is { } drag
            && board.PlacesFor(drag.GetDragableElement()) is { Count: > 0 } places => board.PointOf(Any(play, places)),
        < 10 => AnyPart(play, board),
        _ => AnyCell(play, board),
    };

    private static Vector2 AnyCell(Driver play, BoardBot board) => board.PointOf(Any<Base>(play, [.. board.Rack.cells, .. board.Gun.cells]));

    /// <summary>
    /// The first rack cell is listed even when empty, so there is something to choose from on a
    /// bare rack.
    /// </summary>
    private static Vector2 AnyPart(Driver play, BoardBot board) => board.PointOf(Any<Base>(
        play,
        [board.Rack.cells[0], .. board.Rack.cells.Where(cell => cell.HasCellElement()), .. board.Gun.GetPivotCellsOriginal()]));

    private static T Any<T>(Driver play, List<T> choices) => choices[play.Random.Next(choices.Count)];

    // What is saved, counted in parts of the first level: merging and splitting leave it unchanged.
    private static int Worth()
    {
        // Only the first table's two boards are counted. Two parts of index 0 weigh 1 + 1 = 2, the
        // same as the one part of index 1 they merge into.
        AssembleConfig config = Content.Settings.TableConfigs.All[0];
        return PrefstoreX.GetList<CellForMergeSavedData>(config.mergeBoardPrefstoreKey).Sum(record => 1 << record.elementPowerIndex)
            + PrefstoreX.GetList<PivotCellForAssembleSavedData>(config.assembleBoardPrefstoreKey).Sum(record => 1 << record.elementPowerIndex);
    }
}
