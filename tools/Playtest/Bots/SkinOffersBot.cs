using Kordalin.GameShared;
using Kordalin.HalvexMonetization;
using Kordalin.Skin;
using Kordalin.Skin.UI;

namespace Playtest.Bots;

/// <summary>Answers the skins' offers that come with levels: to try a skin at the start, to keep it after a win, and to take a skin earned by levels.</summary>
public static class SkinOffersBot
{
    public static AdWatchSkinTryPopUp TryOffer => Scenes.Find<AdWatchSkinTryPopUp>(includeInactive: true)!;

    public static AdWatchSkinGetPopUp KeepOffer => Scenes.Find<AdWatchSkinGetPopUp>(includeInactive: true)!;

    public static ProgressionSkinUnlock Progress => Scenes.Find<ProgressionSkinUnlock>(includeInactive: true)!;

    /// <summary>Whatever a press answers, for a player who takes them or one who declines them, best first.</summary>
    public static IEnumerable<BaseButton> Answers(bool accepts) => [ButtonOf(KeepOffer, accepts ? "KEEP" : "No thanks"), .. ProgressAnswers(accepts)];

    /// <summary>Waits for the progression skin screen that follows a won level, and goes on from it once its bar has moved.</summary>
    public static void PassProgress(Driver play, bool accepts = false)
    {
        BaseButton[] answers = ProgressAnswers(accepts);
        play.WaitUntil("the progression skin screen to offer a way on", () => answers.Any(play.CanClick));
        BaseButton answer = answers.First(play.CanClick);
        Describe(play, answer);
        play.Click(answer);
        play.WaitUntil("the progression skin screen to close", () => !Progress.IsShown());
    }

    /// <summary>Answers the offer to try a skin in the coming level, if there is one; a try is paid for with a video.</summary>
    public static void AnswerTry(Driver play, bool accepts)
    {
        if (!TryOffer.IsShown()) return;
        BaseButton answer = ButtonOf(TryOffer, accepts ? "TRY" : "No thanks");
        play.WaitUntil("the offer to try a skin", () => play.CanClick(answer) && (answer as HalvexRewardedButton)?.IsRewardedReady() != false);
        play.Shot("try offer");
        play.Note($"offered the {NameOf(OfferedSkin)} skin to try at level {GlobalLevelsManager.GetLevel()}: {(accepts ? "tried" : "declined")}");
        play.Click(answer);
        if (accepts) play.WatchAdvertisement(HalvexMonetizationManager.AdWatchSkinRVName);
        play.WaitUntil("the offer to try a skin to close", () => !TryOffer.IsShown());
    }

    /// <summary>The number of videos that opened for anything but a skin.</summary>
    public static int OtherVideos(Driver play) => play.Placements.Count(placement => placement != HalvexMonetizationManager.AdWatchSkinRVName);

    /// <summary>Notes an answer to a screen that follows a level, and pictures the screen before it is pressed.</summary>
    public static void Describe(Driver play, BaseButton answer)
    {
        if (answer.Owner.IsInside(KeepOffer.Owner))
        {
            play.Shot("keep offer");
            play.Note($"offered the {NameOf(OfferedSkin)} skin to keep: {(answer.Name == "KEEP" ? "kept" : "declined")}");
        }
        else if (answer.Owner.IsInside(Progress.Owner))
        {
            play.Shot("skin progress");
            if (answer != Progress.stateNoAdsProgression.continueButton)
            {
                string taken = answer == Progress.stateNoAdsGetSkin.getButton ? "taken" : "taken, not worn";
                play.Note($"earned the {NameOf(ProgressionSkinManager.GetInstance().GetNextSkinToUnlockHash())} skin by levels: {taken}");
            }
        }
    }

    private static BaseButton[] ProgressAnswers(bool accepts) =>
        [accepts ? Progress.stateNoAdsGetSkin.getButton : Progress.stateNoAdsGetSkin.noThanksButton, Progress.stateNoAdsProgression.continueButton];

    // The offers write down the skin they make.
    private static int OfferedSkin => Preferences.GetInt(PrefstoreKeysSkins.LastTrySkinHashKey);

    private static string NameOf(int skinHash) => SkinManager.GetInstance().GetSkinSettingsByHash(skinHash).name;

    private static BaseButton ButtonOf(Component screen, string name) =>
        screen.FindAllInChildren<BaseButton>(includeInactive: true).First(button => button.Name == name);
}
