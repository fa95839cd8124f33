/*
 * Gives both bonus results one way to open and close. Subscribe ties Hide to leaving the mode, to
 * a regenerated level and to the two weapon table screens. OnStartShowing puts the holders back to
 * their hidden start, and OnFinishShowing then reveals the level and reward blocks one after the
 * other. Revealing multiplyRewardButtonsHolder is left to the subclasses, since they show it at
 * different moments.
 */
namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>What the bonus level's two result screens share.</summary>
public abstract class BonusFinishScreen : FinishScreen
{
    public required Base levelHolder;
    public required Base rewardHolder;
    public required Base multiplyRewardButtonsHolder;

    protected readonly ButtonMutex buttonMutex = new();

    public override void Subscribe()
    {
        GameBonusBigPrizeOnFinishEvents.ExitGameState += Hide;
        GameBonusBigPrizeOnFinishEvents.AfterGenerationReset += Hide;
        WeaponTableEvents.TakeWeaponTableUIShown += Hide;
        WeaponTableEvents.WeaponTableProgressUIStartShow += Hide;
    }

    protected static void PlayClick()
    {
        GlobalEvents.RequestContiniousRigidVibration.Call();
        GlobalEvents.RequestClickSound.Call();
    }

    protected override void OnStartShowing()
    {
        rewardsHolder.UpdateRewards();
        rewardsHolder.UpdateTotalRewards(1f);
        // The mutex lives as long as the screen, so a click that disabled it last time must be
        // undone here.
        buttonMutex.EnableButtonClick();
        ResetBackground();
        ResetHolder(levelHolder);
        ResetHolder(rewardHolder);
        ResetHolder(multiplyRewardButtonsHolder);
    }

    protected override void OnFinishShowing()
    {
        ShowBackground();
        ShowHolder(levelHolder, FirstBlockDelay);
        ShowHolder(rewardHolder, SecondBlockDelay);
    }
}
