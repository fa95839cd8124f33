/*
 * Buys out a room before the measuring starts. Prepare writes a save with the rooms open and a
 * stock of Bricks, and Approach goes from the lobby into the room and calls BuyNext until no knob
 * is left. Steer is not overridden, so the bench adds no input of its own after that.
 */
using Ambrel.Currency;
using Ambrel.Meta;
using Content.Settings;
using Kordalin.GameShared;
using Kordalin.WeaponTables;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Playtest;

/// <summary>The first room with every item in it bought, as the player looks round it.</summary>
public sealed class RoomBench : BenchCase
{
    private const int Bricks = 100_000;

    public override string Name => "room, every item bought";

    public override Life Approach => new(play =>
    {
        new LobbyBot(play).WaitForRing();
        if (play.TryWaitUntil(() => play.Sees("LET'S GO"), timeout: 1f)) play.Click(play.Find("Close"));
        play.Seconds(0.5f);
        play.Click("ROOMS");
        // Without this wait, an empty list at the first look would end the loop below before
        // anything was bought.
        play.WaitUntil("the markers", () => Knobs.Count > 0);
        while (Knobs.Count > 0) BuyNext(play);
        play.WaitToSee("NEXT ROOM");
        play.Seconds(1f);
    })
    {
        Prepare = () =>
        {
            Preferences.DeleteAll();
            BoardSaves.Workshop(coins: 0);
            BoardSaves.Table(GameModeType.default_mode, wins: 6);
            // Overwrites the level 1 that Workshop has just stored, so it has to come after that
            // call.
            Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, SharedSettings.RoomsOpenAtLevel);
            Preferences.SetInt(PrefstoreKeysWeaponTables.NextTableForUnlockIndex, 1);
            PrefstoreX.Write(CurrencyData.PrefstoreCurrencyPathKey + "Bricks", new CurrencyAmount("Bricks", Bricks));
        },
    };

    public override float WarmUpSeconds => 2f;

    public override float MeasuredSeconds => 6f;

    public override int? BytesPerFrameLimit => 8 * 1024;

    private static List<MetaItemPlusWidgetProgressKnob> Knobs => Scenes.FindAll<MetaItemPlusWidgetProgressKnob>();

    private static void BuyNext(Driver play)
    {
        MetaController rooms = MetaController.Find();
        // Counted before the press, because the press is held until the count rises above this
        // number.
        int owned = rooms.GetAllUnlockedItemsInCurrentRoom().Count;
        play.Seconds(0.5f);
        play.Press(play.PointOf(Knobs[0]));
        play.WaitUntil("the item", () => rooms.GetAllUnlockedItemsInCurrentRoom().Count > owned);
        play.Release();
        play.Seconds(1.2f);
    }
}
