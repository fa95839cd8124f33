using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameShared;
using Playtest.Bots;
using static Kordalin.Assemble.CellElementType;

namespace Playtest.Scenarios;

/// <summary>Parts dropped a little off their place, as a hand drops them, land; a drop that cannot be taken says so; and the shop
/// and the rack say which level a part has.</summary>
internal sealed class BoardFitScenario : Scenario
{
    private const int StartCoins = 400;
    private const float CarrySeconds = 0.35f;

    public override string Name => "board-fit";

    public override IEnumerable<Life> Lives =>
    [
        new(FitByHand) { Prepare = () => BoardSaves.Workshop(StartCoins) },
        new(ShowLevels) { Prepare = PrepareSniperBoards },
    ];

    private static void FitByHand(Driver play)
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        int refusals = 0;
        MergeEvents.CellElementDropRefused += _ => refusals++;

        board.Drag(board.Placed[1], board.FreeCell);
        play.Seconds(0.2f);
        play.Shot("body off");
        CarryBy(play, board, board.Spares[0], new(14f, -11f), "carried off its place", detour: new(60f, 0f));

        board.Buy(weapon_body);
        board.Drag(board.Placed[1], board.Spares[0]);
        play.Expect(board.Spares is [{ PowerIndex: 1 }], "a better body from the merge");
        CarryBy(play, board, board.Spares[0], new(-12f, 9f));
        play.Seconds(0.3f);
        play.Shot("better body on");

        board.Buy(weapon_body);
        CellElement spare = board.Spares[0];
        CellForMerge home = board.Rack.FindCellWithElement(spare)!;
        play.Press(board.PointOf(spare));
        play.MoveTo(board.PointOf(board.Placed[1]) + new Vector2(20f, 0f), CarrySeconds);
        play.Frames(2);
        play.Shot("held over the gun");
        play.Release();
        for (int shot = 1; shot <= 4; shot++)
        {
            play.Seconds(0.1f);
            play.Shot($"refused {shot / 10f:0.0} s on");
        }
        play.ExpectEqual(1, refusals, "the refusals");
        play.Expect(home.CellElement == spare, "the refused part back in its cell");
    }

    // Carries a part from the rack to its first place on the gun, let go a few pixels away from that cell's middle.
    private static void CarryBy(Driver play, BoardBot board, CellElement part, Vector2 miss, string? shot = null, Vector2? detour = null)
    {
        Vector2 place = board.DropPointOf(part, board.PlacesFor(part)[0]);
        play.Press(board.PointOf(part));
        if (detour is { } by)
        {
            // Too far off to fit: the part is tinted, and the cells where it would fit show through it.
            play.MoveTo(place + by, CarrySeconds);
            play.Seconds(0.2f);
            play.Shot("held too far off");
        }
        play.MoveTo(place + miss, CarrySeconds);
        play.Seconds(0.2f);
        if (shot is not null) play.Shot(shot);
        play.Release();
        play.Expect(board.Placed.Contains(part), $"the part let go {miss} off its place to land there");
    }

    private static void PrepareSniperBoards()
    {
        BoardSaves.Workshop(5000);
        BoardSaves.Table(GameModeType.sniper_mode, 12);
        AssembleConfig table = TableConfigs.For(GameModeType.sniper_mode);
        foreach (AssembleConfig.CellElementInfo info in table.cellElementInfos)
        {
            Preferences.SetInt($"cell_elem_pool_{(int)info.cellElementType}_spwn_count", 8);
        }
        PrefstoreX.SetList(
            table.mergeBoardPrefstoreKey,
            [new CellForMergeSavedData(0, weapon_body_sniper, 2), new(1, weapon_magazine_sniper, 1), new(2, weapon_scope_sniper, 3)]);
    }

    private static void ShowLevels(Driver play)
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        play.Seconds(0.5f);
        play.Expect(board.Shop.buyCellElementButtons.Take(3).All(button => button.powerIndexLabels[0].TextComponent.Text == "1"), "the levels to buy");
        play.Shot("levels");
    }
}
