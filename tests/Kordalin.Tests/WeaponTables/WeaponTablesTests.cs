/*
 * Follows the weapon tables from the saved index of the next table to unlock, through the level-up
 * event that fills it, to the lobby ring and the screens that show it. Most tests write
 * Preferences before the game starts, since the controller and the ring take their state from
 * there, and then act through LobbyBot, BoardBot or raised events. Tables are counted from 0, so a
 * saved next index of 2 means that tables 0 and 1 are unlocked.
 */
using Content.Settings;
using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.WeaponTables;
using Playtest.Bots;
using static Kordalin.WeaponTables.PrefstoreKeysWeaponTables;

namespace Kordalin.Tests;

public sealed class WeaponTablesTests
{
    private static WeaponTablesController Tables => WeaponTablesControllerReferenceHolder.Controller;

    [Fact]
    public void ATableTakesExactlyTheLevelsItSays() => Isolated.Game(_ =>
    {
        // Progress is kept as a fraction from 0 to 1, so rounding could cost or spare a level for
        // some counts; hence all from 1 to 40 are tried. With 3 needed, the table says 3, 2 and 1
        // before the three level-ups, and then the next index is 1.
        for (int needed = 1; needed <= 40; needed++)
        {
            // Only the index is put back. The progress is already 0, because the round before
            // ended with that check.
            Preferences.SetInt(NextTableForUnlockIndex, 0);
            TableConfigs.All[0].levelsNeededToUnlock = needed;
            for (int left = needed; left > 0; left--)
            {
                Assert.Equal(left, Tables.GetTableAtIndex(0).CalculateLevelsNeededToUnlock());
                // A later table has to wait for the ones before it, so its count is the rest of
                // table 0 plus its own levels.
                Assert.Equal(left + TableConfigs.All[1].levelsNeededToUnlock, Tables.GetTableAtIndex(1).CalculateLevelsNeededToUnlock());
                GameEvents.GlobalLevelIncreased.Call();
            }

            Assert.Equal((1, 0f), (Tables.GetNextTableForUnlockIndex(), Tables.GetTableProgress01From()));
        }
    });

    [Fact]
    public void TheLastTableStaysLockedWhateverWasSaved() => Isolated.Game(
        () =>
        {
            Preferences.SetInt(NextTableForUnlockIndex, 99);
            Preferences.SetInt(SelectedWeaponTableIndex, 99);
        },
        _ =>
        {
            // An index of 99 is brought down to 4, the last table that can be chosen, and the
            // corrected value is saved.
            Assert.Equal(4, Preferences.GetInt(SelectedWeaponTableIndex));
            for (int level = 0; level < 30; level++) GameEvents.GlobalLevelIncreased.Call();
            Assert.True(Tables.IsAllTablesUnlocked());
            // Table 5 stays locked although all tables count as unlocked, so code that walks the
            // tables cannot take the one for the other.
            Assert.True(Tables.GetTableAtIndex(5).IsLocked());
        });

    [Fact]
    public void OnlyAQuickWholeSwipeTurnsTheRingAndALockedTableIsNotRemembered() => Isolated.Game(
        () => Preferences.SetInt(NextTableForUnlockIndex, 1),
        play =>
        {
            var lobby = new LobbyBot(play);
            lobby.WaitForRing();
            // A release with no swipe before it must not turn the ring, and neither must the slow
            // drag of 200 that follows.
            Events.PointerUp.Call();
            lobby.Swipe(-200f, seconds: 2f);
            Assert.Equal(0, lobby.SelectedIndex);

            lobby.Swipe(-400f);
            Events.PointerUp.Call();
            Assert.Equal(1, lobby.SelectedIndex);
            // The ring shows table 1, which is still locked, but the board to be built remains
            // that of table 0.
            Assert.Same(TableConfigs.All[0], Tables.GetCurrentAssembleConfig());
        });

    [Fact]
    public void TheRingOpensOnATableJustUnlockedOnceAndThenOnThePlayersChoice() => Isolated.Game(
        () =>
        {
            Preferences.SetInt(NextTableForUnlockIndex, 2);
            Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, 3);
        },
        play =>
        {
            var lobby = new LobbyBot(play);
            lobby.WaitForRing();
            Assert.Equal(1, lobby.SelectedIndex);
            // Opening on the new table records the level. While the two match, the ring keeps the
            // player's choice, which is why it later opens on table 0; raising the level to 4
            // breaks the match and brings table 1 back.
            Assert.Equal(GlobalLevelsManager.GetLevel(), Preferences.GetInt(LastUnlockedWeaponTableLevel));

            play.Click(lobby.Selector.previousTableButton);
            Assert.Equal(0, Preferences.GetInt(SelectedWeaponTableIndex));
            play.Click(lobby.Selector.craftButton);
            new BoardBot(play).WaitForBoard();
            GlobalGameManager.GetInstance().EnterLobbyState();
            lobby.WaitForRing();
            Assert.Equal(0, lobby.SelectedIndex);

            // A table filled since the last look is chosen again, at the next level.
            Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, 4);
            play.Click(lobby.Selector.craftButton);
            new BoardBot(play).WaitForBoard();
            GlobalGameManager.GetInstance().EnterLobbyState();
            lobby.WaitForRing();
            Assert.Equal(1, lobby.SelectedIndex);
        });

    /// <summary>
    /// The same new table is tried with 500 coins and with 10, and the button beckons only with the
    /// larger sum.
    /// </summary>
    [Theory]
    [InlineData(500, true)]
    [InlineData(10, false)]
    public void TheCraftButtonBeckonsOnANewTableUntilItsBoardIsSeen(int coins, bool beckons) => Isolated.Game(
        () =>
        {
            Preferences.SetInt(NextTableForUnlockIndex, 2);
            Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, 4);
            Preferences.SetInt(PrefstoreKeysGlobal.CoinsCountKey, coins);
            PrefstoreX.SetList(TableConfigs.All[0].assembleBoardPrefstoreKey, TableConfigs.All[0].defaultAssembleSavedData);
        },
        play =>
        {
            var lobby = new LobbyBot(play);
            BaseButton craft = lobby.Selector.craftButton;
            // Beckoning is seen as the button growing past 1.05 of its size. The first 0.3 seconds
            // after a click are left out, and TryWaitUntil answers false after a second instead of
            // failing the test.
            bool Beckons()
            {
                play.Seconds(0.3f);
                return play.TryWaitUntil(() => craft.target.Owner.LocalScale.X > 1.05f, 1f);
            }

            lobby.WaitForRing();
            Assert.Equal(1, lobby.SelectedIndex);
            Assert.Equal(beckons, Beckons());
            play.Click(lobby.Selector.previousTableButton);
            Assert.False(Beckons());
            play.Click(lobby.Selector.nextTableButton);
            Assert.Equal(beckons, Beckons());

            play.Click(craft);
            // Seeing the board is what ends the beckoning, so the same table must stay quiet when
            // the ring comes back.
            new BoardBot(play).WaitForBoard();
            GlobalGameManager.GetInstance().EnterLobbyState();
            lobby.WaitForRing();
            Assert.False(Beckons());
        });

    [Fact]
    public void AnAccelerationCanCompleteTheTable() => Isolated.Game(
        () => Preferences.SetFloat(NextWeaponTableProgress01, 0.5f),
        play =>
        {
            var lobby = new LobbyBot(play);
            new BoardBot(play).WaitForBoard();
            WeaponTableEvents.RequestWeaponTableProgressUI.Call(false);
            play.Click(lobby.Progress.stateAdsProgression.accelerateProgressButton);
            play.CloseAdvertisement();
            // The first advertisement is closed early and the screen stands at 83%; only the
            // second, watched to its end and followed by GET, brings it to 100%.
            Assert.True(play.Sees("83%"));

            play.Click(lobby.Progress.stateAdsProgression.accelerateProgressButton);
            play.WatchAdvertisement();
            play.Click("GET");
            Assert.True(play.Sees("100%"));
            Assert.Equal(0, play.MissedRewards);
        });

    [Fact]
    public void TheTakeTableScreenPresentsTheNextTable() => Isolated.Game(play =>
    {
        WeaponTableEvents.RequestTakeWeaponTableUI.Call();
        // The name must be on screen before the preview object is looked up, as that check is made
        // only once.
        play.WaitToSee(TableConfigs.All[0].unlockTableName);
        Assert.NotNull(Global.PreviewRendererManager.GetInstance().spawnedPreviewObject);
    });
}
