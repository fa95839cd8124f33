/*
 * Plays a new player's first levels over three lives that share one save. The first stops in the
 * middle of the tutorial, the second has to pick it up there and goes on until the second table
 * opens, and the third finds the sound setting that the second left. WinLevel carries the player
 * from the board through a won level and the progress screen to the lobby, checking how far the
 * table has filled, so the percentages passed to it must follow the order of play.
 */
using Kordalin;
using Kordalin.Assemble;
using Kordalin.GameRunForward.UI;
using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.HalvexMonetization;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>A newcomer's way from an empty save through the tutorial to the second table.</summary>
internal sealed class FirstMinutesScenario : Scenario
{
    public override string Name => "first-minutes";

    public override IEnumerable<Life> Lives => [new(BeginTheTutorial), new(ReachTheSecondTable), new(FindItSilent)];

    private static bool IsSoundOn => ISoundManager.GetInstance().IsEnabled();

    private static void BeginTheTutorial(Driver play)
    {
        new BoardBot(play).WaitForBoard();
        play.Shot("fresh board");
        WinLevel(play, "33%");
        new TutorialBot(play).FollowFinger(0);
        // The life ends after stage 1, so the next one shows that the tutorial resumes at stage 2
        // after a restart.
        new TutorialBot(play).FollowFinger(1);
    }

    private static void ReachTheSecondTable(Driver play)
    {
        var board = new BoardBot(play);
        var lobby = new LobbyBot(play);
        var tutorial = new TutorialBot(play);
        for (int stage = 2; stage <= 4; stage++) tutorial.FollowFinger(stage);
        play.ExpectEqual(0, CoinsManager.GetInstance().GetCoinsCount());
        WinLevel(play, "66%");
        tutorial.FollowFinger(5);
        tutorial.FollowFinger(6);
        play.Expect(MergeAndAssembleTutorialManager.GetInstance().IsTutorialCompleted());
        MeetTwoOffers(play, board);

        board.ImproveGun();
        WinLevel(play, "100%");
        TurnTheRing(play, lobby);

        // Each win adds 25 points to the next table, and the advertisement after the first adds
        // 20: 25 + 20 = 45, then 70, 95, and 120 held at 100.
        foreach (string filled in (string[])["25%", "70%", "95%", "100%"])
        {
            if (filled == "70%") LookAtTheNextTable(play, lobby, "45%");
            // A win can lead to the ring or straight to the board; crafting is needed just in the
            // first case.
            if (lobby.Selector.IsShown()) lobby.Craft();
            board.ImproveGun();
            WinLevel(play, filled, accelerates: filled == "25%");
        }

        lobby.WaitForRing();
        // Filling the table to 100% must also select it, without a touch of the ring.
        play.ExpectEqual(1, lobby.SelectedIndex);
        play.Shot("second table");
        lobby.Craft();
        board.WaitForBoard();
        play.Expect(
            board.Placed.Exists(part => part.CellElementType == CellElementType.weapon_body_mchgun), "the machine gun is on the board");

        play.Click(play.Find("Gear"));
        // The sound goes off here and stays off for the next life to find.
        play.Click(play.Find<Kordalin.Global.UI.SoundImageToogleButton>());
        play.Seconds(0.4f);
        play.Shot("settings");
        play.Expect(!IsSoundOn);
    }

    private static void FindItSilent(Driver play)
    {
        var lobby = new LobbyBot(play);
        lobby.WaitForRing();
        play.Expect(!IsSoundOn);
        play.Click(lobby.Selector.playButton);
        new RunBot(play).WaitForStart();
        // An offer to try a skin would cover the options button, so it is turned down first.
        SkinOffersBot.AnswerTry(play, accepts: false);
        play.Click("OPTIONS");
        play.Click(play.WaitFor<Kordalin.Global.UI.SoundSimpleToogleButton>());
        play.Seconds(0.4f);
        play.Shot("settings pop-up");
        play.Expect(IsSoundOn);

        play.Click(play.Find<Kordalin.Global.UI.SettingsPopUp>().FindInChildren<ButtonScale>()!);
        play.Click(play.Find("Gear"));
        var speaker = play.Find<Kordalin.Global.UI.SoundImageToogleButton>();
        // The sound was switched on in the pop-up, so the other toggle must show the on sprite
        // too: both reflect one setting.
        play.Expect(speaker.image.Sprite == speaker.turnOnSprite, "the gear's panel agrees with the pop-up");
    }

    /// <summary>
    /// The expected fill is read before any speeding up, so an accelerated win is still given the
    /// plain figure; LookAtTheNextTable sees the added part later.
    /// </summary>
    private static void WinLevel(Driver play, string filled, bool accelerates = false)
    {
        var lobby = new LobbyBot(play);
        new BoardBot(play).PressPlay();
        play.Expect(new RunBot(play).PlayLevel(), "the level is won");
        play.Click(play.WaitFor<SuccessScreen>().multiplierHolder.noThanksButton);
        SkinOffersBot.PassProgress(play);
        BaseButton onward = lobby.WaitForProgress();
        play.Expect(play.Sees(filled), $"the table is filled to {filled}");
        play.Seconds(2f);
        play.Shot($"progress {filled.TrimEnd('%')}");
        // The accelerate button replaces the onward one, and the advertisement it starts must be
        // watched before the lobby can come.
        play.Click(accelerates ? lobby.Progress.stateAdsProgression.accelerateProgressButton : onward);
        if (accelerates) play.WatchAdvertisement(HalvexMonetizationManager.AccelerateTableProgress_RV);
        // Both must be over, since clicks made during the fade could be lost.
        play.WaitUntil("the lobby", () => !lobby.Progress.IsShown() && !lobby.IsFading);
    }

    /// <summary>
    /// The first offer is taken and must become an ordinary part in the same cell; the second is
    /// left alone and must free its cell within 30 seconds.
    /// </summary>
    private static void MeetTwoOffers(Driver play, BoardBot board)
    {
        CellForMerge offer = MergeUntilOffer(play, board);
        play.Shot("offer");
        play.Click(board.PointOf(offer));
        play.WatchAdvertisement(HalvexMonetizationManager.OnGrid_Merge_Upgrade_Offer_RV);
        play.Expect(offer is { IsAdsOffer: false, CellElement: not null }, "the offered part is the player's");

        offer = MergeUntilOffer(play, board);
        play.WaitUntil("the offer to expire", offer.IsFree, timeout: 30f);
    }

    /// <summary>
    /// Makes merges until the game puts an advertised offer on the rack, and returns that cell.
    /// Each turn takes the first way that is open: merge two bodies of equal power, buy a body, or
    /// get one for an advertisement when the coins run out. The loop has no other end than an
    /// offer.
    /// </summary>
    private static CellForMerge MergeUntilOffer(Driver play, BoardBot board)
    {
        BuyNewCellElementButton shop = board.ButtonFor(CellElementType.weapon_body);
        while (!board.Rack.cells.Exists(cell => cell.IsAdsOffer))
        {
            // A group of at least two ensures that First and Last are different parts; with no
            // such group the result is null and a part is bought instead.
            if (board.Spares.Where(BoardBot.IsBody).GroupBy(part => part.PowerIndex).FirstOrDefault(twins => twins.Count() > 1) is { } pair)
            {
                board.Drag(pair.First(), pair.Last());
            }
            else if (shop.IsCoinsEnoughToBuy())
            {
                board.Buy(CellElementType.weapon_body);
            }
            else
            {
                play.Click(shop.adsButton);
                play.WatchAdvertisement();
            }
        }

        return board.Rack.cells.First(cell => cell.IsAdsOffer);
    }

    // The accelerated win has brought it a fifth further than the level alone.
    private static void LookAtTheNextTable(Driver play, LobbyBot lobby, string filled)
    {
        var board = new BoardBot(play);
        // After a win the player may be on the board, where the ring is reached by the back
        // button.
        if (!lobby.Selector.IsShown())
        {
            board.WaitForBoard();
            play.Click(board.Shop.backButton);
        }

        lobby.WaitForRing();
        play.Click(lobby.Selector.nextTableButton);
        play.WaitToSee(filled);
        play.Seconds(0.7f);
        play.Shot($"locked table at {filled.TrimEnd('%')}");
        play.Click(lobby.Selector.previousTableButton);
        // Back to the first table before returning, as the caller crafts and plays there next.
        play.WaitUntil("the first table", () => lobby.SelectedIndex == 0);
    }

    private static void TurnTheRing(Driver play, LobbyBot lobby)
    {
        lobby.WaitForRing();
        play.Shot("ring");
        play.Click(lobby.Selector.nextTableButton);
        play.WaitToSee("Play 4 Levels To Unlock");
        play.Seconds(0.7f);
        play.Shot("locked table");
        // The button has already reached index 1, so the swipes start at 2, and each must move the
        // ring by exactly one table.
        for (int index = 2; index < lobby.Tables.GetTablesCount(); index++)
        {
            lobby.Swipe(-400f);
            play.ExpectEqual(index, lobby.SelectedIndex);
        }

        play.Expect(play.Sees("COMING SOON"));
        play.Shot("last table");
        while (lobby.SelectedIndex > 0) play.Click(lobby.Selector.previousTableButton);
    }
}
