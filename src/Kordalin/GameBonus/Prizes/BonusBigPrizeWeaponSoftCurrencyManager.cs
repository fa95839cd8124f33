namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>Lets the prize be paid like any reward: a unit is one copy of the part on show. It has no balance.</summary>
public sealed class BonusBigPrizeWeaponSoftCurrencyManager : PassedOnSoftCurrencyManager
{
    private static BonusBigPrizeWeaponSoftCurrencyManager? s_instance;

    public static BonusBigPrizeWeaponSoftCurrencyManager GetInstance() => s_instance!;

    public override InGameCurrencyType GetCurrencyType() => InGameCurrencyType.bonus_weapon_big_prize;

    public override Sprite? GetCurrencyIcon() => null;

    public override void IncreaseCoinsWithoutNotify(int count)
    {
        for (int i = 0; i < count; i++) BonusBigPrizeStatisticsAndRewardManager.GetInstance().RewardBonusWeaponOnCurrentLevel();
    }

    protected override void OnCreate() => Register(ref s_instance, this);
}
