/*
 * Sorts levels by kind, and gives ILevelSettings the bonus test it needs to leave bonus levels out
 * of its numbering.
 */
namespace Kordalin.GameShared;

/// <summary>The kind of a level.</summary>
public enum LevelType
{
    level = 0,
    bonus_big_prize_on_finish = 1,
    level_hard = 2,
    level_complex = 3,
    shooting_range = 4,
}

public static class LevelTypeExtensions
{
    public static bool IsBonus(this LevelType levelType) => levelType == LevelType.bonus_big_prize_on_finish;
}
