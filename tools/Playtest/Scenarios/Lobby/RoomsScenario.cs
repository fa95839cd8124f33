/*
 * Plays the rooms through four lives that build on each other: only the first prepares a save, and
 * the later ones go on from the bricks, items and hours that the life before left behind. The
 * first pays for one item and half of another, the second completes the room and lets five hours
 * pass, the third collects what has gathered, and the last furnishes what remains. Within a life,
 * `WaitForRing` and `Leave` bracket the visits, so each visit starts from a settled lobby, while
 * `RoomsBot` does the buying.
 */
using Ambrel.Meta;
using Content.Settings;
using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.HalvexMonetization;
using Kordalin.WeaponTables;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Wins bricks, furnishes the rooms with them, and collects what they earn.</summary>
internal sealed class RoomsScenario : Scenario
{
    public override string Name => "rooms";

    public override IEnumerable<Life> Lives =>
        [new(BeginToFurnish) { Prepare = OpenTheRooms }, new(FinishTheRoom), new(CollectEarnings), new(FurnishTheRest)];

    private static MetaController Rooms => RoomsBot.Rooms;

    private static int Bricks => RoomsBot.Bricks;

    private static int Coins => CoinsManager.GetInstance().GetCoinsCount();

    private static List<MetaItemPlusWidgetProgressKnob> Knobs => RoomsBot.Knobs;

    private static void OpenTheRooms()
    {
        BoardSaves.Workshop(coins: 0);
        BoardSaves.Table(default, wins: 6);
        // The level is set to the very threshold at which the rooms open, so an opening that comes
        // one level late fails this scenario.
        Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, SharedSettings.RoomsOpenAtLevel);
        Preferences.SetInt(PrefstoreKeysWeaponTables.NextTableForUnlockIndex, 1);
    }

    private static void BeginToFurnish(Driver play)
    {
        var lobby = new LobbyBot(play);
        WaitForRing(play);
        play.Shot("entrance");
        play.Click("ROOMS");
        play.WaitFor<LoadingWindow>();
        play.Seconds(0.25f);
        play.Shot("loading");
        new RoomsBot(play).WaitForKnobs();
        play.Shot("empty room");
        play.Expect(play.Find("Room tone").Require<SoundSource>().IsPlaying, "the room to hum");
        // Just one marker may be clickable in the empty room, although more may exist.
        play.ExpectEqual(1, Knobs.Count(play.CanClick));
        LookInAWideWindow(play);
        // `Single` throws unless exactly one marker shows the tutorial hand. The press is held,
        // not clicked, because paying goes on while the finger is down; it is released once the
        // item is unlocked.
        play.Press(play.PointOf(Knobs.Single(knob => knob.handTutorial.IsActive)));
        play.Seconds(0.5f);
        play.Shot("paying");
        play.WaitUntil("the first item", Rooms.IsFirstItemUnlocked);
        play.Release();
        play.Seconds(0.3f);
        play.Shot("first item");
        play.ExpectEqual(50, Bricks);

        new RoomsBot(play).WaitForKnobs();
        MetaItemPlusWidgetProgressKnob second = Knobs[0];
        play.Press(play.PointOf(second));
        // The payment is broken off at exactly half, to be found again in the next life, where the
        // first marker must read 30. That makes the price 60, and of the 50 bricks 20 are left.
        play.WaitUntil("half the price", () => second.GetCurrencySpentAmount() == second.GetTargetPrice() / 2);
        play.Release();
        // Looked up before leaving, since the object may be gone with its room afterwards. The
        // check below therefore passes if the sound either no longer exists or has stopped.
        SoundSource tone = play.Find("Room tone").Require<SoundSource>();
        Leave(play);
        play.Expect(!tone.Exists() || !tone.IsPlaying, "the room's hum to stay in the room");

        play.Click(lobby.Selector.playButton);
        play.Expect(new RunBot(play).PlayLevel(), "the level is won");
        var result = new ResultBot(play);
        result.WaitForWin();
        play.Shot("bricks won");
        play.Click(result.Win.multiplierHolder.noThanksButton);
        // The 20 bricks left after the half payment and 200 from the level make 220. The bonus was
        // declined, so a multiplied reward would miss this number.
        play.WaitUntil("the level's bricks", () => Bricks == 220);
    }

    // The picture keeps its shape in any window, with bars beside it, so the markers placed for it stay over their items.
    private static void LookInAWideWindow(Driver play)
    {
        play.ResizeWindow(1200, 700);
        play.Shot("empty room in a wide window");
        foreach (MetaItemPlusWidgetProgressKnob knob in Knobs.Where(static knob => knob.Owner.IsActiveInHierarchy))
        {
            // The canvas must keep the display's size although the window now has other
            // proportions; otherwise the marker positions compared below would be in a different
            // scale.
            play.ExpectEqual(Display.Size, knob.canvas.Size, "the canvas's size");
            play.Expect(
                Rooms.ItemsInRoom.Values.Any(item => Vector3.Distance(item.PivotOn(knob.canvas), knob.Owner.LocalPosition) < 0.5f),
                "a marker over its item");
        }

        // Half the display in both directions gives the window the display's proportions again
        // before the presses that follow.
        play.ResizeWindow(Display.Width / 2, Display.Height / 2);
    }

    private static void FinishTheRoom(Driver play)
    {
        WaitForRing(play);
        play.Click("ROOMS");
        new RoomsBot(play).WaitForKnobs();
        // The half payment from the life before has to survive the restart.
        play.ExpectEqual("30", Knobs[0].unlockProgressText.Text);
        while (Knobs.Count > 0) new RoomsBot(play).BuyNext();
        // Buying everything must have used the free-bricks advertisement at least once, which
        // shows that the bricks won so far do not cover the room.
        play.Expect(play.Placements.Contains(HalvexMonetizationManager.MetaBuilding_FreeBricks), "the bricks ran out");
        play.Expect(play.DesignEvents.Contains("META:Bedroom:LAYER:1") && play.DesignEvents.Contains("META:Bedroom:COMPLETE"));
        play.WaitToSee("NEXT ROOM");
        play.Shot("room complete");

        // The way on is still offered to a player who leaves first.
        Leave(play);
        play.Click("ROOMS");
        play.Click("NEXT ROOM");
        new RoomsBot(play).WaitForKnobs();
        play.Expect(play.Sees("KITCHEN"));
        new RoomsBot(play).BuyNext();
        play.Click("GALLERY");
        play.Seconds(0.3f);
        play.Shot("gallery");
        play.Click("VIEW");
        play.WaitFor<RoomViewWindow>();
        // Only one purchase has been made in the kitchen, so twelve unlocked items show that the
        // gallery opened the furnished room and not the kitchen.
        play.ExpectEqual(12, Rooms.UnlockedItemsInOpenedRoom.Count());
        play.WaitFor<MetaPassiveWidgetFeedback>();
        play.Seconds(0.3f);
        play.Shot("earning");
        Leave(play);
        // The earnings need this time to fill: the next life expects to read MAX as soon as it
        // enters.
        play.PassHours(5);
    }

    private static void CollectEarnings(Driver play)
    {
        int cap = Rooms.Data.PassiveEarningsData.maxCap;
        // The first round takes the plain earnings, the second doubles them by an advertisement.
        // With a cap of 100, the coins must rise by 100 and then by 200.
        foreach (bool isDoubled in (bool[])[false, true])
        {
            WaitForRing(play);
            int before = Coins;
            play.Click("ROOMS");
            play.Click("ENTER");
            new RoomsBot(play).WaitForKnobs();
            play.Expect(play.Sees("MAX"));
            play.Click(play.Find("Earnings"));
            CollectPassiveEarningPopup popup = play.WaitFor<CollectPassiveEarningPopup>();
            play.Shot("collect");
            // The point is taken once, before the first click, so that the plain button can be
            // pressed a second time without looking for its label again. The balance expected
            // below contains the cap once, so a second payment would fail.
            Vector2 button = play.PointOf(isDoubled ? $"{2 * cap}" : "COLLECT");
            play.Click(button);
            if (isDoubled) play.WatchAdvertisement(HalvexMonetizationManager.MetaBuilding_DoubleReward);
            else play.Click(button);
            play.WaitUntil("the pop-up to close", () => !popup.Owner.IsActive);
            play.ExpectEqual(before + (isDoubled ? 2 * cap : cap), Coins);
            Leave(play);
            // Fills the earnings again, because the second round also expects MAX.
            play.PassHours(5);
        }
    }

    private static void FurnishTheRest(Driver play)
    {
        WaitForRing(play);
        play.Click("ROOMS");
        play.Click("ENTER");
        // The names only label the pictures. Which room is furnished depends on the order in which
        // NEXT ROOM leads on, and one item of the kitchen is already bought.
        foreach (string room in (string[])["kitchen", "games room"])
        {
            new RoomsBot(play).WaitForKnobs();
            while (Knobs.Count > 0) new RoomsBot(play).BuyNext();
            play.Shot(room);
            play.Click("NEXT ROOM");
        }

        play.WaitToSee("COMING SOON");
        play.Shot("last room");
        play.Click(play.Find("Back to the game"));
        WaitForRing(play);
    }

    private static void WaitForRing(Driver play)
    {
        new LobbyBot(play).WaitForRing();
        // An invitation may or may not come up over the ring. It gets one second to appear and is
        // closed if it does; its absence is no failure.
        if (play.TryWaitUntil(() => play.Sees("LET'S GO"), timeout: 1f)) play.Click(play.Find("Close"));
        play.Seconds(0.5f);
    }

    private static void Leave(Driver play)
    {
        new RoomsBot(play).Leave();
        WaitForRing(play);
        // Cameras that draw to no target must all belong to the main scene. One left over from a
        // room would fail here, as would a missing main camera on the next line.
        play.Expect(Scenes.FindAll<Camera>().Where(camera => camera.Target is null).All(camera => camera.Owner.Scene!.Path == Content.MainScene.Path));
        play.Expect(Camera.Main is not null, "the game's camera is back");
    }
}
