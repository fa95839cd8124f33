using Content.Settings;
using Kordalin.GameShared;
using Kordalin.HalvexMonetization;
using Kordalin.ShootingRange;
using Kordalin.ShootingRange.UI;
using Kordalin.Skin;
using Kordalin.Skin.UI;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>
/// A sensible player's whole game from an empty save, without an advertisement: the tutorial, every table and every level of its list
/// and beyond its loop, the range, the three rooms and a skin. No level may take more than three tries. The player declines every
/// skin offered with a level, and still gets the skins that levels earn.
/// </summary>
internal class CampaignScenario : Scenario
{
    private const int MostTries = 3;

    // Each list is played until it has looped back and gone a level beyond where it loops from.
    private const int LevelsPastTheEnd = 2;

    // Far more than the campaign needs: past it, something keeps the player from ending.
    private const int MostLevels = 120;
    private const int MostLevelsToSaveUp = 5;
    private const int MostLevelsToSaveUpForAll = 30;

    public override string Name => "campaign";

    public override bool IsSoak => true;

    public override IEnumerable<string> ExtraRuns => ["--seed 2", "--seed 3"];

    public override IEnumerable<Life> Lives => [new(play => Play(play, AcceptsSkinOffers))];

    /// <summary>Whether the player takes every skin offered with a level, and then earns the rest of the catalogue in the store.</summary>
    protected virtual bool AcceptsSkinOffers => false;

    private static SkinSettings Catalog => SkinCatalog.Settings;

    private static SkinManager Skins => SkinManager.GetInstance();

    public static int RangeLevels => ScriptableManager.GetScriptableObject<ShootingRangeSettings>().levelSettings.GetLevelsCount();

    private static bool IsRangeCleared => ShootingRangeLevelsManager.GetLevel() > RangeLevels;

    public static bool IsRangeOpen =>
        GlobalLevelsManager.GetLevel() >= ScriptableManager.GetScriptableObject<ShootingRangeSettings>().availableFromLevel;

    private static bool AreRoomsOpen => GlobalLevelsManager.GetLevel() >= SharedSettings.RoomsOpenAtLevel;

    private static void Play(Driver play, bool acceptsSkinOffers)
    {
        var bot = new CampaignBot(play) { AcceptsSkinOffers = acceptsSkinOffers };
        int rangeTries = 0;
        CampaignBot.PrintHeader(play);
        for (int played = 0; NextTable(bot) is { } table; played++)
        {
            play.Expect(played < MostLevels, "the campaign to end");
            if (bot.UnlockedTables == bot.Tables.GetTablesCount() - 1) bot.GoTo(table);
            int tries = bot.PlayLevel(MostTries);
            play.Expect(tries > 0, $"a level won in at most {MostTries} tries");
            if (played == 0) play.ExpectEqual(1, tries, "tries at the first level, with the starting gun");

            if (IsRangeOpen && !IsRangeCleared) rangeTries = bot.VisitRange(rangeTries, MostTries, RangeLevels);
            if (AreRoomsOpen && RoomsBot.HasWork) Furnish(play, bot);
        }

        ExpectSkinOffersMade(play, acceptsSkinOffers);
        if (acceptsSkinOffers)
        {
            EarnEverySkin(play, bot);
            play.Expect(SkinOffersBot.OtherVideos(play) == 0, $"no advertisement but for skins, but there was {string.Join(", ", play.Placements)}");
        }
        else
        {
            BuySkin(play, bot);
            play.Expect(play.Placements.Count == 0, $"no advertisement, but there was {string.Join(", ", play.Placements)}");
        }
    }

    // Each level that the catalogue names offered the next skin in turn, and every progression skin was handed over.
    private static void ExpectSkinOffersMade(Driver play, bool accepted)
    {
        int[] levels = Catalog.suggestAdWatchSkinLevelIndexes;
        AdWatchSettings[] offered = [.. Catalog.adWatchSettings.Where(skin => skin.adsTimes == 2).Take(levels.Length)];
        play.ExpectEqual(levels[^1], Preferences.GetInt(PrefstoreKeysSkins.LastTrySkinLevelKey), "the level of the last offer to try a skin");
        play.ExpectEqual(offered[^1].skinHash, Preferences.GetInt(PrefstoreKeysSkins.LastTrySkinHashKey), "the last skin offered to try");
        foreach (AdWatchSettings skin in offered) play.ExpectEqual(accepted, Skins.IsSkinUnlockedByHash(skin.skinHash), $"{skin.name} kept");
        foreach (UnlockSettings skin in Catalog.unlockSettings) play.Expect(Skins.IsSkinUnlockedByHash(skin.skinHash), $"{skin.name} earned by levels");
    }

    // The videos that the rest of the video skins need, in both of the store's tabs that ask for them; then the coins for all the others,
    // saved up by playing on without spending on the gun.
    private static void EarnEverySkin(Driver play, CampaignBot bot)
    {
        bot.ImprovesGun = false;
        OpenStore(play, bot);
        foreach (var (index, skin) in Catalog.adWatchSettings.Index().Where(entry => !Skins.IsSkinUnlockedByHash(entry.Item.skinHash)))
        {
            if (index % 2 == 0) WatchForSkin(play, skin, "FREE", play.Find<WatchAdsSkinStoreTab>().watchAdsSkinStoreButtons[index].watchAdsButton);
            else WatchForSkin(play, skin, "VIDEOS", play.Find<WatchAdsWithTrySkinStoreTab>().watchAdsForSkinButton, index);
        }

        for (int level = 0; ; level++)
        {
            BuyWhatCoinsAllow(play);
            play.Click(play.Find<SkinStoreScreen>().closeButton);
            List<DefaultSettings> locked = [.. Catalog.ListAll().Where(skin => !Skins.IsSkinUnlockedByHash(skin.skinHash))];
            if (locked.Count == 0) break;
            play.Expect(level < MostLevelsToSaveUpForAll, $"coins enough for every skin, but {string.Join(", ", locked.Select(skin => skin.name))} are left");
            // The player takes turns at the tables, as the one played last may be a hard level further on.
            bot.GoTo(level % bot.UnlockedTables);
            play.Expect(bot.PlayLevel(MostTries) > 0, $"a level won in at most {MostTries} tries");
            OpenStore(play, bot);
        }

        play.Note($"every one of the {Catalog.ListAll().Count} skins owned, for {play.Placements.Count} videos; {CampaignBot.Coins} coins left");

        // The skins that levels earned are worn from the free tab, as the default skin is.
        OpenStore(play, bot);
        play.Click("FREE");
        ProgressionSkinStoreButton earned = play.Find<WatchAdsSkinStoreTab>().progressionSkinStoreButtons[^1];
        play.Click(earned);
        play.WaitUntil("the skin earned last to be worn", () => Skins.GetCurrentSkinHash() == Catalog.unlockSettings[^1].skinHash);
        play.Seconds(1f);
        play.Shot("every skin");
        play.Click(play.Find<SkinStoreScreen>().closeButton);
        bot.ToRing();
    }

    private static void OpenStore(Driver play, CampaignBot bot)
    {
        bot.ToRing();
        play.Click("SKINS");
        play.Seconds(1f);
    }

    private static void WatchForSkin(Driver play, AdWatchSettings skin, string tab, BaseButton watch, int tile = -1)
    {
        play.Click(tab);
        play.Seconds(0.5f);
        play.Shot($"{tab} tab");
        if (tile >= 0) play.Click(play.Find<WatchAdsWithTrySkinStoreTab>().watchAdsSkinStoreButtons[tile]);
        while (!Skins.IsSkinUnlockedByHash(skin.skinHash))
        {
            play.Click(watch);
            play.WatchAdvertisement(HalvexMonetizationManager.AdWatchSkinRVName);
        }

        play.Note($"watched the videos for the {skin.name} skin in the {tab.ToLowerInvariant()} tab");
    }

    private static void BuyWhatCoinsAllow(Driver play)
    {
        RandomSkinManager draw = RandomSkinManager.GetInstance();
        if (draw.CanUnlockNextRandomSkin()) play.Click("RANDOM");
        while (draw.CanUnlockNextRandomSkin())
        {
            int next = draw.GetSettings()[draw.GetNextRandomSkinLocalIndex()].skinHash;
            play.Click("UNLOCK");
            play.WaitUntil("the draw to land", () => Skins.IsSkinUnlockedByHash(next));
            play.Note($"drew the {Skins.GetSkinSettingsByHash(next).name} skin; {CampaignBot.Coins} coins left");
            play.Seconds(1f);
        }

        WithPriceSkinStoreTab shop = play.Find<WithPriceSkinStoreTab>();
        foreach (var (index, skin) in Catalog.priceSettings.Index())
        {
            if (Skins.IsSkinUnlockedByHash(skin.skinHash) || CampaignBot.Coins < skin.price) continue;
            if (!shop.IsTabShown()) play.Click("SHOP");
            SnapScrollBackForward pages = shop.snapScrollBackForward;
            int page = index / pages.SkinsCountInTab;
            while (pages.snapScroll.SelectedIndex != page)
            {
                play.Click(pages.snapScroll.SelectedIndex < page ? pages.nextButton : pages.previousButton);
                play.Seconds(0.5f);
            }

            play.Click(shop.priceSkinStoreButtons[index]);
            play.Click(shop.buySkinButton);
            play.WaitUntil("the skin to be bought", () => Skins.IsSkinUnlockedByHash(skin.skinHash));
            play.Note($"bought the {skin.name} skin; {CampaignBot.Coins} coins left");
        }
    }


    // The newest table until all are open; then the one furthest behind, until the range and the rooms are done too.
    private static int? NextTable(CampaignBot bot)
    {
        int unlocked = bot.UnlockedTables;
        if (unlocked < bot.Tables.GetTablesCount() - 1) return bot.SelectedTable;
        int behind = Enumerable.Range(0, unlocked).MinBy(table => CampaignBot.PassedOn(table) - CampaignBot.ListLength(table));
        bool isListLeft = CampaignBot.PassedOn(behind) < CampaignBot.ListLength(behind) + LevelsPastTheEnd;
        return isListLeft || !IsRangeCleared || !RoomsBot.Rooms.IsAllRoomsUnlocked() ? behind : null;
    }

    private static void Furnish(Driver play, CampaignBot bot)
    {
        var rooms = new RoomsBot(play);
        bot.ToRing();
        rooms.Enter();
        rooms.SpendBricks();
        play.Note($"furnished: {RoomsBot.Rooms.CurrentRoomTitle.ToLowerInvariant()}, {RoomsBot.Rooms.GetAllUnlockedItemsInCurrentRoom().Count} items; {RoomsBot.Bricks} bricks left");
        rooms.Leave();
        bot.ToRing();
    }

    private static void BuySkin(Driver play, CampaignBot bot)
    {
        PriceSettings skin = SkinCatalog.Settings.priceSettings[0];

        // Whatever the last level left over, the player saves up for it by playing on without spending on the gun.
        bot.ImprovesGun = false;
        for (int level = 0; CampaignBot.Coins < skin.price; level++)
        {
            play.Expect(level < MostLevelsToSaveUp, "coins enough for a skin");
            play.Expect(bot.PlayLevel(MostTries) > 0, $"a level won in at most {MostTries} tries");
        }

        bot.ToRing();
        play.Click("SKINS");
        play.Seconds(1f);
        play.Click("SHOP");
        WithPriceSkinStoreTab shop = play.Find<WithPriceSkinStoreTab>();
        play.Click(shop.priceSkinStoreButtons[0]);
        play.Click(shop.buySkinButton);
        play.WaitUntil("the skin to be bought", () => SkinManager.GetInstance().GetCurrentSkinHash() == skin.skinHash);
        play.Note($"bought the {skin.name} skin; {CampaignBot.Coins} coins left");
        play.Click(play.Find<SkinStoreScreen>().closeButton);
        bot.ToRing();
    }
}

/// <summary>The same campaign by a player who takes every skin offered with a level, and ends with every skin in the catalogue.</summary>
internal sealed class CampaignOffersScenario : CampaignScenario
{
    public override string Name => "campaign-offers";

    public override IEnumerable<string> ExtraRuns => [];

    protected override bool AcceptsSkinOffers => true;
}
