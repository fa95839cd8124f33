namespace Kordalin.GameShared;

/// <summary>A mode's level list, how it loops, and its enemies' hit points. Level numbers count from 1.</summary>
public abstract partial class ILevelSettings<T>
    where T : Component, ITypeableLevel
{
    /// <summary>The last entry serves every later level.</summary>
    public List<EnemyRandomHpConfig> enemyHpOnLevels = [];

    /// <summary>After the last level, play goes on with this one's template.</summary>
    public int loopLevelsFromLevel = 1;

    public T[] levels = [];

    private int[] cachedLoopedLevelIndexes = [];

    public abstract int GetLevel();

    public EnemyRandomHpConfig GetEnemyRandomHpConfigOnLevel() => enemyHpOnLevels[Math.Min(GetLevel(), enemyHpOnLevels.Count) - 1];

    public int GetMaxEnemyHpOnLevel() => GetEnemyRandomHpConfigOnLevel().GetMaxHp();

    public int GetLoopFromLevel() => loopLevelsFromLevel;

    public T[] GetLevels() => levels;

    public int GetLevelsCount() => levels.Length;

    public int CalculateLevelIndex(int level)
    {
        if (level <= levels.Length) return level - 1;
        int[] looped = GetLoopedLevelIndexes();
        return looped[(level - loopLevelsFromLevel) % looped.Length];
    }

    public int CalculateLevelLoops(int level) =>
        level <= levels.Length ? 1 : (level - loopLevelsFromLevel) / Math.Max(GetLoopedLevelIndexes().Length, 1) + 1;

    public bool IsBonusLevel(int level) => IsBonus(levels[CalculateLevelIndex(level)]);

    /// <summary>The level's number when bonus levels are not counted.</summary>
    public int CalculateLevelConsideringBonusLevels(int level)
    {
        int inEachLoop = levels.Skip(loopLevelsFromLevel - 1).Count(IsBonus);
        int upToThisLevel = levels.Take(CalculateLevelIndex(level) + 1).Count(IsBonus);
        return level - upToThisLevel - (CalculateLevelLoops(level) - 1) * inEachLoop;
    }

    /// <summary>Shares the other's list and hit points; nothing is duplicated.</summary>
    public void CopyFromLevelSettings(ILevelSettings<T> other)
    {
        enemyHpOnLevels = other.enemyHpOnLevels;
        loopLevelsFromLevel = other.loopLevelsFromLevel;
        levels = other.levels;
        cachedLoopedLevelIndexes = [];
    }

    private static bool IsBonus(T level) => level.GetLevelType().IsBonus();

    private int[] GetLoopedLevelIndexes()
    {
        int first = loopLevelsFromLevel - 1, count = Math.Max(levels.Length - first, 0);
        bool isCurrent = cachedLoopedLevelIndexes.Length == count && (count == 0 || cachedLoopedLevelIndexes[0] == first);
        return isCurrent ? cachedLoopedLevelIndexes : cachedLoopedLevelIndexes = [.. Enumerable.Range(first, count)];
    }
}
