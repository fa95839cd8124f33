namespace Kordalin.GameShared;

/// <summary>A lost level still pays capped coins for its kills.</summary>
public class GameLoseRewardStrategy : KillsRewardStrategy
{
    protected virtual float GetMaxRewardCupMultiplier() => 1f;

    protected override int CalculateCoins() => Math.Min(Rates.rewardPerEnemyKill * killedEnemiesCount, DrawCap(GetMaxRewardCupMultiplier()));
}

/// <summary>A lost hard level has twice the cap.</summary>
public sealed class GameHardLoseRewardStrategy : GameLoseRewardStrategy
{
    protected override float GetMaxRewardCupMultiplier() => 2f;
}
