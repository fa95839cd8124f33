/*
 * Writes a global level number into a Label when enabled and after each generation reset. The base
 * class handles the subscription and the format, and its subclasses decide in UpdateText which
 * number to write.
 */
namespace Kordalin.GameShared;

/// <summary>Keeps the label on its object up to date with the global level.</summary>
public abstract class LevelNumberText : Base
{
    public bool withLevelPrefix;

    public abstract void UpdateText();

    protected static string Prefixed(int level) => $"LEVEL {level}";

    protected string Format(int level) => withLevelPrefix ? Prefixed(level) : $"{level}";

    protected override void OnEnable()
    {
        // Nothing is heard while disabled, so the text may be out of date by now.
        UpdateText();
        GameEvents.GlobalGameAfterGenerationReset += UpdateText;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameEvents.GlobalGameAfterGenerationReset -= UpdateText;
    }
}

/// <summary>The level being played.</summary>
public sealed class LevelText : LevelNumberText
{
    public bool consideringBonusLevels;
    public bool isHideOnHardLevels;

    public override void UpdateText()
    {
        // The selected mode comes from the manager; without one the label keeps its text.
        if (!GlobalGameManager.HasInstance()) return;
        // A hard or bonus level whose flag is off falls through to the last arm. There
        // consideringBonusLevels forces the prefix whatever withLevelPrefix says.
        Require<Label>().Text = GlobalGameManager.GetInstance().GetSelectedTableGameMode().GetNextLevelType() switch
        {
            LevelType.level_hard when isHideOnHardLevels => "",
            LevelType.bonus_big_prize_on_finish when consideringBonusLevels => "BONUS LEVEL",
            _ => consideringBonusLevels ? Prefixed(GlobalLevelsManager.GetLevel()) : Format(GlobalLevelsManager.GetLevel()),
        };
    }
}

/// <summary>The level after the one being played.</summary>
public sealed class NextLevelText : LevelNumberText
{
    public override void UpdateText() => Require<Label>().Text = Format(GlobalLevelsManager.GetLevel() + 1);
}
