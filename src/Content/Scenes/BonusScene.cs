using Kordalin.GameBonus.BigPrizeOnFinish;

namespace Content;

/// <summary>The bonus level's managers, player and screens.</summary>
public static class BonusScene
{
    public static void Build(MainStage stage)
    {
        stage.AddManager(new BonusBigPrizeStatisticsAndRewardManager());
        stage.AddManager(new BonusBigPrizeWeaponSoftCurrencyManager());
        BonusScreens.Build(stage);
    }
}
