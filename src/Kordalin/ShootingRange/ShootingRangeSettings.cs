namespace Kordalin.ShootingRange;

/// <summary>When the range opens, how its player aims, what it pays and which levels it has.</summary>
public sealed class ShootingRangeSettings : IAutoLoadableScriptable
{
    public int availableFromLevel;
    public PlayerSettings playerSettings = new();
    public EnemySettings enemySettings = new();
    public RewardSettings rewardSettings = new();
    public LevelSettings levelSettings = new();

    public bool IsShootingRangeEnabled() => ABTestManager.IsShootingRangeAvailable();

    public bool IsAvailableOnCurrentLevel() => IsShootingRangeEnabled() && GlobalLevelsManager.GetLevel() >= availableFromLevel;

    public bool IsAvailableOnNextLevel() => IsShootingRangeEnabled() && GlobalLevelsManager.GetLevel() + 1 >= availableFromLevel;

    public void Validate() =>
        levelSettings.loopLevelsFromLevel = Maths.Clamp(levelSettings.loopLevelsFromLevel, 1, levelSettings.levels.Length);

    /// <summary>Sensitivities are degrees for each unit of slide, limits are degrees to either side.</summary>
    public sealed class PlayerSettings
    {
        public float slideSensitivityHorizontal;
        public float slideSensitivityVertical;

        /// <summary>
        /// The vertical field of view, in degrees, at which the sensitivities hold. A narrower view, as through a scope, turns
        /// slower in step, so that what is under the pointer stays under it. None leaves them as they are.
        /// </summary>
        public float slideFieldOfView;

        public float slideMaxRotationHorizontal;
        public float slideMaxRotationVertical;
        public float slideLerp;
        public float bulletSpeed;
    }

    /// <summary>Targets carry all their tuning themselves.</summary>
    public sealed class EnemySettings;

    /// <summary>What a try pays.</summary>
    public sealed class RewardSettings
    {
        public int rewardPerEnemyKill;
    }

    /// <summary>The level list and how it loops. Level numbers count from 1.</summary>
    public sealed class LevelSettings
    {
        /// <summary>The last entry serves every later level.</summary>
        public List<float> enemyHPMultiplier = [];

        public int loopLevelsFromLevel = 1;
        public ShootingRangeLevel[] levels = [];

        private int[] cachedLoopedLevelIndexes = [];

        public float GetHPMultiplierForCurrentLevel() =>
            enemyHPMultiplier.GetElementWithClampedIndex(ShootingRangeLevelsManager.GetLevel() - 1);

        public int GetLoopFromLevel() => loopLevelsFromLevel;

        public ShootingRangeLevel[] GetLevels() => levels;

        public int GetLevelsCount() => levels.Length;

        public int CalculateLevelIndex(int level)
        {
            if (level <= levels.Length) return level - 1;
            if (cachedLoopedLevelIndexes.Length == 0)
            {
                cachedLoopedLevelIndexes = (loopLevelsFromLevel - 1).CreateFillFromToArray(levels.Length);
            }
            return cachedLoopedLevelIndexes.GetElementWithCircleIndex(level - loopLevelsFromLevel);
        }
    }
}
