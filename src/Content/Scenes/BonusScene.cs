/*
 * Gives the weapon tables their prize previews, then registers the bonus mode's managers, runner
 * and screens. CombatScene.Build must have run before, as the enemies come from its pools.
 */
using Content.Settings;
using Kordalin.GameBonus.BigPrizeOnFinish;

namespace Content;

/// <summary>The bonus level's managers, player, prizes and screens.</summary>
public static class BonusScene
{
    public static void Build(MainStage stage)
    {
        foreach (AssembleConfig table in TableConfigs.All.SkipLast(1))
        {
            // Built anew from the prizes of the table's own game mode. SkipLast leaves the last
            // table without previews.
            table.bonusWeaponPreviews = [.. TableConfigs.BonusPrizes(table.gameModeType).Select(PrizePreviews.Build)];
        }

        stage.AddManager(new BonusBigPrizeStatisticsAndRewardManager());
        stage.AddManager(new BonusBigPrizeWeaponSoftCurrencyManager());
        stage.AddManager(new GenerationManager());
        SceneObject world = stage.AddWorld<GameBonusBigPrizeOnFinishHideable>("Bonus level");
        stage.AddManager(new PlayerManager { player = PlayerRigs.Runner(world) });
        stage.AddManager(new BonusBigPrizeOnFinishEnemiesController { enemiesPoolController = CombatScene.EnemyPools(stage) });
        BonusScreens.Build(stage);
    }
}
