/*
 * Fills the reward lines and totals from RewardManager, either at once or as a count between two
 * multipliers. Lines find their row by reward type, while totals find their label by position.
 * UpdateRewards hides and refills the rows; AnimateRewards only rewrites their texts, so it relies
 * on rows that are already set up.
 */
namespace Kordalin.GameShared;

/// <summary>The block of reward lines and currency totals on every result screen.</summary>
public sealed class RewardsHolder : Base
{
    public required IBaseLayoutGroup holdersLayoutGroup;
    public required List<RewardHolder> rewardHolders;
    public required IBaseLayoutGroup totalLayoutGroup;
    /// <summary>
    /// Needs at least as many labels as there are totals, since ShowTotals indexes it by total:
    /// three totals with two labels would throw.
    /// </summary>
    public required List<SoftCurrencyRewardText> totalRewardTexts;

    public void UpdateRewards()
    {
        // Without this, a reward type that has no line this time would keep its old row on screen.
        rewardHolders.ForEach(row => row.GetHolder().Deactivate());
        foreach (RewardInfo line in RewardManager.GetInstance().CalculateRewardsInfos()) RowOf(line).UpdateInfo(line);
        holdersLayoutGroup.FindChildrenElements();
        holdersLayoutGroup.UpdateLayout();
    }

    public void UpdateTotalRewards(float multiplier) => UpdateTotalRewards(RewardManager.GetInstance().CalculateTotalRewardsInfos(), multiplier);

    public void UpdateTotalRewards(List<TotalRewardInfo> totalRewardInfos, float multiplier) =>
        SoftCurrencyRewardText.ShowTotals(totalRewardTexts, totalLayoutGroup, totalRewardInfos, multiplier);

    public void AnimateTotalReward(float delay, float duration, float fromMultiplier, float toMultiplier)
    {
        List<TotalRewardInfo> totals = RewardManager.GetInstance().CalculateTotalRewardsInfos();
        // Holds the labels at 0 during the delay. The tween reuses the same list, so the totals
        // are calculated once.
        UpdateTotalRewards(totals, 0f);
        Sequence(Delay(delay), Tween.Value(fromMultiplier, toMultiplier, duration, multiplier => UpdateTotalRewards(totals, multiplier)));
    }

    public void AnimateRewards(float delay, float duration, float fromMultiplier, float toMultiplier)
    {
        List<RewardInfo> lines = RewardManager.GetInstance().CalculateRewardsInfos();
        Sequence(Delay(delay), Tween.Value(fromMultiplier, toMultiplier, duration, multiplier =>
        {
            foreach (RewardInfo line in lines) RowOf(line).UpdateRewardText(line, multiplier);
        }));
    }

    public Vector3 GetRewardPoint() =>
        totalLayoutGroup.elements.FirstOrDefault()?.Get<SoftCurrencyRewardText>()?.GetCoinsAnimationPoint() ?? Vector3.Zero;

    /// <summary>
    /// Throws when no row has the line's type, so a reward type that can be paid needs a row here.
    /// </summary>
    private RewardHolder RowOf(RewardInfo line) => rewardHolders.First(row => row.GetRewardType() == line.rewardType);
}
