/*
 * Plays the rooms through a real game in an isolated setting: buying items, visits and the way
 * back, the first purchase, rooms switched off, skipped markers and the bricks currency. Most
 * tests get there through the imported shortcuts, where Enter opens the rooms and Loader.LoadGame
 * leads back to the game's scene. Shipped room data is changed in place, so each test relies on
 * its isolated game to keep such changes to itself. The two tests of disabled rooms run a life of
 * their own, built by WithRoomsDisabled.
 */
using Ambrel.Meta;
using Content.Settings;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest;
using static Kordalin.Tests.RoomVisits;

namespace Kordalin.Tests;

public sealed class RoomsTests
{
    [Fact]
    public void AnOwnedItemIsNotChargedAgain() => Isolated.Game(_ =>
    {
        List<ItemMetaData> items = Data.Rooms[0].Items;
        // The balance covers the whole room with 1000 to spare, so once each item is bought
        // exactly 1000 is left, and a second charge for the last item would show as less.
        Data.MetaCurrency.ForceSet(items.Sum(item => item.Price) + 1000);
        items.ForEach(item => Rooms.BuyItem(item.Id, PaymentType.currency));
        // The save is read after the purchases, so the later comparison shows whether the repeated
        // purchase altered the stored progress as well as the balance.
        string saved = Preferences.GetString(MetaPersistence.MetaPersistenceDataKey);

        Rooms.BuyItem(items[^1].Id, PaymentType.currency);

        Assert.Equal(1000, Data.MetaCurrency.Amount);
        Assert.Equal(saved, Preferences.GetString(MetaPersistence.MetaPersistenceDataKey));
    });

    [Fact]
    public void TheWayBackFromASecondRoomLeadsToTheGamesScene() => Isolated.Game(play =>
    {
        Scene game = Scenes.Active;
        Enter(play);

        // The second room arrives while the first is still open and active.
        Scenes.LoadAdditive(Data.Rooms[1].ScenePath);
        // The added scene needs frames to load and become active; the assertion after it proves
        // that LoadGame starts from the second room.
        play.Frames(2);
        Assert.Equal(Data.Rooms[1].ScenePath, Scenes.Active.Path);
        Loader.LoadGame();

        Assert.Same(game, Scenes.Active);
    });

    [Fact]
    public void ListedRootsReturnAsTheyWereBeforeEachVisit() => Isolated.Game(play =>
    {
        SceneObject camera = SceneObject.Spawn("Camera"), canvas = SceneObject.Spawn("Canvas"), prop = SceneObject.Spawn("Prop");
        camera.Add(new Camera());
        canvas.Add(new Canvas());
        // The prop has neither a camera nor a canvas, so its going off in a visit can come only
        // from this list.
        SceneObject[] listed = Loader.objectsToDisableOnMeta = [camera, canvas, prop];
        // The middle round starts with the roots already off, so a return that simply switches
        // everything on would fail. The third round fails if the state remembered from the second
        // is used again.
        foreach (bool wasActive in (bool[])[true, false, true])
        {
            Array.ForEach(listed, root => root.SetActive(wasActive));
            Enter(play);
            Assert.DoesNotContain(listed, root => root.IsActive);
            Loader.LoadGame();
            Assert.All(listed, root => Assert.Equal(wasActive, root.IsActive));
        }
    });

    [Fact]
    public void AVisitSwitchesOffTheGamesRootsWithACameraALightOrACanvas() => Isolated.Game(play =>
    {
        SceneObject camera = SceneObject.Spawn("Camera"), light = SceneObject.Spawn("Light"), canvas = SceneObject.Spawn("Canvas");
        SceneObject prop = SceneObject.Spawn("Prop");
        camera.Add(new Camera());
        light.Add(new Sun());
        canvas.Add(new Canvas());
        // This light sits on a child and not on the root itself, so the prop has to stay active
        // during the visit.
        prop.AddChild("Deeper light").Add(new Sun());

        Enter(play);
        Assert.Equal([false, false, false, true], [camera.IsActive, light.IsActive, canvas.IsActive, prop.IsActive]);
        Loader.LoadGame();
        Assert.All([camera, light, canvas, prop], root => Assert.True(root.IsActive));
    });

    /// <summary>Until the first item is bought its marker is the only way on, so a save that lost the rooms' record must still pay for it.</summary>
    [ParallelTheory]
    [InlineData(null)]
    [InlineData(20)]
    [InlineData(80)]
    public void TheFirstItemIsAffordableAtStart(int? savedBricks) => Isolated.Game(
        () =>
        {
            // With null nothing is stored, and the balance starts from the currency's initial
            // amount instead.
            if (savedBricks is { } amount) Preferences.SetString("Currency-Bricks", $$"""{"Amount":{{amount}},"Id":"Bricks"}""");
        },
        play =>
        {
            int price = Data.Rooms[0].GetItemsInLayer(0)[0].Price;
            int owned = savedBricks ?? Data.MetaCurrency.initialCurrencyData;
            // A balance below the first price is raised to that price, and a higher one is kept.
            // If the price were 50, a save of 20 would become 50 and a save of 80 would stay 80.
            Assert.Equal(Math.Max(owned, price), Data.MetaCurrency.Amount);

            // Single also checks that exactly one marker shows the tutorial hand.
            IMetaItemPlusWidget first = Enter(play).FindAllInChildren<IMetaItemPlusWidget>().Single(marker => marker.handTutorial.IsActive);
            play.Seconds(1.2f);
            play.Press(play.PointOf(first));
            // The purchase is made by holding the marker, so the press lasts two seconds before
            // the release.
            play.Seconds(2f);
            play.Release();
            play.Seconds(1f);
            Assert.True(Rooms.IsFirstItemUnlocked());
        });

    [Fact]
    public void DisabledRoomsAnswerNothingAndDoNothing() => Isolated.Run(WithRoomsDisabled(play =>
    {
        AmbrelSDK api = AmbrelSDK.Api;
        int bricks = Data.MetaCurrency.Amount;
        // The three callbacks fail the test when they are called, so registering them is itself
        // the check that no call below opens, closes or pays anything.
        api.WhenRoomsOpen(() => Assert.Fail("The rooms opened."));
        api.WhenRoomsClose(() => Assert.Fail("The rooms closed."));
        api.AddOnPassiveEarningsReceived(_ => Assert.Fail("The rooms paid."));
        api.EarnBricks(5);
        api.EarnBricksAfterLevelComplete();
        api.UpdateMetaCash(5);
        api.OpenMeta();
        api.OpenGallery();
        play.Frames(2);

        // The level for the rooms has been reached, so the empty answers below come from the
        // disabled data and not from a player who is too early.
        Assert.True(GlobalGameSettings.IsMetaBuildingLevelReached());
        Assert.Equal(0, api.CalculateTargetEarnBricksAfterLevelCompleteCount());
        Assert.False(api.CanBuyAnyItem() || api.IsAnyRoomsUnlocked());
        Assert.Equal((bricks, 0), (Data.MetaCurrency.Amount, Data.PassiveEarningCurrency.Amount));
        Assert.DoesNotContain(Scenes.Open, Data.IsRoom);
    }));

    [Fact]
    public void TheButtonOfDisabledRoomsLeavesThePlayerInTheLobby() => Isolated.Run(WithRoomsDisabled(play =>
    {
        GlobalGameManager game = GlobalGameManager.GetInstance();
        game.EnterTablesStateInstant();
        play.Frames(2);

        // The button is pressed in a state where it is present in the scene, and two frames give a
        // wrongly started visit time to show.
        Scenes.Find<DemoMetaButton>()!.OpenMeta();
        play.Frames(2);

        Assert.True(game.IsWeaponTablesState());
    }));

    [Fact]
    public void ItemsWithoutAnObjectOrAMarkerAreSkippedWithAWarning() => Isolated.Game(play =>
    {
        const int Markers = 2;
        RoomMetaData room = Data.Rooms[0];
        // At index 1 the ghost comes up before the two markers run out, which makes its warning
        // the first one.
        room.Items.Insert(1, new("Ghost", 0, 10));
        // The window is not open yet, so the search has to include inactive objects.
        Scenes.Find<CurrentMetaWindow>(includeInactive: true)!.maxLockedItems = Markers;
        List<string> warnings = WatchWarnings();

        CurrentMetaWindow window = Enter(play);

        Assert.Equal(Markers, window.FindAllInChildren<IMetaItemPlusWidget>().Count);
        // Each item of the layer that gets no marker gives one warning. With five items, the ghost
        // among them, two get markers and three warnings follow: one for the ghost and two for the
        // items left over.
        Assert.Equal(room.GetItemsInLayer(0).Count - Markers, warnings.Count);
        Assert.Contains("Ghost", warnings[0]);
    });

    [Fact]
    public void TheBricksManagerPassesEarningsOnAndKeepsNoBalance() => Isolated.Game(_ =>
    {
        ISoftCurrencyManager manager = SoftCurrenciesController.FindSoftCurrencyManager(InGameCurrencyType.bricks);
        int before = Data.MetaCurrency.Amount;
        List<int> earned = [];
        Data.MetaCurrency.EarnEvent += earned.Add;

        manager.IncreaseCoins(30);
        manager.IncreaseCoinsWithoutNotify(7);
        manager.IncreaseCoinsWithoutNotify(0);
        manager.RequestCoinsPickUpAnimationFrom(Vector3.Zero, 7);
        Data.MetaCurrency.Forget();

        // The variant without notification still raises the earn event, even for zero, while the
        // pick-up animation raises none. The balance therefore grows by 30 + 7 = 37.
        Assert.Equal([30, 7, 0], earned);
        Assert.Equal(before + 37, Data.MetaCurrency.Amount);
        Assert.Throws<NotImplementedException>(() => manager.GetCoinsCount());
    });

    /// <summary>
    /// Builds a life in which the player's level is high enough for the rooms but the rooms' data
    /// is disabled. The assets must be registered first, because Data is looked up among them.
    /// </summary>
    private static Life WithRoomsDisabled(Action<Driver> play) => new(play)
    {
        Prepare = () => Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, SharedSettings.RoomsOpenAtLevel),
        Assets = () =>
        {
            ShippedAssets.Register();
            Data.Enabled = false;
        },
    };
}
