/*
 * Appears when a try finishes, with the win or fail view and the rewards, and goes when the try is
 * reset or the range is left. OnStartShowing fills in the result and resets the blocks, then
 * OnFinishShowing reveals them one after another and starts the multiplier's arrow.
 */
namespace Kordalin.ShootingRange.UI;

/// <summary>Shows how a try went and what it pays. Its multiplier leads to the next try.</summary>
public sealed class ShootingRangeFinishScreen : FinishScreen
{
    public required Base levelHolder;
    public required Base rewardHolder;
    public required Base multiplierHolderDummy;
    public required SceneObject winHolder;
    public required SceneObject failHolder;
    public required FinishMultiplierHolder multiplierHolder;

    protected override bool IsAlreadyDimmed => false;

    /// <summary>
    /// Pairs each block with its delay, so that resetting and revealing go through the same list.
    /// </summary>
    private (Base Block, float Delay)[] Blocks =>
        [(levelHolder, FirstBlockDelay), (rewardHolder, SecondBlockDelay), (multiplierHolderDummy, ThirdBlockDelay)];

    public override void Subscribe()
    {
        ShootingRangeEvents.FinishPlayShootingRange += Show;
        ShootingRangeEvents.ResetPlayShootingRange += Hide;
        ShootingRangeEvents.LeaveShootingRange += InstantHide;
    }

    protected override void OnStartShowing()
    {
        // The flow manager sets the status and works out the reward before it raises the finish
        // event, so both are ready here.
        GameStatusHelper status = ShootingRangeFlowManager.GetInstance().GameStatusHelper;
        winHolder.SetActive(status.IsGameSucceed());
        failHolder.SetActive(status.IsGameLosed());
        rewardsHolder.UpdateRewards();
        ResetBackground();
        foreach ((Base block, _) in Blocks) ResetHolder(block);
    }

    protected override void OnFinishShowing()
    {
        ShowBackground();
        foreach ((Base block, float delay) in Blocks) ShowHolder(block, delay);
        multiplierHolder.StartArrowAnimation(AllBlocksShown);
    }
}
