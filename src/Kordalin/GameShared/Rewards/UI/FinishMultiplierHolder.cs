/*
 * Runs the finish screen's choice from StartArrowAnimation, which needs the reward to be fixed
 * already, to the request for the next state. While the arrow swings, a routine keeps the multiply
 * button's texts in step with it. A click on multiply stops the arrow, asks for the advertisement
 * and pays the multiplied reward once ProcessMultiply is called back; the other buttons go
 * straight to the plain payment. Both ways end in RequestReset, and buttonMutex keeps a second
 * click from starting another payment.
 */
namespace Kordalin.GameShared;

/// <summary>Lets the player multiply a reward for an advertisement or take it plain, pays it, and asks for the next state.</summary>
public sealed class FinishMultiplierHolder : Base
{
    private const float NoThanksDelay = 1f;
    private const float LoneTotalScale = 1.2f;
    private const float CountUpTime = 0.6f;
    /// <summary>
    /// Longer than CountUpTime, so that the total can finish counting before its coins fly off.
    /// </summary>
    private const float PayDelay = 0.7f;
    private const float ButtonHideTime = 0.3f;
    private const float CoinFlightTime = 1.6f;

    public required IFinishMultiplierArrow multiplierArrow;
    public required RewardsHolder rewardsHolder;
    public required IBaseLayoutGroup buttonMultipliedRewardTextsLayout;
    public required List<SoftCurrencyRewardText> buttonMultipliedRewardTexts;
    public required BaseButton multiplyButton;
    public required BaseButton noThanksButton;

    /// <summary>Stands alone in the place of the scale and both buttons when there is nothing to multiply or to turn down.</summary>
    public BaseButton? goOnButton;

    private readonly ButtonMutex buttonMutex = new();
    /// <summary>
    /// Set only when ProcessMultiply runs, and passed on with the request for the next state; a
    /// click on multiply alone does not set it.
    /// </summary>
    private bool isRewardedClicked;

    public void StartArrowAnimation(float noThanksButtonPreDelay)
    {
        isRewardedClicked = false;
        buttonMutex.EnableButtonClick();
        rewardsHolder.UpdateTotalRewards(1f);

        // An advertisement for a multiple of nothing would be no offer at all.
        bool isOffered = goOnButton is null || RewardManager.GetInstance().HasReward();
        // Without a goOnButton the offer stays up even for an empty reward, since the player would
        // otherwise have no button to leave by.
        multiplierArrow.Owner.SetActive(isOffered);
        goOnButton?.Owner.SetActive(!isOffered);
        if (!isOffered)
        {
            multiplyButton.Deactivate();
            noThanksButton.Deactivate();
            // Cannot be null here, because a missing button always makes isOffered true.
            goOnButton!.AnimateScaleShow(noThanksButtonPreDelay);
            return;
        }

        ShowButtons(noThanksButtonPreDelay);
        multiplierArrow.StartArrowAnimation();
        StartRoutine(TrackRewardFromArrow());
    }

    public void Click_Multiply() => buttonMutex.TryProcessButtonClick(() =>
    {
        StopTrackRewardFromArrow();
        // Clicks stay off while the arrow plays its click animation; RequestAdvertisement turns
        // them on again.
        buttonMutex.DisableButtonClick();
        multiplierArrow.AnimateArrowClickAnimation(RequestAdvertisement);
    });

    public void Click_NoThanks() => buttonMutex.TryProcessButtonClick(ProcessClickNoThanks);

    protected override void OnCreate()
    {
        multiplyButton.onClick += Click_Multiply;
        noThanksButton.onClick += Click_NoThanks;
        // Shares the handler of noThanksButton, which with no reward to pay skips the payment and
        // moves on at once.
        if (goOnButton is not null) goOnButton.onClick += Click_NoThanks;
    }

    private void ShowButtons(float noThanksButtonPreDelay)
    {
        multiplyButton.Activate();
        noThanksButton.Activate();
        noThanksButton.AnimateScaleShow(noThanksButtonPreDelay + NoThanksDelay);
    }

    private IEnumerator<Wait> TrackRewardFromArrow()
    {
        List<TotalRewardInfo> totals = RewardManager.GetInstance().CalculateTotalRewardsInfos();
        // Null equals no multiplier, so the first pass always fills in the texts.
        float? shown = null;
        while (true)
        {
            float multiplier = multiplierArrow.GetArrowMultiplier();
            // The texts are rebuilt only when the arrow reaches another multiplier, not on every
            // frame. The totals are read once, as the reward is already fixed.
            if (multiplier != shown) SetButtonMultipliedRewardTexts(totals, multiplier);
            shown = multiplier;
            yield return Wait.Frame;
        }
    }

    private void SetButtonMultipliedRewardTexts(List<TotalRewardInfo> totalRewardInfos, float multiplier)
    {
        SoftCurrencyRewardText.ShowTotals(buttonMultipliedRewardTexts, buttonMultipliedRewardTextsLayout, totalRewardInfos, multiplier);
        buttonMultipliedRewardTextsLayout.SetScale(totalRewardInfos.Count == 1 ? LoneTotalScale : 1f);
    }

    private void StopTrackRewardFromArrow()
    {
        multiplierArrow.StopArrowAnimation();
        StopAllRoutines();

        // The arrow moves after the routine has looked at it, and the button must show exactly what will be paid.
        SetButtonMultipliedRewardTexts(RewardManager.GetInstance().CalculateTotalRewardsInfos(), multiplierArrow.GetArrowMultiplier());
    }

    private void RequestAdvertisement()
    {
        // Lets the player choose again if the advertisement does not lead to ProcessMultiply,
        // which closes the buttons itself.
        buttonMutex.EnableButtonClick();
        string placement = GlobalGameManager.GetInstance().IsShootingRangeState()
            ? HalvexMonetizationManager.ShootingRange_FinishMultiplier
            : HalvexMonetizationManager.FinishMultiplier_RV;
        HalvexMonetizationManager.GetInstance().ShowRewardedWithSkipItsFeature(placement, multiplyButton.GetPosition(), ProcessMultiply);
    }

    private void ProcessMultiply()
    {
        buttonMutex.DisableButtonClick();
        isRewardedClicked = true;
        float multiplier = multiplierArrow.GetArrowMultiplier();
        // Must be set before Reward runs, as that method reads it: a total of 50 at a multiplier
        // of 3 pays 150.
        RewardManager.GetInstance().SetRewardMultiplier(multiplier);
        rewardsHolder.AnimateTotalReward(0f, CountUpTime, 1f, multiplier);
        AnimateButtonsHide();
        DelaySequence(PayDelay, () => RewardAndAnimate(rewardsHolder.GetRewardPoint(), RequestReset));
    }

    private void ProcessClickNoThanks()
    {
        buttonMutex.DisableButtonClick();
        // Also runs for goOnButton, where StartArrowAnimation has not set the arrow moving.
        StopTrackRewardFromArrow();
        // With nothing to pay there are no coins to wait for, so the next state is requested
        // immediately.
        if (!RewardManager.GetInstance().HasReward())
        {
            RequestReset();
            return;
        }

        AnimateButtonsHide();
        // The manager's multiplier is left alone here, so the payment uses the 1 that OnReset gave
        // it.
        RewardAndAnimate(rewardsHolder.GetRewardPoint(), RequestReset);
    }

    private void AnimateButtonsHide()
    {
        multiplyButton.AnimateScaleHide(0f, ButtonHideTime);
        noThanksButton.AnimateScaleHide(0f, ButtonHideTime);
        // Waits as long as the hiding takes, since deactivating the buttons at once would cut
        // their animation short.
        DelaySequence(ButtonHideTime, () =>
        {
            multiplyButton.Deactivate();
            noThanksButton.Deactivate();
        });
    }

    private void RewardAndAnimate(Vector3 point, Action onFinish)
    {
        RewardManager.GetInstance().Reward(point);
        // The payment is made at once; only the step that follows is held back, to leave time for
        // the coins to fly.
        DelaySequence(CoinFlightTime, onFinish);
    }

    private void RequestReset() => GlobalGameManager.GetInstance().ClickButtonOnFinishScreen_EnterNextState(isRewardedClicked);
}
