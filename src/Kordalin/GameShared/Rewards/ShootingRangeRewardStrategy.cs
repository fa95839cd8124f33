/*
 * Puts the range's own count in place of the ordinary kills before the base class fixes the coins,
 * so both the payment and the count on the kill line follow the targets hit.
 */
using Kordalin.ShootingRange;

namespace Kordalin.GameShared;

/// <summary>The range pays a flat rate for each target.</summary>
public sealed class ShootingRangeRewardStrategy : KillsRewardStrategy
{
    public override void PreCalculateReward(PrecalculateRewardData data) =>
        base.PreCalculateReward(data with { KilledEnemiesCount = data.KilledShootingRangeEnemiesCount });

    public override List<RewardInfo> CalculateRewardsInfos() => [KillLine(coinsRewardOnLevel, RewardType.enemy_kills_shooting_range)];

    /// <summary>
    /// No cap applies: 12 targets at a rate of 5 pay 60.
    /// </summary>
    protected override int CalculateCoins() =>
        killedEnemiesCount * ScriptableManager.GetScriptableObject<ShootingRangeSettings>().rewardSettings.rewardPerEnemyKill;
}
