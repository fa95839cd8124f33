/*
 * Goes through the skin store in one life and checks after a restart that the choice was kept.
 * Shop visits the tabs in a fixed order, draw, purchase, videos and free tab, and each step leaves
 * its skin selected for the next to replace. ExpectWorn is the shared check, comparing the
 * textures on the guns in the scene with the catalogue. The second life has no preparation: it
 * needs the save of the first and the skin that Shop put in the driver's memory.
 */
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.Skin;
using Kordalin.Skin.UI;
using Kordalin.WeaponTables;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Earns a skin in each of the three ways, and finds the last one on the gun everywhere after a restart.</summary>
internal sealed class SkinsScenario : Scenario
{
    /// <summary>
    /// Has to cover one draw and the second priced skin, and then fall short of the last priced
    /// skin, whose refusal Buy checks.
    /// </summary>
    private const int StartCoins = 1000;

    public override string Name => "skins";

    public override IEnumerable<Life> Lives => [new(Shop) { Prepare = Prepare }, new(WearItEverywhere)];

    private static SkinSettings Catalog => SkinCatalog.Settings;

    private static int Selected => SkinManager.GetInstance().GetCurrentSkinHash();

    private static int Coins => CoinsManager.GetInstance().GetCoinsCount();

    private static void Prepare()
    {
        BoardSaves.Workshop(StartCoins);
        BoardSaves.Table(GameModeType.machine_gun_mode, wins: 8);
        Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, 4);
        Preferences.SetInt(PrefstoreKeysWeaponTables.NextTableForUnlockIndex, 2);
    }

    private static void Shop(Driver play)
    {
        play.WaitFor<RandomSkinStoreNotification>(badge => badge.Owner.IsActiveInHierarchy);
        play.Seconds(1f);
        play.Shot("lobby");
        play.Click("SKINS");
        play.Seconds(1f);
        play.Shot("store");

        WeaponTablesController tables = WeaponTablesControllerReferenceHolder.Controller;
        // Held from before the swipe, to show that the drag did not turn the ring of tables behind
        // the store. The same table's store camera is checked after closing.
        WeaponTable table = tables.GetSelectedTable();
        play.Drag(new Vector2(900f, 1400f), new Vector2(150f, 1400f), 0.2f);
        play.Expect(tables.GetSelectedTable() == table, "a swipe over the store leaves the ring alone");

        // The draw comes first because it counts its coins from the starting sum; a purchase
        // before it would break that check.
        Draw(play);
        Buy(play);
        WatchVideos(play);
        WatchForFree(play);

        // The skin that the free tab left selected. A locked skin is then tried on: the gun must
        // wear it while the store is open, and go back to the owned one when it closes.
        int owned = Selected;
        play.Click("VIDEOS");
        play.Click(play.Find<WatchAdsWithTrySkinStoreTab>().watchAdsSkinStoreButtons[4]);
        ExpectWorn(play, Catalog.adWatchSettings[4].skinHash, "preview");
        play.Click(play.Find<SkinStoreScreen>().closeButton);
        play.WaitToSee("NEW");
        ExpectWorn(play, owned, "closed");
        play.Expect(!table.storeVirtualCamera.Owner.IsActive, "the store's camera is off");
        play.Memory.Set("skin", owned);
    }

    private static void Draw(Driver play)
    {
        // The draw is expected to land on the first entry of the list; any other result leaves the
        // wait below unmet.
        RandomSettings prize = Catalog.randomSettings[0];
        play.Click("UNLOCK");
        play.Seconds(0.5f);
        play.Shot("draw");
        // The same caption is clicked twice: the first click leads to what the picture shows, the
        // second to the draw that changes the selection.
        play.Click("UNLOCK");
        play.WaitUntil("the draw to land", () => Selected == prize.skinHash);
        play.Seconds(3f);
        ExpectWorn(play, prize.skinHash, "drawn");
        play.ExpectEqual(StartCoins - prize.price, Coins, "coins after one draw");
        play.Expect(!Scenes.Find<Kordalin.Global.Coins>(includeInactive: true)!.IsShown(), "the coin counter hidden, as in the rest of the lobby");
    }

    private static void Buy(Driver play)
    {
        // Read after the draw, so the sum at the end covers this tab alone.
        int before = Coins;
        PriceSettings bought = Catalog.priceSettings[1], dear = Catalog.priceSettings[^1];
        WithPriceSkinStoreTab shop = play.Find<WithPriceSkinStoreTab>();
        play.Click("SHOP");
        play.Click(shop.priceSkinStoreButtons[1]);
        play.Click(shop.buySkinButton);
        ExpectWorn(play, bought.skinHash, "bought");

        // The list is moved on before the last tile is clicked.
        play.Click(shop.snapScrollBackForward.nextButton);
        play.Click(shop.priceSkinStoreButtons[^1]);
        play.Click(shop.buySkinButton);
        // A refused skin is still worn as a preview, so the gun shows the dear one while the
        // selection stays with the one bought. That is why the two are checked apart.
        ExpectWorn(play, dear.skinHash, "refused");
        play.ExpectEqual(bought.skinHash, Selected, "the selected skin after a refusal");
        play.ExpectEqual(before - bought.price, Coins, "coins after one purchase and one refusal");
    }

    private static void WatchVideos(Driver play)
    {
        int skin = Catalog.adWatchSettings[3].skinHash;
        play.Click("VIDEOS");
        play.Click(play.Find<WatchAdsWithTrySkinStoreTab>().watchAdsSkinStoreButtons[3]);
        // The counter must read 0/3, 1/3 and 2/3 before the respective videos, and the skin must
        // stay unselected until the third has been watched.
        for (int watched = 0; watched < 3; watched++)
        {
            play.WaitToSee($"{watched}/3");
            play.Expect(Selected != skin, "the skin is locked before the third video");
            if (watched == 2) play.Shot("videos");
            play.Click("WATCH");
            play.WatchAdvertisement("Store_Skin_RV");
        }

        play.WaitUntil("the skin for the videos", () => Selected == skin);
    }

    // The free tab asks for each skin's videos on its own tile, and selects an owned skin that is pressed.
    private static void WatchForFree(Driver play)
    {
        AdWatchSettings skin = Catalog.adWatchSettings[0];
        play.Click("FREE");
        WatchAdsSkinStoreTab free = play.Find<WatchAdsSkinStoreTab>();
        play.Seconds(0.5f);
        play.Shot("free");
        WatchAdSkinStoreButton tile = free.watchAdsSkinStoreButtons[0];
        // The number of videos comes from the catalogue here, so the loop and the expected counter
        // follow a change of that setting.
        for (int watched = 0; watched < skin.adsTimes; watched++)
        {
            play.WaitToSee($"{watched}/{skin.adsTimes}");
            play.Click(tile.watchAdsButton);
            play.WatchAdvertisement("Store_Skin_RV");
        }

        ExpectWorn(play, skin.skinHash, "watched for");
        // The default skin is put on first, so that pressing the tile has something to change. The
        // press goes to the tile itself and not to its video button.
        play.Click(free.defaultSkinStoreButton);
        play.WaitUntil("the default skin", () => Selected == SkinManager.DefaultSkinIndexHash);
        play.Click(tile);
        ExpectWorn(play, skin.skinHash, "reselected");
    }

    private static void WearItEverywhere(Driver play)
    {
        // The same skin is looked for in three places, on the lobby's table, on the board and in
        // the level, since each shows its own gun.
        int skin = play.Memory.Get<int>("skin");
        play.WaitToSee("SKINS");
        ExpectWorn(play, skin, "table");
        play.Click("CRAFT");
        var board = new BoardBot(play);
        board.WaitForBoard();
        ExpectWorn(play, skin, "board");
        board.PressPlay();
        play.WaitFor<StartScreen>(screen => screen.IsShown());
        ExpectWorn(play, skin, "level");
    }

    /// <summary>
    /// Waits for the change to settle, takes a picture under the given name, and then compares each
    /// gun part found with the settings of that skin.
    /// </summary>
    private static void ExpectWorn(Driver play, int skinHash, string where)
    {
        play.Seconds(0.8f);
        play.Shot(where);
        DefaultSettings skin = SkinManager.GetInstance().GetSkinSettingsByHash(skinHash);
        List<SkinDependableWeaponPart> parts = Scenes.FindAll<SkinDependableWeaponPart>();
        // Without this check an empty scene would pass, as the loop would have nothing to compare.
        play.Expect(parts.Count > 0, $"{where}: a gun is shown");
        foreach (SkinDependableWeaponPart part in parts)
        {
            play.Expect(part.mainRenderer.Material.MainTexture == skin.mainRendererTexture, $"{where}: {part.Name} wears {skin.name}");
            play.Expect(part.floaterRenderer.Owner.IsActive, $"{where}: {part.Name} shows its floater");
            foreach (CellElementConnection weld in part.Require<CellElement>().connections)
            {
                // The texture is chosen by the family of the weld, not of the part, so welds on
                // one part may rightly differ.
                WeaponSkinType family = weld.Require<SkinDependableWeaponWeldConnection>().skinType;
                Texture texture = skin.weldConnectionRendererTexture.GetTexture(family);
                play.Expect(weld.Require<Renderer>().Material.MainTexture == texture, $"{where}: the welds of {part.Name} match");
            }
        }
    }
}
