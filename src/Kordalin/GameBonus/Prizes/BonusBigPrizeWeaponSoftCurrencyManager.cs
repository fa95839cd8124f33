namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>Lets the prize be paid like any reward: a unit is one copy of the part on show. It has no balance.</summary>
public sealed class BonusBigPrizeWeaponSoftCurrencyManager : ISoftCurrencyManager
{
    private static BonusBigPrizeWeaponSoftCurrencyManager? s_instance;

    private static NotImplementedException NoBalance => new("Bonus prizes have no balance.");

    public static BonusBigPrizeWeaponSoftCurrencyManager GetInstance() => s_instance!;

    public override InGameCurrencyType GetCurrencyType() => InGameCurrencyType.bonus_weapon_big_prize;

    public override Sprite? GetCurrencyIcon() => null;

    public override void IncreaseCoinsWithoutNotify(int count)
    {
        for (int i = 0; i < count; i++) BonusBigPrizeStatisticsAndRewardManager.GetInstance().RewardBonusWeaponOnCurrentLevel();
    }

    public override void RequestCoinsPickUpAnimationFrom(Vector3 from, int amount) { }

    public override int GetCoinsCount() => throw NoBalance;

    public override bool IsCoinsEnough(int count) => throw NoBalance;

    public override int GetCoinsCountOnLevel() => throw NoBalance;

    public override int GetCoinsMultiplierOnLevel() => throw NoBalance;

    public override int GetCoinsCountOnLevelWithoutMultiplier() => throw NoBalance;

    public override void ResetCoinsCountOnLevel() => throw NoBalance;

    public override void IncreaseCoins(int count) => throw NoBalance;

    public override void DecreaseCoins(int count) => throw NoBalance;

    public override void DecreaseCoinsWithoutNotify(int count) => throw NoBalance;

    public override void MultiplyCoinsOnLevel(int multiplier) => throw NoBalance;

    public override void MultiplyCoinsOnLevelWithoutNotify(int multiplier) => throw NoBalance;

    public override void MultiplyCoinsOnLevelWithoutNotify(float multiplier) => throw NoBalance;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (s_instance.Exists()) Log.Error($"{Name} dublicated.", this);
        s_instance = this;
    }
}
