using Kordalin.Assemble;
using Kordalin.GameShared;
using Playtest;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Kordalin.Tests;

/// <summary>
/// A game killed at any moment of a drop starts again with every part that it had: on the gun, on the rack, or merged into one.
/// Each different save that a drop leaves on disk, at the end of each frame and just after the drop is handled, is loaded into a
/// fresh game, which counts its parts.
/// </summary>
public sealed class KilledDropTests
{
    private const string SavesKey = "saves", WorthKey = "worth", CheckedKey = "checked";

    public enum Drop
    {
        GunPartOntoItsTwin,
        GunPartOntoAFreeCell,
        GunPartOntoTheSplitter,
        RackPartOntoTheGun,
        RackPartOntoItsTwin,
        RackPartOntoTheSplitter,
        GroupOntoTheRack,
        WeaponOntoTheRack,
    }

    [ParallelTheory]
    [InlineData(Drop.GunPartOntoItsTwin)]
    [InlineData(Drop.GunPartOntoAFreeCell)]
    [InlineData(Drop.GunPartOntoTheSplitter)]
    [InlineData(Drop.RackPartOntoTheGun)]
    [InlineData(Drop.RackPartOntoItsTwin)]
    [InlineData(Drop.RackPartOntoTheSplitter)]
    [InlineData(Drop.GroupOntoTheRack)]
    [InlineData(Drop.WeaponOntoTheRack)]
    public void NoFrameOfADropLosesAPart(Drop drop) => Isolated.Run(
        new Life(play => KeepEverySaveOf(play, drop))
        {
            Prepare = () =>
            {
                BoardSaves.Workshop(Workbench.StartCoins);
                BoardSaves.Table(GameModeType.default_mode, wins: 12);
            },
            IsKilled = true,
        },
        new Life(LoadTheNextSave) { IsKilled = true });

    private static string SaveFile(Driver play) => Path.Combine(play.DataFolder, Preferences.FileName);

    private static void KeepEverySaveOf(Driver play, Drop drop)
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        (Component from, Component to) = Prepare(board, play, drop);
        play.Memory.Set(WorthKey, Worth(board));

        List<string> saves = [];
        void TakeSave()
        {
            string save = File.ReadAllText(SaveFile(play));
            if (saves.LastOrDefault() != save) saves.Add(save);
        }
        // Besides the end of each frame, a save may be made by anything at any moment, such as just after the drop is handled.
        void SaveNow()
        {
            Preferences.Save();
            TakeSave();
        }
        play.FrameEnded += TakeSave;
        AssembleEvents.RequestContinueShootBulletsPreview += SaveNow;
        (int, int) Counts() => (board.Placed.Count, board.Spares.Count);
        (int, int) before = Counts();
        board.Drag(from, to);
        play.Frames(2);
        play.FrameEnded -= TakeSave;
        AssembleEvents.RequestContinueShootBulletsPreview -= SaveNow;

        Assert.NotEqual(before, Counts());
        play.Memory.Set(SavesKey, saves);
        File.WriteAllText(SaveFile(play), saves[0]);
    }

    // Every save of the drop, one in each life, holds as much of each kind of part as there was before it, counted in parts of the
    // first level: a merge and a split keep that sum.
    private static void LoadTheNextSave(Driver play)
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        List<string> saves = play.Memory.Get<List<string>>(SavesKey);
        int index = play.Memory.Get(CheckedKey, 0);
        string had = play.Memory.Get<string>(WorthKey), has = Worth(board);
        Assert.True(had == has, $"save {index + 1} of {saves.Count} holds {has}, where the game had {had}");

        play.Memory.Set(CheckedKey, ++index);
        if (index == saves.Count) return;
        File.WriteAllText(SaveFile(play), saves[index]);
        play.LiveAgain();
    }

    private static (Component From, Component To) Prepare(BoardBot board, Driver play, Drop drop)
    {
        CellElement loose = board.Placed.Where(part => !part.IsMandatoryForAssemble && board.Gun.CanRemoveCellElementWithoutBreakingConnections(part))
            .MaxBy(part => part.PowerIndex)!;
        CellElement Spawn(int level)
        {
            CellElement? spawned = null;
            Action<CellElement> onSpawned = part => spawned = part;
            MergeEvents.NewCellElementSpawned += onSpawned;
            board.Rack.SpawnCellElementInEmptyCell(loose.CellElementType, level);
            MergeEvents.NewCellElementSpawned -= onSpawned;
            return spawned!;
        }

        var splitter = play.Find<WithCellElementSplitter>();
        switch (drop)
        {
            case Drop.GunPartOntoItsTwin:
                return (loose, Spawn(loose.PowerIndex));
            case Drop.GunPartOntoAFreeCell:
                return (loose, board.FreeCell);
            case Drop.GunPartOntoTheSplitter:
                Assert.True(loose.PowerIndex > 0);
                return (loose, splitter);
            case Drop.RackPartOntoTheGun:
                board.Drag(loose, board.FreeCell);
                return (loose, board.PlacesFor(loose)[0]);
            case Drop.RackPartOntoItsTwin:
                return (Spawn(1), Spawn(1));
            case Drop.RackPartOntoTheSplitter:
                return (Spawn(2), splitter);
            case Drop.GroupOntoTheRack:
                CellElement support = board.Placed.First(part =>
                    !part.IsMandatoryForAssemble && board.Gun.GetElementsThatShouldBeRemovedBeforeBreakingConnections(part).Count > 0);
                return (support, board.FreeCell);
            default:
                return (board.Placed[0], board.FreeCell);
        }
    }

    private static string Worth(BoardBot board) => string.Join(", ", board.Placed.Concat(board.Spares)
        .GroupBy(part => part.CellElementType, part => 1 << part.PowerIndex)
        .OrderBy(kind => kind.Key)
        .Select(kind => $"{kind.Key} {kind.Sum()}"));
}
