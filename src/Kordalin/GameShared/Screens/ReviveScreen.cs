/*
 * Opens when the game starts to wait for a revive or skip response, with Show passed as the
 * callback of the failed-level event. The start hook hides the contents and reopens the button
 * gate; the finish hook animates them in. Both accepting buttons go through
 * AnswerForAdvertisement, which runs the advertisement, the analytics event, the answer to
 * ReviveManager and the hiding in that order. Declining answers at once. The three buttons share
 * one gate, so a showing yields a single answer.
 */
namespace Kordalin.GameShared;

/// <summary>After a death, offers a revive or a skip for an advertisement.</summary>
public sealed class ReviveScreen : CanvasElement
{
    private const float DimTime = 0.25f;
    private const float HolderGap = 0.15f;
    private const float PopTime = 0.3f;
    private const float NoThanksDelay = 1.4f;

    public required Base background;
    public required PlayerLoseReasonPanel loseReasonPanel;
    public required List<Base> holders;
    public required BaseButton acceptReviveButton;
    public required BaseButton acceptSkipLevelButton;
    public required BaseButton noThanksButton;

    private readonly ButtonMutex buttonMutex = new();
    /// <summary>
    /// The dimming set on the background in the scene, read in OnCreate before ResetBackground
    /// first overwrites it with 0.
    /// </summary>
    private float backgroundFade;

    public override void Subscribe()
    {
        GameEvents.StartWaitForSkipOrReviveResponse += TryShowAfterAnalytics;
        foreach (PlayModeEvents mode in PlayModeEvents.MainModes)
        {
            // A level that is regenerated or left takes its pending offer with it.
            mode.AfterGenerationReset += Hide;
            mode.ExitGameState += Hide;
        }
    }

    public void TryShowAfterAnalytics()
    {
        // On a big prize bonus finish, neither the event nor the offer follows.
        if (!GlobalGameManager.GetInstance().IsGameBonusBigPrizeOnFinish()) HalvexAnalyticsManager.GetInstance().SendLevelFailedEvent(Show);
    }

    public void Click_AcceptRevive() => AnswerForAdvertisement(
        acceptReviveButton,
        HalvexMonetizationManager.ReviveLevelOnFailRVName,
        HalvexAnalyticsManager.GetInstance().SendLevelRevivedEvent,
        ReviveManager.GetInstance().AcceptRevive);

    public void Click_AcceptSkipLevel() => AnswerForAdvertisement(
        acceptSkipLevelButton,
        HalvexMonetizationManager.SkipLevelOnFailRVName,
        HalvexAnalyticsManager.GetInstance().SendLevelSkippedEvent,
        ReviveManager.GetInstance().AcceptLevelSkip);

    public void Click_NoThanks() => buttonMutex.TryProcessButtonClick(() =>
    {
        // Closed before the answer, so that a quick tap on another button can't add a second one.
        buttonMutex.DisableButtonClick();
        ReviveManager.GetInstance().DeclineReviveResponse();
        Hide();
    });

    public void HideAnimation()
    {
        ResetBackground();
        ResetHolders();
        noThanksButton.target.Alpha = 0f;
    }

    public void ShowAnimation()
    {
        AnimateBackground();
        ShowHolders();
        // Declining appears last: its fade starts at 1.4 seconds, well after the first holders
        // have popped in.
        noThanksButton.AnimateFadeShow(NoThanksDelay);
    }

    public void ResetBackground() => background.SetFade(0f);

    public void AnimateBackground() => background.Sequence(background.Fade(backgroundFade, DimTime).WithEase(Ease.InSine));

    public void ResetHolders() => holders.ForEach(holder => holder.SetScale(0f));

    public void ShowHolders()
    {
        foreach ((int i, Base holder) in holders.Index())
        {
            // Holders start 0.15 seconds apart once the dimming is done: the first at 0.25, the
            // second at 0.4, the third at 0.55, each growing for 0.3.
            holder.Sequence(Delay(DimTime + HolderGap * i), holder.Scale(1f, PopTime).WithEase(Ease.OutBack));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        backgroundFade = background.GetFade();
        acceptReviveButton.onClick += Click_AcceptRevive;
        acceptSkipLevelButton.onClick += Click_AcceptSkipLevel;
        noThanksButton.onClick += Click_NoThanks;
    }

    protected override void OnStartShowing()
    {
        // Refreshed at every showing, because the config holds only the latest death's reason.
        loseReasonPanel.UpdateReasonView();
        // The previous answer left the gate closed.
        buttonMutex.EnableButtonClick();
        HideAnimation();
    }

    protected override void OnFinishShowing() => ShowAnimation();

    // The gate stays open until the reward is granted, so a closed advertisement leaves every choice available.
    private void AnswerForAdvertisement(BaseButton button, string placement, Action<Action?> notify, Action answer)
    {
        buttonMutex.TryProcessButtonClick(
            () => HalvexMonetizationManager.GetInstance().ShowRewardedWithSkipItsFeature(placement, button.GetPosition(), OnGranted));

        void OnGranted()
        {
            // Closed before the event is sent, since the answer waits for its callback and another
            // button could be tapped in between.
            buttonMutex.DisableButtonClick();
            notify(() =>
            {
                answer();
                Hide();
            });
        }
    }
}
