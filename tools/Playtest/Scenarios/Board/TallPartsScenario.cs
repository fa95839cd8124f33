using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.WeaponTables;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>
/// Each table's bench with a full gun that reaches the top row and the tallest hangers down to the bottom one: a picture to see
/// that no part stands over the frame.
/// </summary>
internal sealed class TallPartsScenario : Scenario
{
    private const int FullGun = 20;

    public override string Name => "tall-parts";

    public override IEnumerable<Life> Lives =>
        GunFamily.All.Select(family => new Life(play => Show(play, family)) { Prepare = () => Save(family) });

    // The curved magazines are the longest of their cells; of the grips, the upright ones with a brace.
    private static int[] Tallest(GunFamily family) => family == GunFamily.Shotgun ? [6, 4] : [3, 2];

    private static void Save(GunFamily family)
    {
        BoardSaves.Table(family.Mode, FullGun);
        AssembleConfig config = TableConfigs.For(family.Mode);
        List<PivotCellForAssembleSavedData> layout = GunLayouts.For(family.Mode, FullGun);
        int[] levels = Tallest(family);
        foreach ((int i, PivotCellForAssembleSavedData hanger) in layout.Where(entry => entry.elementType == family.Hanger).Index())
        {
            hanger.elementPowerIndex = levels[i % levels.Length];
        }
        PrefstoreX.SetList(config.assembleBoardPrefstoreKey, layout);
    }

    private static void Show(Driver play, GunFamily family)
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        play.Seconds(1f);
        play.ExpectEqual(GunLayouts.For(family.Mode, FullGun).Count, board.Placed.Count, "every part of the saved gun on the board");
        play.Shot($"{family.Name} tall parts");
    }
}
