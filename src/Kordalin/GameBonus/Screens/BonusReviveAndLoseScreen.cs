/*
 * Serves two results with one screen, told apart by showOption. A revive offer or a plain loss
 * goes through ShowAs, which stores the option and then has the failure event call Show.
 * OnFinishShowing reads the option to pick the buttons and the height of the reward block.
 * Skipping the offer turns the open screen into the lose layout without showing it again, while a
 * granted revive hides it.
 */
namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>Offers a revive in the bonus level, and turns into its lose screen.</summary>
public sealed class BonusReviveAndLoseScreen : BonusFinishScreen
{
    private const float SwitchTime = 0.5f;

    public required Base reviveButtonsHolder;
    public float rewardHolderPositionY_OnRevive;
    public float rewardHolderPositionY_OnLose;
    public required BaseButton reviveButton;
    public required BaseButton skipReviveButton;
    public required FinishMultiplierHolder multiplierHolder;

    private ShowOption showOption;

    private enum ShowOption { revive, lose }

    public override void Subscribe()
    {
        base.Subscribe();
        GameEvents.StartWaitForSkipOrReviveResponse += OnReviveOffered;
        GameBonusBigPrizeOnFinishEvents.GameLosed += OnGameLosed;
    }

    public void Click_Revive() => buttonMutex.TryProcessButtonClick(() => HalvexMonetizationManager.GetInstance()
        .ShowRewardedWithSkipItsFeature(HalvexMonetizationManager.BonusBigPrize_Revive, reviveButton.GetPosition(), OnReviveGranted));

    public void Click_SkipRevive() => buttonMutex.TryProcessButtonClick(() =>
    {
        buttonMutex.DisableButtonClick();
        PlayClick();
        ReviveManager.GetInstance().DeclineReviveResponse();
        // A reveal may still be running when the player skips, so its sequences are stopped before
        // the reset, or they could bring the buttons back.
        reviveButtonsHolder.KillSequences();
        ResetHolder(reviveButtonsHolder);
        ShowHolder(multiplyRewardButtonsHolder, 0f, SwitchTime);
        // The arrow gets the same 0.5 that the buttons get to appear, so it does not move before
        // they are there.
        multiplierHolder.StartArrowAnimation(SwitchTime);
        rewardHolder.Sequence(rewardHolder.MoveAnchoredY(rewardHolderPositionY_OnLose, PopTime));
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        reviveButton.onClick += Click_Revive;
        skipReviveButton.onClick += Click_SkipRevive;
    }

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        // The base resets the multiply buttons, so with this both button sets start hidden and
        // OnFinishShowing reveals just one.
        ResetHolder(reviveButtonsHolder);
    }

    protected override void OnFinishShowing()
    {
        base.OnFinishShowing();
        bool isLost = showOption == ShowOption.lose;
        // Set outright because the block is only now being revealed. Click_SkipRevive animates to
        // the lose height instead, as the block is then in view.
        rewardHolder.SetAnchoredPositionY(isLost ? rewardHolderPositionY_OnLose : rewardHolderPositionY_OnRevive);
        ShowHolder(isLost ? multiplyRewardButtonsHolder : reviveButtonsHolder, ThirdBlockDelay);
        if (isLost) multiplierHolder.StartArrowAnimation(AllBlocksShown);
    }

    private void OnReviveOffered()
    {
        if (GlobalGameManager.GetInstance().IsGameBonusBigPrizeOnFinish()) ShowAs(ShowOption.revive);
    }

    // A refused offer has turned the screen already. Any other loss had no offer: the revive is spent, or revives are off.
    private void OnGameLosed()
    {
        if (!FollowsReviveOffer) ShowAs(ShowOption.lose);
    }

    private void ShowAs(ShowOption option)
    {
        // Must come before Show is passed on, because OnFinishShowing chooses its layout from this
        // field.
        showOption = option;
        HalvexAnalyticsManager.GetInstance().SendLevelFailedEvent(Show);
    }

    private void OnReviveGranted()
    {
        buttonMutex.DisableButtonClick();
        // The revive is accepted and the screen hidden inside the event's callback, so neither
        // happens until that callback is invoked.
        HalvexAnalyticsManager.GetInstance().SendLevelRevivedEvent(() =>
        {
            ReviveManager.GetInstance().AcceptRevive();
            Hide();
        });
    }
}
