/*
 * Helps whoever fills in the level list: it tidies the settings, scales enemy hit points and logs
 * reports. The three level listings share PrintLevels and differ only in the function that turns a
 * level's type into text.
 */
namespace Kordalin.GameShared;

public abstract partial class ILevelSettings<T>
{
    private const int MostBoosterRequestors = 2;

    public void Validate()
    {
        for (int i = 0; i < enemyHpOnLevels.Count; i++) enemyHpOnLevels[i].name = $"level_{i + 1}";
        // GetLoopedLevelIndexes uses this number minus one as an index. With 10 levels, 0 becomes
        // 1 and 15 becomes 10.
        loopLevelsFromLevel = Maths.Clamp(loopLevelsFromLevel, 1, levels.Length);
        cachedLoopedLevelIndexes = [];
    }

    public void MultiplyEnemyHP_Editor(float multiplier)
    {
        foreach (EnemyRandomHpConfig config in enemyHpOnLevels)
        {
            // Each end is rounded and written back, so calls add up: doubling twice gives four
            // times the hit points. Settings filled by CopyFromLevelSettings share these configs
            // and change too.
            config.hp = new Int2(Maths.RoundToInt(config.hp.X * multiplier), Maths.RoundToInt(config.hp.Y * multiplier));
        }
    }

    public void PrintLevelsBoostersInfo() => Log.Info(string.Join('\n', levels.Select((level, i) => DescribeBoosters(level, i + 1))));

    public void PrintAllLevels() => PrintLevels(type => type.ToString());

    public void PrintBonusLevels() => PrintLevels(type => type.IsBonus() ? "bonus" : null);

    public void PrintHardLevels() => PrintLevels(type => type == LevelType.level_hard ? "hard" : null);

    private static string DescribeBoosters(T level, int number)
    {
        // The check counts requestors in the children as well, and a level over the limit gets
        // only the warning, with no booster list.
        if (level.FindAllInChildren<BoosterButtonsRequestor>().Count > MostBoosterRequestors
            || level.FindAllInChildren<BoosterPopUpRequestor>().Count > MostBoosterRequestors)
        {
            return $"level_{number} with PROBLEMS";
        }

        string boosters = "";
        if (level.Get<BoosterButtonsRequestor>() is { } buttons) boosters += $" BUTTONS: {string.Join(", ", buttons.boosterTypes)}";
        if (level.Get<BoosterPopUpRequestor>() is { } popUp) boosters += $" POP-UP: {popUp.boosterType}";
        if (level.FindAllInChildren<BoosterInGamePickUp>() is { Count: > 0 } pickUps)
        {
            boosters += $" IN GAME: {string.Join(", ", pickUps.Select(pickUp => pickUp.boosterType))}";
        }
        return boosters.Length == 0 ? $"Level_{number}" : $"Level_{number}, {boosters}";
    }

    /// <summary>
    /// A null description leaves the level out, but the numbers still follow the full list: a bonus
    /// level at index 4 prints as level 5.
    /// </summary>
    private void PrintLevels(Func<LevelType, string?> describe) =>
        Log.Info(string.Concat(levels.Select((level, i) => describe(level.GetLevelType()) is { } kind ? $"Level {i + 1} is {kind}\n" : "")));
}
