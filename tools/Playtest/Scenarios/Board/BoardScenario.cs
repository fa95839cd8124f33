/*
 * Walks the boards through buying, merging, assembling, group drags, splitting, trashing and a
 * free part, then checks that a restart brings the same boards back. The steps in Build depend on
 * their order, as each starts from the boards the one before left. Build ends by storing a text of
 * the boards, which FindItAgain compares in the next life. Further lives load a strong saved gun
 * for each game mode. Body supplies the parts the steps need, and Describe turns the boards into
 * comparable text.
 */
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest.Bots;
using static Kordalin.Assemble.CellElementType;

namespace Playtest.Scenarios;

/// <summary>Everything a player can do on the boards, and that it is all still there after a restart.</summary>
internal sealed class BoardScenario : Scenario
{
    private const int StartCoins = 400;
    /// <summary>
    /// A number of wins; the save and the expected part count must both be made from it.
    /// </summary>
    private const int TopGun = 20;

    public override string Name => "board";

    public override IEnumerable<Life> Lives =>
    [
        new(Build) { Prepare = () => BoardSaves.Workshop(StartCoins) },
        new(FindItAgain),
        .. Enum.GetValues<GameModeType>().Select(mode => new Life(play => ShowTopGun(play, mode)) { Prepare = () => BoardSaves.Table(mode, TopGun) }),
    ];

    private static int Coins => Preferences.GetInt(PrefstoreKeysGlobal.CoinsCountKey);

    private static void Build(Driver play)
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        play.Shot("first board");
        BuyAndMerge(play, board);
        Assemble(play, board);
        DragGroups(play, board);
        SplitAndTrash(play, board);
        TakeFreePart(play, board);
        play.Memory.Set("boards", Describe(board));
    }

    private static void BuyAndMerge(Driver play, BoardBot board)
    {
        int price = board.Rack.GetNextPriceForCellElementSpawn(weapon_body);
        board.Buy(weapon_body);
        play.ExpectEqual(StartCoins - price, Coins, "the coins after a purchase");
        // The text includes the coins, so a click that bought something would show up as well.
        string before = Describe(board);
        play.Click(board.PointOf(board.Spares[0]));
        play.Click(board.PointOf(board.Placed[1]));
        play.Click(board.PointOf(board.Placed[0]));
        play.ExpectEqual(before, Describe(board), "the boards after clicks without a move");

        // Cell 7 is then the target of the merge below, which also takes a body off the gun.
        board.Drag(board.Spares[0], board.Rack.cells[7]);
        play.Expect(board.Rack.cells[7].HasCellElement() && !board.Rack.cells[0].HasCellElement(), "the part to have moved");
        board.Drag(board.Placed[1], board.Rack.cells[7], "merging");
        play.Expect(board.Spares is [{ PowerIndex: 1 }] && board.Placed.Count == 1, "the two bodies to have become one better one");
        play.Seconds(0.15f);
        play.Shot("merged");
    }

    private static void Assemble(Driver play, BoardBot board)
    {
        board.Drag(board.Spares[0], board.Gun.cells[0], "does not fit");
        play.ExpectEqual(1, board.Placed.Count, "the parts on the gun after a bad drop");
        board.Drag(board.Spares[0], board.PlacesFor(board.Spares[0])[0], "fits");

        CellElement chained = Body(board, 1);
        play.Expect(board.TryPlace(chained), "a second body to fit");
        play.Expect(chained.connections.Exists(weld => weld.Owner.IsActive), "a weld between the bodies");
        board.Buy(weapon_magazine);
        play.Expect(board.TryPlace(board.Spares.First(part => part.CellElementType == weapon_magazine)), "the magazine to hang on a body");

        // The loop below asks this same object again after each change to the gun.
        var gun = new AssembledWeaponControllerFromAssembleCells(Content.Settings.TableConfigs.For(GameModeType.default_mode), board.Gun);
        play.ExpectEqual(1, gun.GetShootPointsCount(), "the muzzles of two chained bodies");
        board.Drag(board.Placed[2], board.FreeCell);
        // Each round puts a body one level higher on the trigger, then looks for room for a second
        // row. If no place is high enough, the basic body stays on the rack and the next round can
        // use it.
        for (int level = 2; gun.GetShootPointsCount() < 2; level++)
        {
            board.Drag(board.Placed[0], board.FreeCell);
            play.Expect(board.TryPlace(Body(board, level)), "a better body to stand on the trigger");
            CellElement upper = Body(board, 0);
            // Only a place more than 0.1 above the second placed part counts as a new row; one
            // level with it would just lengthen the chain.
            if (board.PlacesFor(upper).Find(cell => cell.GetPositionY() > board.Placed[1].GetPositionY() + 0.1f) is { } above) board.Drag(upper, above);
        }
        // The result is ignored: a part that finds no place simply stays on the rack.
        foreach (CellElement spare in board.Spares) board.TryPlace(spare);
        play.Seconds(0.7f);
        play.Shot("two rows");
    }

    private static void DragGroups(Driver play, BoardBot board)
    {
        // Kept from before the drags, so that the same parts can be looked for afterwards.
        List<CellElement> parts = board.Placed;
        Int2 trigger = board.Gun.CalculateCellMatrixIndex(board.Gun.GetPivotCellsOriginal()[0]);
        board.Drag(parts[0], board.Gun.GetCellAt(trigger + new Int2(1, 0)), "whole gun");
        play.ExpectEqual(trigger + new Int2(1, 0), board.Gun.CalculateCellMatrixIndex(board.Gun.GetPivotCellsOriginal()[0]), "the trigger's cell");
        play.Expect(board.Placed.SequenceEqual(parts), "the whole gun to have moved");

        // Takes the second part and those hanging on it, which must leave only the first on the
        // gun.
        board.Drag(parts[1], board.FreeCell, "group on the rack");
        play.Expect(board.Placed.Count == 1 && parts.Skip(1).All(board.Spares.Contains), "the first body to take the others with it");
    }

    private static void SplitAndTrash(Driver play, BoardBot board)
    {
        (int count, int level) = (board.Spares.Count, board.Spares[0].PowerIndex);
        // The check counts bodies one level down, so the first spare has to be a body of power
        // index 1 or more.
        int halves = board.Rack.GetElementsCountWithPowerIndex(weapon_body, level - 1);
        board.Drag(board.Spares[0], play.Find<WithCellElementSplitter>(), "splitting");
        play.ExpectEqual(halves + 2, board.Rack.GetElementsCountWithPowerIndex(weapon_body, level - 1), "the halves");
        board.Drag(board.Spares[^1], play.Find<WithCellElementTrash>());
        // The split turns one part into two and the trash takes one, so the count ends where it
        // began.
        play.ExpectEqual(count, board.Spares.Count, "the spares after a split and a throw");
    }

    private static void TakeFreePart(Driver play, BoardBot board)
    {
        // The coins are run down first, until a body can no longer be paid for; only then is the
        // advertisement's button used.
        BuyNewCellElementButton button = board.ButtonFor(weapon_body);
        while (button.IsCoinsEnoughToBuy()) board.ImproveGun();
        (int coins, int spares) = (Coins, board.Spares.Count);
        play.Click(button.adsButton);
        play.WatchAdvertisement("Out_of_Cash_FireRate");
        play.Seconds(1f);
        play.Expect(Coins == coins && board.Spares.Count == spares + 1, "a part for nothing");
        play.Shot("built");
    }

    private static void FindItAgain(Driver play)
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        // Cell order is part of the text, so a part restored to another cell fails here too.
        play.ExpectEqual(play.Memory.Get<string>("boards"), Describe(board), "the boards after a restart");
    }

    private static void ShowTopGun(Driver play, GameModeType mode)
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        play.Seconds(1f);
        // Table saved this same layout, so a part lost in loading shows as a lower count.
        play.ExpectEqual(Content.Settings.GunLayouts.For(mode, TopGun).Count, board.Placed.Count, "the parts of the saved gun");
        play.Shot($"top gun {mode}");
    }

    // A spare body of the level, bought and merged if there is none.
    private static CellElement Body(BoardBot board, int level, CellElement? except = null)
    {
        // Each pass buys one body or merges two, then looks again. For level 1 while the shop
        // sells index 0, two bodies of index 0 are bought and merged.
        while (Find() is null)
        {
            if (level <= board.Rack.GetNextPowerIndexForCellElementSpawn(weapon_body))
            {
                board.Buy(weapon_body);
                // The shop may sell better than was asked for. If 0 is wanted and the only spare
                // body is the bought one of index 1, the level rises to 1 and the search can end.
                level = Math.Max(level, board.Spares.Where(BoardBot.IsBody).Min(part => part.PowerIndex));
                continue;
            }
            CellElement half = Body(board, level - 1);
            // The first half is excluded from the search, or the same part would be found again
            // and dropped on itself.
            board.Drag(Body(board, level - 1, half), half);
        }
        return Find()!;

        CellElement? Find() => board.Spares.Find(part => part != except && BoardBot.IsBody(part) && part.PowerIndex == level);
    }

    /// <summary>
    /// Cells with an advertisement's offer read as empty, so an offer on the rack makes no
    /// difference to the comparison.
    /// </summary>
    private static string Describe(BoardBot board) => string.Join(
        ' ',
        board.Rack.cells.Select(cell => cell.IsAdsOffer ? null : cell.CellElement)
            .Concat(board.Gun.cells.Select(cell => cell.CellElement))
            .Select(part => part is null ? "-" : $"{(int)part.CellElementType}.{part.PowerIndex}")
            .Append($"{Coins} coins"));
}
