/*
 * Checks passive earnings in the running game: how much an absence pays, what collecting adds to
 * the coins, and when the time of leaving is stored. Tests buy an item so that there is something
 * to earn, leave the room or quit, let hours pass on the driver and enter again. The pot is read
 * straight from Preferences, the coins from CoinsManager.
 */
using Ambrel.Meta;
using Kordalin.Global;
using Playtest;
using static Kordalin.Tests.RoomVisits;

namespace Kordalin.Tests;

public sealed class PassiveEarningsTests
{
    private const int TicksAway = 20;

    /// <summary>
    /// Searches on each use, with inactive objects included, so a scene load cannot leave a stale
    /// reference here.
    /// </summary>
    private static MetaPassiveEarningsController Earnings => Scenes.Find<MetaPassiveEarningsController>(includeInactive: true)!;

    private static int Pot => Preferences.GetInt("META_PASSIVE_EARNINGS_COLLECTABLE_CURRENCY");

    [Fact]
    public void EachOpeningOfThePopUpPaysOnce() => Isolated.Game(play =>
    {
        // These delegates stay bound to the controller found now, so the test relies on that
        // instance lasting through the loads below.
        Action collect = Earnings.CollectPassiveEarnings, grant = Earnings.EarnDoublePassiveEarnings;
        BuyOneItem(play);
        foreach ((Action first, Action second, int times) in (ReadOnlySpan<(Action, Action, int)>)
            [(collect, collect, 1), (collect, grant, 1), (grant, grant, 2), (grant, collect, 2)])
        {
            Loader.LoadGame();
            PassTicks(play);
            Enter(play);
            (int pot, int coins) = (Pot, CoinsManager.GetInstance().GetCoinsCount());
            // With an empty pot the sums below would hold without any payment.
            Assert.True(pot > 0);
            Earnings.OpenCollectPopup();
            play.WaitFor<CollectPassiveEarningPopup>();

            first();
            second();

            Assert.Equal((0, coins + times * pot), (Pot, CoinsManager.GetInstance().GetCoinsCount()));
            play.Seconds(0.5f);
        }
    });

    [Fact]
    public void AnItemEarnsByItsRoomsPlaceAndAnAbsencePaysWholeTicks() => Isolated.Game(play =>
    {
        Enter(play);
        RoomMetaData first = Data.Rooms[0], second = Data.Rooms[1];
        foreach (ItemMetaData item in first.Items) Rooms.BuyItem(item.Id, PaymentType.free);
        Rooms.GoToNextRoom();
        foreach (ItemMetaData item in second.Items.Take(2)) Rooms.BuyItem(item.Id, PaymentType.free);
        // An item earns the tick value times its room's place counted from 1, so the two items of
        // the second room count 2 * 2.
        Assert.Equal(Data.PassiveEarningsData.ValuePerTick * (first.Items.Count + 2 * 2), Earnings.CurrencyIncreasePerTick);

        Assert.Equal(0, Pot);
        Loader.LoadGame();
        // Two and a half ticks away must pay for two.
        play.PassHours(2.5 * Data.PassiveEarningsData.TickRateInSeconds / 3600.0);
        Enter(play);
        Assert.Equal(2 * Earnings.CurrencyIncreasePerTick, Pot);
    });

    /// <summary>
    /// In the game or with the pop-up open the absence is owed in full; quitting from the room,
    /// which matches neither branch below, owes nothing.
    /// </summary>
    [ParallelTheory]
    [InlineData("game", TicksAway)]
    [InlineData("pop-up", TicksAway)]
    [InlineData("room", 0)]
    public void QuittingStoresTheTimeOnlyWhileTicking(string quitsFrom, int ticksOwed) => Isolated.Run(
        new Life(play =>
        {
            BuyOneItem(play);
            if (quitsFrom == "game") Loader.LoadGame();
            if (quitsFrom == "pop-up") Earnings.OpenCollectPopup();
            PassTicks(play);
        }),
        new Life(play =>
        {
            Enter(play);

            // The two start-ups may add up to one more tick.
            Assert.InRange(Pot / Earnings.CurrencyIncreasePerTick, ticksOwed, ticksOwed + 1);
        }));

    private static void BuyOneItem(Driver play)
    {
        Enter(play);
        Rooms.BuyItem(Data.Rooms[0].Items[0].Id, PaymentType.free);
    }

    /// <summary>
    /// The extra second puts the absence safely past the last whole tick; dividing by 3600 turns
    /// seconds into hours.
    /// </summary>
    private static void PassTicks(Driver play) => play.PassHours((TicksAway * Data.PassiveEarningsData.TickRateInSeconds + 1) / 3600.0);
}
