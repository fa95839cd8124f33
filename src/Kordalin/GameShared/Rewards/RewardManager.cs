/*
 * Kill events feed one shared record, and PreCalculateReward hands a copy of it to the strategy
 * that fits the tutorial state, level type and result. That strategy keeps the fixed coins, and
 * HasReward, the reward lines and Reward read them back. The strategy is chosen afresh on each
 * call, so those conditions must not change between fixing the reward and paying it, or another
 * strategy with its own stored numbers answers.
 */
using Kordalin.GameRunForward;

namespace Kordalin.GameShared;

/// <summary>Counts a level's kills, fixes its reward when it ends, and pays it.</summary>
public sealed class RewardManager : BaseSingleton<RewardManager>
{
    /// <summary>
    /// Applied only in Reward; the calculated lines and totals stay unmultiplied.
    /// </summary>
    public float multiplier = 1f;

    private readonly PrecalculateRewardData precalculateRewardData = new();
    /// <summary>
    /// The strategies live as long as the manager because each holds its fixed result between
    /// calls. OnReset does not clear them; the next PreCalculateReward overwrites the one it picks.
    /// </summary>
    private readonly GameTutorialRewardStrategy gameTutorialRewardStrategy = new();
    private readonly GameLoseRewardStrategy gameLoseRewardStrategy = new();
    private readonly GameWinRewardStrategy gameWinRewardStrategy = new();
    private readonly GameHardLoseRewardStrategy gameHardLoseRewardStrategy = new();
    private readonly GameHardWinRewardStrategy gameHardWinRewardStrategy = new();
    private readonly BonusBigPrizeLoseRewardStrategy bonusBigPrizeLoseRewardStrategy = new();
    private readonly BonusBigPrizeWinRewardStrategy bonusBigPrizeWinRewardStrategy = new();
    private readonly ShootingRangeRewardStrategy shootingRangeRewardStrategy = new();

    public void OnReset()
    {
        multiplier = 1f;
        precalculateRewardData.ResetData();
    }

    public void PreCalculateReward() => GetActualRewardStrategy().PreCalculateReward(precalculateRewardData.MakeCopy());

    public bool HasReward() => GetActualRewardStrategy().HasReward();

    public List<RewardInfo> CalculateRewardsInfos() => GetActualRewardStrategy().CalculateRewardsInfos();

    /// <summary>One total for each currency, in the order in which the currencies first occur.</summary>
    public List<TotalRewardInfo> CalculateTotalRewardsInfos() =>
    [
        .. CalculateRewardsInfos()
            .GroupBy(line => line.currencyType)
            .Select(lines => new TotalRewardInfo(lines.Key, lines.Sum(line => line.rewardCount))),
    ];

    public void SetRewardMultiplier(float value) => multiplier = value;

    /// <summary>Pays every total; the counters catch up when the icons flying from the point land.</summary>
    public void Reward(Vector3 fromPoint)
    {
        foreach (TotalRewardInfo total in CalculateTotalRewardsInfos())
        {
            // Rounding is done once for each currency, not for each line: two coin lines of 33 at
            // 1.2 pay 79 (79.2 rounded), where rounding each line would give 80.
            int amount = Maths.RoundToInt(multiplier * total.rewardCount);
            ISoftCurrencyManager currency = SoftCurrenciesController.FindSoftCurrencyManager(total.currencyType);
            // The amount is credited before the flight is requested, so the payment does not wait
            // for the animation.
            currency.IncreaseCoinsWithoutNotify(amount);
            currency.RequestCoinsPickUpAnimationFrom(fromPoint, amount);
        }
    }

    public bool IsNeedToRewardForTutorial()
    {
        MergeAndAssembleTutorialManager tutorial = MergeAndAssembleTutorialManager.GetInstance();
        return !tutorial.IsTutorialCompleted() && tutorial.IsTutorialOnFirstStage();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEvents.EnemyKilled += OnEnemyKilled;
        ShootingRangeEvents.EnemyKilled += OnShootingRangeEnemyKilled;
    }

    private IRewardStrategy GetActualRewardStrategy()
    {
        // Comes first, so during that stage the tutorial reward replaces the usual one for any
        // level type, won or lost.
        if (IsNeedToRewardForTutorial()) return gameTutorialRewardStrategy;

        bool isWon = GameGlobalReferencesManager.IsGameSucceed();
        // If no level is spawned the value is null, which falls through to the last arm and
        // throws. The shooting range ignores the result.
        return GameGlobalReferencesManager.FindSpawnedLevelType()?.GetLevelType() switch
        {
            LevelType.bonus_big_prize_on_finish => isWon ? bonusBigPrizeWinRewardStrategy : bonusBigPrizeLoseRewardStrategy,
            LevelType.level_hard => isWon ? gameHardWinRewardStrategy : gameHardLoseRewardStrategy,
            LevelType.level => isWon ? gameWinRewardStrategy : gameLoseRewardStrategy,
            LevelType.shooting_range => shootingRangeRewardStrategy,
            var other => throw new NotImplementedException($"There is no reward for a level of type {other}."),
        };
    }

    private void OnEnemyKilled(Enemy enemy) => precalculateRewardData.KilledEnemiesCount++;

    private void OnShootingRangeEnemyKilled(float points)
    {
        // Kept apart from the ordinary kills; ShootingRangeRewardStrategy turns this count into
        // coins.
        precalculateRewardData.KilledShootingRangeEnemiesCount++;
        precalculateRewardData.KilledShootingRangeEnemiesRewardPoints += points;
    }
}
