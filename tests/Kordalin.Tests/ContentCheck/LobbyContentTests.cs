/*
 * Checks the lobby's shipped content against a running game. Each test hands Isolated.Game a setup
 * step that stores the unlock index, and a play step in which a LobbyBot must wait for the ring
 * before its tables are read. The first test compares scene objects and table configs with one
 * another; the second pages through locked tables and reads the screen.
 */
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.WeaponTables;
using Playtest.Bots;

namespace Kordalin.Tests;

public sealed class LobbyContentTests
{
    [Fact]
    public void TheRingMeetsWhatItsRulesNeed() => Isolated.Game(UnlockFirstTable, play =>
    {
        var lobby = new LobbyBot(play);
        lobby.WaitForRing();
        SceneObject game = lobby.Selector.Owner.Root;
        List<WeaponTable> tables = lobby.Tables.tables;
        // The first table has to stand on the negative z side of the ring, one radius from the
        // centre, with 0.01 units of tolerance.
        Assert.True(Vector3.Distance(new(0f, 0f, -lobby.Tables.radius), tables[0].Owner.Position) < 0.01f);
        Assert.Single(game.FindAllInChildren<Touchpad>());
        Assert.Equal(GameLayers.Preview.LayerMask, lobby.Progress.FindInChildren<Camera>(includeInactive: true)!.LayerMask);
        Assert.All(tables, table =>
        {
            Assert.NotEmpty(table.tabledRenderers);
            Assert.NotEmpty(table.GetAssembleConfig().tablePreviewPrefab.FindAllInChildren<Renderer>(includeInactive: true));
            // Comparing two booleans makes this fail both ways: the last table must have no locked
            // info, and the tables before it must have one.
            Assert.Equal(table == tables[^1], table.FindInChildren<WeaponTableLockedInfo>(includeInactive: true) is null);
        });
        // Configs that share a board key count once, so distinct keys are matched with tables, not
        // the number of configs.
        Assert.Equal(tables.Count, TableConfigs.All.DistinctBy(config => config.assembleBoardPrefstoreKey).Count());
        Assert.All(game.FindAllInChildren<CellElementAdsOfferController>(), offer => Assert.True(offer.showFromMergesCount > 1));
    });

    [Fact]
    public void OnlyTheTableThatTheNextLevelsUnlockShowsTheirProgress() => Isolated.Game(
        () =>
        {
            UnlockFirstTable();
            // 0.375 is 37.5 percent, which the label is expected to round to "38%".
            Preferences.SetFloat(PrefstoreKeysWeaponTables.NextWeaponTableProgress01, 0.375f);
        },
        play =>
        {
            var lobby = new LobbyBot(play);
            lobby.WaitForRing();
            // One click per pass moves one table on, so the indices must run in this order. Index
            // 1 equals the stored unlock index and shows the bar; index 2 must not.
            foreach (int index in (int[])[1, 2])
            {
                play.Click(lobby.Selector.nextTableButton);
                play.WaitToSee($"Play {lobby.Tables.CalculateLevelsNeededToUnlockTable(lobby.Tables.GetTableAtIndex(index))} Levels To Unlock");
                play.Seconds(0.5f);
                WeaponTableProgressBar bar = lobby.Tables.GetTableAtIndex(index).FindInChildren<WeaponTableProgressBar>(includeInactive: true)!;
                Assert.Equal(index == 1, play.Sees(bar));
                Assert.Equal(index == 1, play.Sees("38%"));
            }
        });

    private static void UnlockFirstTable() => Preferences.SetInt(PrefstoreKeysWeaponTables.NextTableForUnlockIndex, 1);
}
