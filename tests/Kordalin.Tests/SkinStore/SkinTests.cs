/*
 * Covers how skins are bought, drawn, tried, kept and earned through progress, and what the save
 * holds afterwards. Simple rules are checked by calling the managers directly. The offers are
 * played through the screens, where Accept watches the video behind a button and waits for the
 * offer to close. Two tests play real levels to check the order of offer, win and progress bar,
 * since the offers depend on the stored level number and must come at the right moment.
 */
using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.HalvexMonetization;
using Kordalin.Skin;
using Kordalin.Skin.UI;
using Playtest;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Kordalin.Tests;

public sealed class SkinTests
{
    /// <summary>
    /// Looked up on each use, because every test body runs in a freshly booted game with managers
    /// of its own.
    /// </summary>
    private static SkinManager Skins => SkinManager.GetInstance();

    private static ProgressionSkinManager Progression => ProgressionSkinManager.GetInstance();

    private static int Coins => CoinsManager.GetInstance().GetCoinsCount();

    [Fact]
    public void ASaveThatNamesUnknownSkinsIsRepaired() => Isolated.Game(
        () =>
        {
            Preferences.SetInt("cur_skin", 999);
            Preferences.SetInt("next_progress_skin", 999);
            Preferences.SetFloat("next_progress_skin_progress", 0.5f);
        },
        _ =>
        {
            // Unknown numbers fall back to skin 0 and to 401 as the next one to earn. The saved
            // half of progress is dropped with the skin it belonged to.
            Assert.Equal(0, Skins.GetCurrentSkinHash());
            Assert.Equal((401, 0f), (Progression.GetNextSkinToUnlockHash(), Progression.GetSkinToUnlockProgress01From()));
        });

    [Fact]
    public void ASkinIsPaidForOnceAndOnlyWithEnoughCoins() => Isolated.Game(() => BoardSaves.Workshop(700), _ =>
    {
        // A price of 701 against 700 coins is refused, and a skin that is not owned cannot be
        // selected.
        Assert.False(Skins.TryUnlockSkinByHash(101, 701));
        Assert.False(Skins.TrySelectSkinByHash(101));
        Assert.True(Skins.TryUnlockSkinByHash(101, 200));
        // A second purchase is refused and costs nothing. 700 - 200 leaves 500, and the 100 left
        // at the end show that skin 201 took 400 once.
        Assert.False(Skins.TryUnlockSkinByHash(101, 200));
        Assert.True(PriceSkinManager.GetInstance().TryUnlockSkinByHash(201));
        Assert.False(PriceSkinManager.GetInstance().TryUnlockSkinByHash(201));

        Assert.Equal(100, Coins);
        Assert.Equal("""{"array":[0,101,201]}""", Preferences.GetString("unl_skins"));
    });

    [Fact]
    public void ANewAdvertisementRecordStoresItsCount() => Isolated.Game(_ =>
    {
        // No record exists for 304 yet, so this call has to create one that already holds the 2;
        // the skin stays locked.
        AdWatchSkinManager.GetInstance().OnWatchedAdOnSkin(304, 2);
        Assert.Equal("""{"list":[{"skinHash":304,"adWatchCount":2}]}""", Preferences.GetString("ad_watch_skins_inf"));
        Assert.False(Skins.IsSkinUnlockedByHash(304));
    });

    [Fact]
    public void LeavingTheTabStopsTheDrawWithoutCharging() => Isolated.Game(() => BoardSaves.Workshop(500), play =>
    {
        SkinEvents.RequestSkinStoreShow.Call();
        play.Click("UNLOCK");
        play.Click("SHOP");
        // Four seconds leave a draw that had kept running time to finish, charge the coins and
        // unlock a skin.
        play.Seconds(4f);
        Assert.Equal((500, false), (Coins, Skins.IsSkinUnlockedByHash(101)));
    });

    [Fact]
    public void TriedSkinsTakeTurnsAndCanBeKeptAfterAWin() => Isolated.Game(() => BoardSaves.Workshop(0), play =>
    {
        AdWatchSkinTryManager offers = AdWatchSkinTryManager.GetInstance();
        // Skins 302 and 305 start with one watched video each, while the one offered at level 14
        // below is 303.
        AdWatchSkinManager.GetInstance().OnWatchedAdOnSkin(302, 1);
        AdWatchSkinManager.GetInstance().OnWatchedAdOnSkin(305, 1);

        StartLevel(8);
        play.Click("No thanks");
        // Declining settles the matter for this level: nothing is left to try or to keep.
        Assert.False(offers.IsNeedToGetNewSkin());
        Assert.False(offers.IsNeedToTryNewSkin());

        play.Seconds(0.5f);
        StartLevel(14);
        Accept(play, "TRY");
        // Trying lends the skin without unlocking it. It becomes the player's after the win, with
        // a second video.
        Assert.False(Skins.IsSkinUnlockedByHash(303));
        offers.OnGameSucceed();
        Accept(play, "KEEP");
        Assert.Equal(303, Skins.GetCurrentSkinHash());

        void StartLevel(int level)
        {
            // The save counts finished levels, so level 8 is stored as 7. It is written before the
            // reset that brings up the offer.
            Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, level - 1);
            offers.OnAfterGenerationReset();
        }
    });

    // Level 8 is the first that the catalogue names: the offers come with the level's start and win, and the bar before it is counted.
    [Fact]
    public void ALevelOffersASkinToTryAndToKeepAndShowsTheBarBeforeItCounts() => Isolated.Game(
        () =>
        {
            BoardSaves.Workshop(0);
            Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, 7);
        },
        play =>
        {
            play.Click("PLAY");
            new RunBot(play) { AcceptsSkinOffers = true }.Start();
            play.Release();
            Assert.Equal((8, 301), (Preferences.GetInt("ad.watch.g.l"), Preferences.GetInt("ad.watch.l.t.g")));
            Texture? tried = Skins.GetSkinSettingsByHash(301).mainRendererTexture;
            // The tried skin must be on all weapon parts in the scene, though it is not owned yet.
            Assert.All(Scenes.FindAll<SkinDependableWeaponPart>(), part => Assert.Same(tried, part.mainRenderer.Material.MainTexture));

            GlobalGameManager.GetInstance().GetGameRunForwardState().TrySuccessGame();
            Accept(play, "KEEP");
            Assert.Equal(301, Skins.GetCurrentSkinHash());

            var results = new ResultBot(play);
            results.WaitForWin();
            play.Click(results.Win.multiplierHolder.noThanksButton);
            play.WaitUntil("the bar to move", () => play.CanClick(SkinOffersBot.Progress.stateNoAdsProgression.continueButton));
            // While the bar is on screen the save still says 7 levels and no progress. Both move
            // on once the screen is passed and the lobby is back: 8 levels and a quarter of the
            // bar.
            Assert.Equal((7, 0f), (Preferences.GetInt(PrefstoreKeysGameShared.GlobalLevelKey), Progression.GetSkinToUnlockProgress01From()));
            SkinOffersBot.PassProgress(play);
            results.ReturnToLobby();
            Assert.Equal(8, Preferences.GetInt(PrefstoreKeysGameShared.GlobalLevelKey));
            Assert.Equal(0.25f, Progression.GetSkinToUnlockProgress01From(), 0.001f);
        });

    // Its second stage is laid out afresh, but the level is one: no second offer, and no offer to keep before its last win.
    [Fact]
    public void AMultiStageLevelOffersItsSkinOnceAndToKeepItAfterItsLastStage() => Isolated.Game(
        () =>
        {
            TableSave.Select(GameModeType.machine_gun_mode, level: 7);
            Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, 7);
        },
        play =>
        {
            ComplexLevelManager stages = ComplexLevelManager.GetInstance();
            play.WaitToSee("LET'S GO");
            play.Click(play.Find("Close"));
            TableSave.PressPlay(play);
            new StationaryBot(play) { AcceptsSkinOffers = true }.Start();
            play.Release();
            Assert.True(stages.IsComplexLevel() && stages.IsFirstStage());

            WinStage();
            // The check runs in each frame of the wait, so an offer that flashes up briefly
            // between the stages is caught too.
            play.WaitUntil(
                "the second stage to start",
                () => stages.IsLastStage() && GameGlobalReferencesManager.IsGameStarted(),
                eachFrame: () => Assert.False(SkinOffersBot.TryOffer.IsShown() || SkinOffersBot.KeepOffer.IsShown()));
            // The tried skin is still waiting to be kept, and the last win brings up that offer.
            Assert.True(AdWatchSkinTryManager.GetInstance().IsNeedToGetNewSkin());

            WinStage();
            Accept(play, "KEEP");
            Assert.Equal(301, Skins.GetCurrentSkinHash());

            // The cast fails outside a running level, so this may be called only while a stage is
            // being played.
            static void WinStage() => ((GlobalGameManagerStateGame)GlobalGameManager.GetInstance().currentState!).TrySuccessGame();
        });

    [Fact]
    public void TheProgressScreenHandsOverASkinOnItsLastLevelAndStaysAwayWhenAllAreOwned() => Isolated.Game(
        () => BoardSaves.Workshop(0),
        play =>
        {
            // Two levels store 50%, and the screen shows one step more, 75%, because it counts the
            // level just won before the save does.
            Progression.OnLevelIncrease();
            Progression.OnLevelIncrease();
            Offer("75%", "CONTINUE");
            Assert.False(Skins.IsSkinUnlockedByHash(401));

            Progression.OnLevelIncrease();
            Offer("100%", "No thanks");
            // Filling the bar unlocks the skin even when the player declines; declining just
            // leaves the current skin in place.
            Assert.Equal((true, 0), (Skins.IsSkinUnlockedByHash(401), Skins.GetCurrentSkinHash()));

            // This increase completes the first skin's bar, so progress starts again at 0 for the
            // next one.
            Progression.OnLevelIncrease();
            Assert.Equal(0f, Progression.GetSkinToUnlockProgress01From());
            // 90% plus the coming step is more than a full bar, and the screen stops at 100%.
            Progression.IncreaseSkinProgress(0.9f);
            Offer("100%", "GET");
            Assert.Equal(402, Skins.GetCurrentSkinHash());

            SkinSettings.UnlockAll();
            SkinEvents.RequestProgressionSkinUIShow.Call();
            Assert.False(IsShown());

            void Offer(string percentage, string answer)
            {
                SkinEvents.RequestProgressionSkinUIShow.Call();
                play.WaitToSee(percentage);
                play.Click(answer);
                // The next change of progress has to wait until the screen has closed.
                play.WaitUntil("the screen to close", () => !IsShown());
            }

            // Inactive objects are included, since the screen may be switched off while hidden and
            // the search would then find nothing.
            static bool IsShown() => Scenes.Find<ProgressionSkinUnlock>(includeInactive: true)!.IsShown();
        });

    private static void Accept(Driver play, string caption)
    {
        // A rewarded button refuses a press while no video is ready, so the click has to wait for
        // one.
        play.WaitUntil("a video to be ready", HalvexMonetizationManager.GetInstance().IsRewardedReady);
        play.Click(caption);
        play.WatchAdvertisement("Store_Skin_RV");
        play.WaitUntil("the offer to close", () => !play.Sees(caption));
    }
}
