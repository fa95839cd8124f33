using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.ShootingRange;
using Kordalin.WeaponTables;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>
/// A careful person at the moment each table opens, with the coins a player has then: the table's first level must be won at the
/// first try with the gun the table starts with, played straight from the ring, and again by one who first spends the coins on its
/// board. The ring beckons to
/// the board of a table just opened.
/// </summary>
internal sealed class NewTablesScenario : Scenario
{
    // Each table as it opens: the levels passed on the tables before it, and the coins that a sensible player had then.
    private static readonly Opening[] Openings =
    [
        new(1, [7], Coins: 240),
        new(2, [7, 5], Coins: 410),
        new(3, [7, 5, 5], Coins: 460),
        new(4, [7, 5, 5, 6], Coins: 440),
    ];

    // Past the range's last level, which a sensible player has won by the second table.
    private const int RangeCleared = 9;

    public override string Name => "new-tables";

    public override bool IsSoak => true;

    public override IEnumerable<Life> Lives =>
        Openings.SelectMany(opening => new[] { false, true }.Select(builds => new Life(play => Play(play, opening, builds))
        {
            Prepare = () => Prepare(opening),
        }));

    private sealed record Opening(int Table, int[] Passed, int Coins);

    private static void Prepare(Opening opening)
    {
        AssembleConfig opened = TableConfigs.All[opening.Table];
        TableSave.Select(opened.gameModeType, level: 1);

        // Nobody has built on it yet: it has the gun that it starts with.
        Preferences.DeleteKey(opened.assembleBoardPrefstoreKey);
        for (int table = 0; table < opening.Table; table++)
        {
            Preferences.SetInt(CampaignBot.LevelKeys[table], opening.Passed[table]);
            TableSave.SetGun(TableConfigs.All[table].gameModeType, GunLayouts.For(TableConfigs.All[table].gameModeType, opening.Passed[table]));
        }

        int passed = TableConfigs.All.Take(opening.Table + 1).Sum(config => config.levelsNeededToUnlock);
        Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, passed);
        Preferences.SetInt(PrefstoreKeysShootingRange.LevelKey, RangeCleared);
        PrefstoreX.SetBool("shot.rang.invited", true);

        // The table has opened with the level just won: the ring turns to it on the way back from that level.
        Preferences.SetInt(PrefstoreKeysWeaponTables.NextTableForUnlockIndex, opening.Table + 1);
        Preferences.SetFloat(PrefstoreKeysWeaponTables.NextWeaponTableProgress01, 0f);
        Preferences.SetInt(PrefstoreKeysWeaponTables.SelectedWeaponTableIndex, opening.Table - 1);
        Preferences.SetInt(PrefstoreKeysWeaponTables.LastUnlockedWeaponTableLevel, 0);
        Preferences.SetInt(PrefstoreKeysGlobal.CoinsCountKey, opening.Coins);
    }

    private static void Play(Driver play, Opening opening, bool builds)
    {
        var bot = new CampaignBot(play, new Human(play)) { ImprovesGun = builds, PlaysFromRing = !builds };
        HumanScenario.TakeShotsInFights(play);
        bot.ToRing();
        play.ExpectEqual(opening.Table, bot.SelectedTable, "the table just opened, selected");
        BaseButton craft = new LobbyBot(play).Selector.craftButton;
        play.WaitUntil("the craft button to beckon", () => craft.target.Owner.LocalScale.X > 1.05f, 2f);
        play.Shot($"{TableConfigs.All[opening.Table].Name.ToLowerInvariant()} opened");
        CampaignBot.PrintHeader(play);
        int tries = bot.PlayLevel(mostTries: 1);
        play.Note($"{(builds ? "built first, from the coins at opening" : "played from the ring with the starting gun")}: least health {bot.LeastHealth}");
        play.Expect(tries == 1, "the first level won at the first try");
    }
}
