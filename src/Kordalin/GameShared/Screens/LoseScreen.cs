/*
 * Opens when a main mode raises GameLosed. The start hook hides the blocks, and the finish hook
 * pops them in and counts the total up from zero. The next button pays the reward, if there is
 * one, and then hands EnterLobbyState to the monetization manager as the step to follow.
 */
namespace Kordalin.GameShared;

/// <summary>Shows what a lost level pays, and leads back to the lobby.</summary>
public sealed class LoseScreen : FinishScreen
{
    private const float ButtonDelay = 0.75f;
    private const float CountUpTime = 0.4f;
    private const float CoinFlightTime = 1.5f;

    public required SceneObject pickUpRewardPoint;
    public float delayAfterLose;
    public required Base levelHolder;
    public required BaseButton nextButton;
    public required Base rewardHolder;

    private readonly ButtonMutex buttonMutex = new();

    public override void Subscribe()
    {
        base.Subscribe();
        foreach (PlayModeEvents mode in PlayModeEvents.MainModes) mode.GameLosed += ShowScreen;
    }

    public void ShowScreen()
    {
        // Set before Show, because OnStartShowing times the button by it.
        showTime = FollowsReviveOffer ? 0f : delayAfterLose;
        Show();
    }

    public void Click_Next() => buttonMutex.TryProcessButtonClick(() =>
    {
        // Stays closed until the next showing, so a second tap can't pay the reward twice.
        buttonMutex.DisableButtonClick();
        GlobalEvents.RequestClickSound.Call();
        GlobalEvents.RequestContiniousRigidVibration.Call();
        if (!RewardManager.GetInstance().HasReward())
        {
            ClickNextButtonAction();
            return;
        }

        RewardManager.GetInstance().Reward(pickUpRewardPoint.Position);
        // Leaves the coins 1.5 seconds to fly before the screen moves on.
        DelaySequence(CoinFlightTime, ClickNextButtonAction);
    });

    public void ClickNextButtonAction() =>
        HalvexMonetizationManager.GetInstance().MissRewardOpportunityAfterLevelEnd(GlobalGameManager.GetInstance().EnterLobbyState);

    protected override void OnCreate()
    {
        base.OnCreate();
        nextButton.onClick += Click_Next;
    }

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        buttonMutex.EnableButtonClick();
        ResetHolder(levelHolder);
        ResetHolder(rewardHolder);
        // Counted from the start of showing, so showTime is added: a wait of 1 second brings the
        // button at 1.75.
        nextButton.AnimateScaleShow(showTime + ButtonDelay, onFinish: () => nextButton.Pulse());
    }

    protected override void OnFinishShowing()
    {
        ShowBackground();
        ShowHolder(levelHolder, FirstBlockDelay);
        ShowHolder(rewardHolder, SecondBlockDelay);
        // The reward block starts at 0.4 and pops for 0.3, so the count begins at 0.7, when it is
        // fully grown.
        rewardsHolder.AnimateTotalReward(AllBlocksShown, CountUpTime, 0f, 1f);
    }
}
