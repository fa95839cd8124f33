namespace Kordalin.GameShared;

/// <summary>What a reward line is paid for.</summary>
public enum RewardType
{
    enemy_kills = 0,
    meta_bricks = 1,
    level_bonus_big_prize_weapon = 2,
    level_bonus = 3,
    level_hard_bonus = 4,
    enemy_kills_shooting_range = 5,
}

/// <summary>One line of a level's reward.</summary>
public sealed record RewardInfo(RewardType rewardType, int rewardCount, InGameCurrencyType currencyType, string rewardInfo = "");

/// <summary>All of a level's reward in one currency.</summary>
public sealed record TotalRewardInfo(InGameCurrencyType currencyType, int rewardCount);
