namespace Kordalin.GameShared;

/// <summary>How one kind of level and result is paid.</summary>
public interface IRewardStrategy
{
    /// <summary>Fixes the reward, so that the result screens read stable numbers.</summary>
    void PreCalculateReward(PrecalculateRewardData data);

    bool HasReward();

    List<RewardInfo> CalculateRewardsInfos();
}

/// <summary>A reward in coins that follows from the number of kills.</summary>
public abstract class KillsRewardStrategy : IRewardStrategy
{
    private const int CapScatter = 3;

    protected readonly GameSharedSettings.RewardSettings settings = ScriptableManager.GetScriptableObject<GameSharedSettings>().rewardSettings;
    protected int killedEnemiesCount;
    protected int coinsRewardOnLevel;

    protected GameSharedSettings.RewardDataOnLevel Rates => settings.FindRewardDataOnLevel(GlobalLevelsManager.GetLevel());

    public virtual void PreCalculateReward(PrecalculateRewardData data)
    {
        killedEnemiesCount = data.KilledEnemiesCount;
        coinsRewardOnLevel = CalculateCoins();
    }

    public virtual bool HasReward() => coinsRewardOnLevel != 0;

    public virtual List<RewardInfo> CalculateRewardsInfos() => [KillLine(coinsRewardOnLevel)];

    protected abstract int CalculateCoins();

    protected int DrawCap(float multiplier) => Maths.RoundToInt(multiplier * Rates.maxRewardPerLevel) + Rng.Range(-CapScatter, CapScatter);

    protected RewardInfo KillLine(int coins, RewardType type = RewardType.enemy_kills) =>
        new(type, coins, InGameCurrencyType.coins, $"x{Math.Max(killedEnemiesCount, 1)}");
}
