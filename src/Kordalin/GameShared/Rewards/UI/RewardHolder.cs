namespace Kordalin.GameShared;

/// <summary>The row of one kind of reward line.</summary>
public sealed class RewardHolder : Base
{
    public RewardType rewardType;
    public required Base holder;
    public required Label rewardText;
    public required Label rewardInfo;
    public required IBaseLayoutGroup layoutGroup;

    public RewardType GetRewardType() => rewardType;

    public Base GetHolder() => holder;

    /// <summary>A line that pays nothing leaves its row hidden.</summary>
    public void UpdateInfo(RewardInfo info)
    {
        rewardInfo.Text = info.rewardInfo;
        UpdateRewardText(info, 1f);
        if (info.rewardCount != 0) holder.Activate();
    }

    public void UpdateRewardText(RewardInfo info, float multiplier)
    {
        rewardText.Text = $"{Maths.RoundToInt(info.rewardCount * multiplier)}";
        layoutGroup.UpdateLayout();
    }
}
