/*
 * Gives the board tests a common start: an isolated game with a saved workshop, a bot on the
 * loaded board, and short access to the purse and the saved rack. Open writes the saves, boots,
 * waits for the board and then runs the test. Stock and FillRack write the key that SavedRack
 * reads, so they belong in the prepare step.
 */
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.Global;
using Playtest;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Kordalin.Tests;

/// <summary>Boots the game into the first table's boards, with one level played.</summary>
internal static class Workbench
{
    public const int StartCoins = 1000;
    public const CellElementType Body = CellElementType.weapon_body;

    public static AssembleConfig Table => TableConfigs.All[0];

    public static int Purse => CoinsManager.GetInstance().GetCoinsCount();

    public static List<CellForMergeSavedData> SavedRack => PrefstoreX.GetList<CellForMergeSavedData>(Table.mergeBoardPrefstoreKey);

    public static void Open(Action<Driver, BoardBot> test) => Open(() => { }, test);

    public static void Open(Action prepare, Action<Driver, BoardBot> test) => Isolated.Game(
        () =>
        {
            // Comes before prepare, so that a test can overwrite parts of the standard save, such
            // as the coins or the rack.
            BoardSaves.Workshop(StartCoins);
            prepare();
        },
        play =>
        {
            var board = new BoardBot(play);
            board.WaitForBoard();
            test(play, board);
        });

    /// <summary>Saves bodies of these levels in the first merge cells.</summary>
    public static void Stock(params IEnumerable<int> levels) =>
        PrefstoreX.SetList(Table.mergeBoardPrefstoreKey, [.. levels.Select((level, cell) => new CellForMergeSavedData(cell, Body, level))]);

    /// <summary>
    /// Level 0 in each cell leaves no free cell, while any neighbour can still merge.
    /// </summary>
    public static void FillRack() => Stock(Enumerable.Repeat(0, BoardLayout.MergeColumns * BoardLayout.MergeRows));

    /// <summary>Leaves the boards and comes back, within one frame.</summary>
    public static void Reenter()
    {
        GlobalGameManager.GetInstance().EnterEmptyStateInstant();
        GlobalGameManager.GetInstance().EnterLobbyStateInstant();
    }
}
