/*
 * Registers the settings that the modes have in common: editor switches, currencies, enemy
 * splitting, weapons, rewards and revival. The reward table is computed, one entry per level, by a
 * small formula at the end. The lose reason is a single shared object, exposed as a property and
 * not added to the library here, so its writers and readers must all go through this class.
 */
namespace Content.Settings;

/// <summary>The settings that belong to no one mode.</summary>
public static class SharedSettings
{
    public const int RoomsOpenAtLevel = 9;

    /// <summary>
    /// The reward table has one entry for each level from 1 to this one, and none beyond it.
    /// </summary>
    private const int LastRewardStep = 80;

    /// <summary>Written by every mode's player, read by the revive offer.</summary>
    public static PlayerLoseReasonConfig LoseReason { get; } = new();

    public static void Register()
    {
        AssetLibrary.Add(new GameEditorSettings { alwaysDrawEnemiesSpawnPoints = false, alwaysDrawBarrelsRadius = false });
        AssetLibrary.Add(new ABTestEditorSettings { abTestVariantIndexV10 = Game.DefaultVariant });
        AssetLibrary.Add(new GlobalGameSettings
        {
            metaBuildingAvailableFromLevel = RoomsOpenAtLevel,
            currencyInfos =
            [
                new(InGameCurrencyType.coins, Icons.Coin),
                new(InGameCurrencyType.bricks, Icons.Brick),
                new(InGameCurrencyType.bonus_weapon_big_prize, Icons.Gift),
                new(InGameCurrencyType.skipIts, Icons.Ticket),
            ],
        });
        // Added first and validated afterwards, on the object that Add returns, so a failure
        // thrown by the check comes when the settings are already in the library.
        AssetLibrary.Add(new GameSharedSettings
        {
            enemySettings = new()
            {
                minHpScale = 0.9f,
                maxHpScale = 1.2f,
                horizontalSplitOffset = 0.7f,
                verticalSplitOffset = 0.6f,
                hpMultipliersOnSplitsCount = [1f, 1.5f, 2.5f],
                scaleMultipliersOnSplitsCount = [1f, 1.3f, 1.6f],
            },
            weaponSettings = new()
            {
                reloadDuration = 0.9f,
                detectEnemyOffsetFromPlayer = new(0f, 1f, 0f),
                detectEnemyLayerMask = GameLayers.Enemy.LayerMask | GameLayers.EnemyCollidable.LayerMask | GameLayers.Cover.LayerMask,
            },
            rewardSettings = new()
            {
                rewardPerEnemyKillOnBonusBigPrizeOnFinish = 12,
                maxRewardOnLevels = [.. Enumerable.Range(1, LastRewardStep).Select(RatesOnLevel)],
            },
            reviveSettings = new() { isReviveAvailable = true },
        }).Validate();
    }

    // About a dozen kills reach the cap, so a win pays it in full and an early death does not.
    private static GameSharedSettings.RewardDataOnLevel RatesOnLevel(int level)
    {
        // The division drops its remainder, and the added 1 makes up for it, so twelve kills never
        // fall short of the cap. Level 1 has a cap of 30 and pays 3 a kill, reaching it in ten;
        // level 10 has 165 and pays 14, reaching it in twelve. The visual rate is a third, rounded
        // down: 1 and 4 there, and never 0, as the lowest rate is 3.
        int cap = 15 + 15 * level, perKill = cap / 12 + 1;
        return new() { fromLevel = level, maxRewardPerLevel = cap, rewardPerEnemyKill = perKill, rewardPerEnemyKillVisual = perKill / 3 };
    }
}
