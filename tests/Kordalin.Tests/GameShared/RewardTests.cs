/*
 * Checks the coin lines that the reward strategies produce for a level and a number of kills. The
 * test replaces the reward table with three entries of its own, and CoinLines sets the level, lets
 * the strategy do its calculation and returns the coin lines only. Fixed results are compared
 * exactly, and scattered ones by range.
 */
using Kordalin.GameShared;
using Kordalin.Global;

namespace Kordalin.Tests.GameShared;

public sealed class RewardTests
{
    [Fact]
    public void ALevelPaysItsKillsUpToTheCapOfItsEntry() => Isolated.Game(_ =>
    {
        // For the hard win on level 2, 20 kills at 5 earn 100, within the cap of 75 doubled. The
        // kill line shows 20 * 3 = 60 and the bonus the other 40.
        ScriptableManager.GetScriptableObject<GameSharedSettings>().rewardSettings.maxRewardOnLevels =
        [
            new() { fromLevel = 5, rewardPerEnemyKill = 5, rewardPerEnemyKillVisual = 3, maxRewardPerLevel = 75 },
            new() { fromLevel = 10, rewardPerEnemyKill = 7, rewardPerEnemyKillVisual = 4, maxRewardPerLevel = 40 },
            new() { fromLevel = 25, rewardPerEnemyKill = 9, rewardPerEnemyKillVisual = 9, maxRewardPerLevel = 1000 },
        ];

        // The first entry also serves the levels before it. The kill line counts at the visual rate, and the bonus makes up the rest.
        Assert.Equal([(RewardType.enemy_kills, 60, "x20"), (RewardType.level_hard_bonus, 40, "")], CoinLines(new GameHardWinRewardStrategy(), 2, 20));
        // Level 24 still uses the entry from level 10: 5 kills earn 35, of which 20 are shown as
        // kills and 15 as bonus.
        Assert.Equal([(RewardType.enemy_kills, 20, "x5"), (RewardType.level_bonus, 15, "")], CoinLines(new GameWinRewardStrategy(), 24, 5));
        // Both rates are 9 here, so nothing is left over and the bonus line is absent.
        Assert.Equal([(RewardType.enemy_kills, 27, "x3")], CoinLines(new GameWinRewardStrategy(), 30, 3));

        // The scatter is random, so one draw would prove little.
        for (int draw = 0; draw < 50; draw++)
        {
            // Caps of 40, and 75 doubled on a hard level, scattered by -3 to +2, below what the kills earn at either rate.
            Assert.InRange(Assert.Single(CoinLines(new GameWinRewardStrategy(), 10, 20)).Count, 37, 42);
            Assert.InRange(Assert.Single(CoinLines(new GameHardLoseRewardStrategy(), 9, 40)).Count, 147, 152);
        }

        var nothing = new GameLoseRewardStrategy();
        // Without kills the line is still there, with 0 coins and "x1", yet it does not count as a
        // reward.
        Assert.Equal([(RewardType.enemy_kills, 0, "x1")], CoinLines(nothing, 25, 0));
        Assert.False(nothing.HasReward());
    });

    private static List<(RewardType Type, int Count, string Info)> CoinLines(IRewardStrategy strategy, int globalLevel, int kills)
    {
        // The preference holds one less than the level number, so level 1 is stored as 0.
        Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, globalLevel - 1);
        // Has to come before the lines are asked for, as it hands over the kills they are worked
        // out from.
        strategy.PreCalculateReward(new PrecalculateRewardData { KilledEnemiesCount = kills });
        return
        [
            .. strategy.CalculateRewardsInfos()
                .Where(line => line.currencyType == InGameCurrencyType.coins)
                .Select(line => (line.rewardType, line.rewardCount, line.rewardInfo)),
        ];
    }
}
