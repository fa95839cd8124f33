/*
 * Opens after a win on a final stage, with the showing left to the callback of the completed-level
 * event. The start hook shrinks the three blocks to nothing, and the finish hook pops them in at
 * 0.25, 0.4 and 0.55 seconds before starting the multiplier arrow. It closes on the weapon table's
 * events or on those the base class listens to.
 */
namespace Kordalin.GameShared;

/// <summary>Shows what a won level pays. Its multiplier takes the player on from there.</summary>
public sealed class SuccessScreen : FinishScreen
{
    public float delayAfterWin;
    public required Base levelHolder;
    public required Base rewardHolder;
    public required Base multiplierHolderDummy;
    public required FinishMultiplierHolder multiplierHolder;

    public override void Subscribe()
    {
        base.Subscribe();
        WeaponTableEvents.TakeWeaponTableUIShown += Hide;
        WeaponTableEvents.WeaponTableProgressUIStartShow += Hide;
        foreach (PlayModeEvents mode in PlayModeEvents.MainModes) mode.GameSucceed += TryShowScreen;
    }

    public void TryShowScreen()
    {
        // A win on an earlier stage leads to neither the event nor the screen.
        if (!ComplexLevelManager.GetInstance().CanBeFinalWinStage()) return;
        HalvexAnalyticsManager.GetInstance().SendLevelCompletedEvent(() =>
        {
            // After a revive offer the level is already paused and dimmed, so there is no further
            // wait.
            showTime = FollowsReviveOffer ? 0f : delayAfterWin;
            Show();
        });
    }

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        ResetHolder(levelHolder);
        ResetHolder(rewardHolder);
        ResetHolder(multiplierHolderDummy);
    }

    protected override void OnFinishShowing()
    {
        ShowBackground();
        ShowHolder(levelHolder, FirstBlockDelay);
        ShowHolder(rewardHolder, SecondBlockDelay);
        ShowHolder(multiplierHolderDummy, ThirdBlockDelay);
        multiplierHolder.StartArrowAnimation(AllBlocksShown);
    }
}
