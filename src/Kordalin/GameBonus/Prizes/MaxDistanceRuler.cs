namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>Marks where the player lost last time, until the first win.</summary>
public sealed class MaxDistanceRuler : Component
{
    protected override void OnStart()
    {
        BonusBigPrizeStatisticsAndRewardManager statistics = BonusBigPrizeStatisticsAndRewardManager.GetInstance();
        Owner.LocalPosition = new(0f, 0f, statistics.CalculateRulerDistance());
        Owner.SetActive(statistics.IsRulerNeeded());
    }
}
