/*
 * Takes the widget gallery through one fixed sequence in two lives, the second in a window of 1200
 * by 700. The steps lean on their order: the buttons leave PLAY chosen and 50 coins, the pages
 * check that choice after a swipe, and the advertisement adds to those coins. The options come
 * last, because their dimmer covers the shop. The shape's name begins each shot's name and so
 * keeps the two lives' pictures apart.
 */
namespace Playtest;

/// <summary>Works every widget of the gallery by pointer, in the first window and in a landscape one.</summary>
public sealed class WidgetsScenario : Scenario
{
    /// <summary>
    /// Waited out before a check or a shot of something that may still be moving, such as a turning
    /// page.
    /// </summary>
    private const float SettleTime = 0.6f;

    public override string Name => "widgets";

    public override IEnumerable<Life> Lives =>
    [
        new(player => Work(player, "portrait")) { Scene = WidgetGallery.Build },
        new(player =>
        {
            player.ResizeWindow(1200, 700);
            Work(player, "landscape");
        }) { Scene = WidgetGallery.Build },
    ];

    private static void Work(Driver player, string shape)
    {
        WidgetGallery shop = player.Find<WidgetGallery>();
        player.Shot($"{shape}-shop");
        WorkButtons(player, shop);
        WorkPages(player, shop);
        player.Shot($"{shape}-spent");
        WorkAdvertisement(player, shop, shape);
        WorkOptions(player, shop, shape);
    }

    private static void WorkButtons(Driver player, WidgetGallery shop)
    {
        player.Click("PLAY");
        player.ExpectEqual("PLAY", shop.Chosen);
        // The second click must be refused: the balance checked below is 50, which holds only if
        // exactly one sale went through.
        player.Click(shop.buy);
        player.Click(shop.buy);
        player.ExpectEqual(WidgetGallery.StartCoins - WidgetGallery.Price, shop.Coins);
        player.Expect(!shop.buy.IsButtonActivated(), "the price button to go grey");
    }

    private static void WorkPages(Driver player, WidgetGallery shop)
    {
        player.Expect(!player.CanClick("SCOPE"), "the mask to hide the second page");
        Vector2 tile = player.PointOf("AMMO");
        // The swipe starts on a tile on purpose: the choice must still be PLAY afterwards, or the
        // drag was taken for a click on AMMO.
        player.Drag(tile, tile - new Vector2(400f, 0f));
        player.ExpectEqual("PLAY", shop.Chosen, "the choice after a swipe");
        player.Click("SCOPE");
        player.ExpectEqual("SCOPE", shop.Chosen);
        // The swipe has already reached the second page, index 1, so one more step gives index 2.
        player.Click(player.Find("Next"));
        player.Seconds(SettleTime);
        player.ExpectEqual(2, shop.pages.SelectedIndex);
    }

    private static void WorkAdvertisement(Driver player, WidgetGallery shop, string shape)
    {
        int coins = shop.Coins;
        player.Click($"+{WidgetGallery.VideoCoins}");
        player.CloseAdvertisement(WidgetGallery.Placement);
        // Leaves time for a wrongly given reward to arrive before the coins are compared.
        player.Seconds(3f);
        player.ExpectEqual(coins, shop.Coins, "the coins after a closed advertisement");

        player.Click($"+{WidgetGallery.VideoCoins}");
        player.Seconds(SettleTime);
        player.Shot($"{shape}-advertisement");
        player.WatchAdvertisement(WidgetGallery.Placement);
        player.WaitToSee($"{coins + WidgetGallery.VideoCoins}");
    }

    private static void WorkOptions(Driver player, WidgetGallery shop, string shape)
    {
        player.Click(player.Find("Options"));
        player.WaitToSee("OPTIONS");
        player.Expect(!player.CanClick("PLAY"), "the dimmer to shield the shop");

        ColorToggleButton sound = player.Find<ColorToggleButton>();
        player.Click(sound);
        player.Expect(sound.IsOn());

        Slider aim = player.Find<Slider>();
        // Dragging the handle from 0.2 to the middle of the track should give 0.5, within 0.02.
        player.Drag(aim.Handle!.WorldArea.Center, aim.Rect.WorldArea.Center);
        player.Expect(MathF.Abs(aim.Value - 0.5f) < 0.02f, "the slider to follow the finger to its middle");

        ScrollView tips = player.Find<ScrollView>();
        // The drag of 400 is longer than the tips can scroll, so the content must stop with its
        // edge on the view's edge.
        player.Drag(tips.Rect.WorldArea.Center, tips.Rect.WorldArea.Center + new Vector2(0f, 400f));
        player.Seconds(SettleTime);
        player.Expect(MathF.Abs(tips.Content.WorldArea.Y - tips.Rect.WorldArea.Y) < 1f, "the tips to stop at their end");
        player.Shot($"{shape}-options");

        player.Click("PISTOL");
        player.Shot($"{shape}-drop-down");
        player.Click("SHOTGUN");
        // SHOTGUN is the third choice, and the value counts from 0.
        player.ExpectEqual(2, player.Find<DropDown>().Value);

        player.Click(player.Find("Close"));
        player.WaitUntil("the options to close", () => !shop.options.IsShown());
    }
}
