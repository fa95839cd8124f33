/*
 * Offers to double the reward, pays it and leaves the finish state. Both buttons end in
 * PayAndMoveOn, and both first pass through CloseOffer, which disables the mutex so that the other
 * button can't pay again. Doubling sets the multiplier and plays a count-up before paying, while
 * declining pays at once. isRewardedWatched remembers which way was taken and is handed to
 * GlobalGameManager at the end.
 */
namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>Pays the bonus level's prize and coins, doubled for an advertisement.</summary>
public sealed class BonusWinScreen : BonusFinishScreen
{
    private const float Doubled = 2f;
    private const float NoThanksDelay = 1f;
    private const float CountUpDelay = 0.1f;
    private const float CountUpTime = 0.5f;
    /// <summary>
    /// Leaves a short pause after the count-up, which ends at 0.1 + 0.5 = 0.6.
    /// </summary>
    private const float PayDelay = 0.7f;
    private const float CoinFlightTime = 1.6f;

    public required BaseButton doubleRewardButton;
    public required BaseButton noThanksButton;

    private bool isRewardedWatched;

    public override void Subscribe()
    {
        base.Subscribe();
        GameBonusBigPrizeOnFinishEvents.GameSucceed += Show;
    }

    public void Click_DoubleReward() => buttonMutex.TryProcessButtonClick(() => HalvexMonetizationManager.GetInstance()
        .ShowRewardedWithSkipItsFeature(HalvexMonetizationManager.BonusBigPrize_DoubleReward, doubleRewardButton.GetPosition(), OnDoubled));

    public void Click_NoThanks() => buttonMutex.TryProcessButtonClick(() =>
    {
        PlayClick();
        CloseOffer();
        PayAndMoveOn();
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        doubleRewardButton.onClick += Click_DoubleReward;
        noThanksButton.onClick += Click_NoThanks;
    }

    protected override void OnStartShowing()
    {
        // The screen is reused, so a doubled win must not mark the next one as watched.
        isRewardedWatched = false;
        base.OnStartShowing();
    }

    protected override void OnFinishShowing()
    {
        base.OnFinishShowing();
        ShowHolder(multiplyRewardButtonsHolder, ThirdBlockDelay);
        doubleRewardButton.Activate();
        noThanksButton.Activate();
        // Appears one second after the block that holds the doubling button, so the offer is seen
        // first.
        noThanksButton.AnimateScaleShow(ThirdBlockDelay + NoThanksDelay, PopTime);
    }

    private void OnDoubled()
    {
        isRewardedWatched = true;
        // Set ahead of the count-up because Reward is called only after PayDelay and needs the
        // multiplier in place by then.
        RewardManager.GetInstance().SetRewardMultiplier(Doubled);
        CloseOffer();
        rewardsHolder.AnimateRewards(CountUpDelay, CountUpTime, 1f, Doubled);
        // Starts at once but lasts 0.6, so it ends together with the single rewards, which wait
        // 0.1 and run for 0.5.
        rewardsHolder.AnimateTotalReward(0f, CountUpDelay + CountUpTime, 1f, Doubled);
        DelaySequence(PayDelay, PayAndMoveOn);
    }

    private void CloseOffer()
    {
        buttonMutex.DisableButtonClick();
        doubleRewardButton.AnimateScaleHide(0f, PopTime);
        noThanksButton.AnimateScaleHide(0f, PopTime);
        // Deactivating at once would cut off the hide animations, so it waits for their PopTime.
        DelaySequence(PopTime, () =>
        {
            doubleRewardButton.Deactivate();
            noThanksButton.Deactivate();
        });
    }

    private void PayAndMoveOn()
    {
        RewardManager.GetInstance().Reward(rewardsHolder.GetRewardPoint());
        // The state changes only after the coins have had 1.6 to fly from the reward point.
        DelaySequence(CoinFlightTime, () => GlobalGameManager.GetInstance().ClickButtonOnFinishScreen_EnterNextState(isRewardedWatched));
    }
}
