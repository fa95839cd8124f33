namespace Kordalin.GameShared;

/// <summary>The bonus level pays for every kill, without a cap.</summary>
public class BonusBigPrizeLoseRewardStrategy : KillsRewardStrategy
{
    protected override int CalculateCoins() => killedEnemiesCount * settings.rewardPerEnemyKillOnBonusBigPrizeOnFinish;
}

/// <summary>Winning the bonus level adds its prize.</summary>
public sealed class BonusBigPrizeWinRewardStrategy : BonusBigPrizeLoseRewardStrategy
{
    private static readonly RewardInfo Prize = new(RewardType.level_bonus_big_prize_weapon, 1, InGameCurrencyType.bonus_weapon_big_prize);

    public override bool HasReward() => true;

    public override List<RewardInfo> CalculateRewardsInfos() => coinsRewardOnLevel == 0 ? [Prize] : [KillLine(coinsRewardOnLevel), Prize];
}
