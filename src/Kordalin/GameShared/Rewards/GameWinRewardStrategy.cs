/*
 * Fixes a won level's coins once, then splits them for display. CalculateCoins draws the cap and
 * keeps it, and CalculateRewardsInfos reuses that cap for the kill line and puts the remainder on
 * a bonus line. PreCalculateReward therefore has to run before the lines are read.
 */
using Ambrel.Meta;

namespace Kordalin.GameShared;

/// <summary>A won level: capped coins, shown as a kill line and a bonus line, and bricks for the rooms.</summary>
public class GameWinRewardStrategy : KillsRewardStrategy
{
    /// <summary>
    /// Kept because the cap is partly random: a second draw could make the lines disagree with the
    /// fixed coins.
    /// </summary>
    protected int maxCoinsRewardOnLevel;

    protected virtual float MaxRewardCupMultiplier => 1f;

    /// <summary>
    /// Bricks count too, so a win without coins can still have a reward.
    /// </summary>
    public override bool HasReward() => CalculateRewardsInfos().Exists(line => line.rewardCount != 0);

    public override List<RewardInfo> CalculateRewardsInfos()
    {
        // With 10 kills, a visual rate of 2, a paid rate of 5 and a cap of 40, the level pays 40:
        // 20 on the kill line and 20 as bonus.
        int shownForKills = Math.Min(Rates.rewardPerEnemyKillVisual * killedEnemiesCount, maxCoinsRewardOnLevel);
        List<RewardInfo> lines = [KillLine(shownForKills)];
        if (CalculateBricks() is not 0 and var bricks) lines.Add(new(RewardType.meta_bricks, bricks, InGameCurrencyType.bricks));
        if (coinsRewardOnLevel != shownForKills) lines.Add(new(GetBonusRewardType(), coinsRewardOnLevel - shownForKills, InGameCurrencyType.coins));
        return lines;
    }

    protected override int CalculateCoins()
    {
        maxCoinsRewardOnLevel = DrawCap(MaxRewardCupMultiplier);
        return Math.Min(Rates.rewardPerEnemyKill * killedEnemiesCount, maxCoinsRewardOnLevel);
    }

    protected virtual int CalculateBricks() => AmbrelSDK.Api.CalculateTargetEarnBricksAfterLevelCompleteCount();

    protected virtual RewardType GetBonusRewardType() => RewardType.level_bonus;
}

/// <summary>A won hard level has twice the cap.</summary>
public sealed class GameHardWinRewardStrategy : GameWinRewardStrategy
{
    protected override float MaxRewardCupMultiplier => 2f;

    protected override RewardType GetBonusRewardType() => RewardType.level_hard_bonus;
}

/// <summary>Before the board tutorial, any level pays exactly what its first purchases cost.</summary>
public sealed class GameTutorialRewardStrategy : GameWinRewardStrategy
{
    public override bool HasReward() => coinsRewardOnLevel != 0;

    protected override int CalculateCoins()
    {
        // Limits only the kill line; the payment below is not capped.
        maxCoinsRewardOnLevel = DrawCap(1f);
        CellElementsMergeController board = CellElementsMergeControllerReferenceHolder.GetInstance().GetController();
        // Prices of 10 and 15 pay 25, whatever the kills; if the kill line shows 12, the bonus
        // line carries 13.
        return board.GetNextPriceForCellElementSpawn(CellElementType.weapon_body)
            + board.GetNextPriceForCellElementSpawn(CellElementType.weapon_magazine);
    }

    protected override int CalculateBricks() => 0;
}
