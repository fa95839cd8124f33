using Content.Settings;
using Kordalin.GameShared;
using Kordalin.ShootingRange;
using Kordalin.ShootingRange.UI;
using Kordalin.Skin;
using Kordalin.Skin.UI;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>
/// A sensible player's whole game from an empty save, without an advertisement: the tutorial, every table and every level of its list
/// and beyond its loop, the range, the three rooms and a skin. No level may take more than three tries.
/// </summary>
internal sealed class CampaignScenario : Scenario
{
    private const int MostTries = 3;

    // Each list is played until it has looped back and gone a level beyond where it loops from.
    private const int LevelsPastTheEnd = 2;

    // Far more than the campaign needs: past it, something keeps the player from ending.
    private const int MostLevels = 120;
    private const int MostLevelsToSaveUp = 5;

    public override string Name => "campaign";

    public override bool IsSoak => true;

    public override IEnumerable<string> ExtraRuns => ["--seed 2", "--seed 3"];

    public override IEnumerable<Life> Lives => [new(Play)];

    public static int RangeLevels => ScriptableManager.GetScriptableObject<ShootingRangeSettings>().levelSettings.GetLevelsCount();

    private static bool IsRangeCleared => ShootingRangeLevelsManager.GetLevel() > RangeLevels;

    public static bool IsRangeOpen =>
        GlobalLevelsManager.GetLevel() >= ScriptableManager.GetScriptableObject<ShootingRangeSettings>().availableFromLevel;

    private static bool AreRoomsOpen => GlobalLevelsManager.GetLevel() >= SharedSettings.RoomsOpenAtLevel;

    private static void Play(Driver play)
    {
        var bot = new CampaignBot(play);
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

        BuySkin(play, bot);
        play.Expect(play.Placements.Count == 0, $"no advertisement, but there was {string.Join(", ", play.Placements)}");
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
