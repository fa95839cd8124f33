namespace Kordalin.GameShared;

/// <summary>The tuning that all play modes share.</summary>
public sealed class GameSharedSettings : IAutoLoadableScriptable
{
    private const float ShortestReload = 0.6f;

    public EnemySettings enemySettings = new();
    public WeaponSettings weaponSettings = new();
    public RewardSettings rewardSettings = new();
    public ReviveSettings reviveSettings = new();

    public void Validate()
    {
        foreach (RewardDataOnLevel entry in rewardSettings.maxRewardOnLevels)
        {
            entry.name = $"From level = {entry.fromLevel}, kill reward = {entry.rewardPerEnemyKill}, max = {entry.maxRewardPerLevel}";
        }
        weaponSettings.reloadDuration = MathF.Max(weaponSettings.reloadDuration, ShortestReload);
    }

    /// <summary>How enemies are sized and how they split. The arrays are indexed by the splits an enemy has left.</summary>
    public sealed class EnemySettings
    {
        public float minHpScale;
        public float maxHpScale;
        public float horizontalSplitOffset;
        public float verticalSplitOffset;
        public float[] hpMultipliersOnSplitsCount = [];
        public float[] scaleMultipliersOnSplitsCount = [];
    }

    /// <summary>How the player's gun reloads and what it detects.</summary>
    public sealed class WeaponSettings
    {
        public float reloadDuration;
        public Vector3 detectEnemyOffsetFromPlayer;
        public int detectEnemyLayerMask;
    }

    /// <summary>Coins paid for levels.</summary>
    public sealed class RewardSettings
    {
        public int rewardPerEnemyKillOnBonusBigPrizeOnFinish;
        public List<RewardDataOnLevel> maxRewardOnLevels = [];

        /// <summary>The last entry that applies at the level; the first one also serves all earlier levels.</summary>
        public RewardDataOnLevel FindRewardDataOnLevel(int level) => maxRewardOnLevels.FindLast(entry => entry.fromLevel <= level) ?? maxRewardOnLevels[0];
    }

    /// <summary>The rates from one global level on.</summary>
    public sealed class RewardDataOnLevel
    {
        public string name = "";
        public int fromLevel;
        public int rewardPerEnemyKill;

        /// <summary>The part of a kill's pay that the kill line shows; the rest appears as the level bonus.</summary>
        public int rewardPerEnemyKillVisual;

        public int maxRewardPerLevel;
    }

    /// <summary>Whether a death opens the revive offer.</summary>
    public sealed class ReviveSettings
    {
        public bool isReviveAvailable;
    }
}
