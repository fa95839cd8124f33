using Ambrel.Meta;
using Kordalin.HalvexMonetization;

namespace Playtest.Bots;

/// <summary>Furnishes the rooms by holding their markers.</summary>
public sealed class RoomsBot(Driver play)
{
    public static MetaController Rooms => MetaController.Find();

    public static int Bricks => Rooms.Data.MetaCurrency.Amount;

    public static List<MetaItemPlusWidgetProgressKnob> Knobs => Scenes.FindAll<MetaItemPlusWidgetProgressKnob>();

    /// <summary>Whether there is something to do in the rooms: an item the bricks pay for, or a finished room to move on from.</summary>
    public static bool HasWork => !Rooms.IsAllRoomsUnlocked() && (Rooms.CanIBuyAnyObject || Rooms.GetAllLockedItemsInCurrentLayer().Count == 0);

    public void WaitForKnobs()
    {
        play.WaitUntil("the markers", () => Knobs.Count > 0);
        play.Seconds(1.2f);
    }

    /// <summary>Pays for the first marker's item in full, with bricks for advertisements if the player has too few.</summary>
    public void BuyNext()
    {
        MetaItemPlusWidgetProgressKnob knob = Knobs[0];
        while (Bricks < knob.GetTargetPrice() - knob.GetCurrencySpentAmount())
        {
            play.Click($"+{Rooms.Data.MetaCurrencyPerLevel}");
            play.WatchAdvertisement(HalvexMonetizationManager.MetaBuilding_FreeBricks);
        }

        Hold(knob);
    }

    /// <summary>Spends what bricks there are, marker after marker, going on to the next room when one is finished.</summary>
    public void SpendBricks()
    {
        while (!Rooms.IsAllRoomsUnlocked())
        {
            if (play.Sees("NEXT ROOM"))
            {
                play.Click("NEXT ROOM");
                if (Rooms.IsAllRoomsUnlocked())
                {
                    play.WaitToSee("COMING SOON");
                    return;
                }

                WaitForKnobs();
            }

            if (Knobs.FirstOrDefault() is not { } knob || Bricks < knob.buyCurrencyCount) return;
            int owned = Rooms.GetAllUnlockedItemsInCurrentRoom().Count;
            if (Bricks < knob.GetTargetPrice() - knob.GetCurrencySpentAmount())
            {
                // Whatever is paid stays paid, for the next visit.
                play.Press(play.PointOf(knob));
                play.WaitUntil("the bricks to run out", () => Bricks < knob.buyCurrencyCount);
                play.Release();
                return;
            }

            Hold(knob);
            play.Expect(Rooms.GetAllUnlockedItemsInCurrentRoom().Count > owned || Rooms.IsAllRoomsUnlocked(), "the item is bought");
            if (Knobs.Count == 0) play.WaitUntil("the room to be finished", () => play.Sees("NEXT ROOM"));
        }
    }

    /// <summary>From the ring into the room being furnished.</summary>
    public void Enter()
    {
        play.Click("ROOMS");
        if (play.TryWaitUntil(() => play.CanClick("ENTER"), 1.5f)) play.Click("ENTER");
        play.WaitUntil("the room", () => Knobs.Count > 0 || play.Sees("NEXT ROOM"));
        play.Seconds(1.2f);
    }

    /// <summary>Through the gallery back to the game.</summary>
    public void Leave()
    {
        if (play.CanClick("GALLERY")) play.Click("GALLERY");
        play.Click(play.Find("Back to the game"));
    }

    private void Hold(MetaItemPlusWidgetProgressKnob knob)
    {
        int owned = Rooms.GetAllUnlockedItemsInCurrentRoom().Count;
        play.Press(play.PointOf(knob));
        play.WaitUntil("the item", () => Rooms.GetAllUnlockedItemsInCurrentRoom().Count > owned);
        play.Release();
        play.Seconds(1.2f);
    }
}
