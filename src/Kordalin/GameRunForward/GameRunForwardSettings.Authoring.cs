/*
 * Gives level authors bulk operations over the settings: validating, scaling enemy hit points,
 * copying between the A/B groups and printing. They go through Variants, which pairs each mode
 * with its control and AB group, so a new variant needs one more row there.
 * PrintLevelsBoostersInfo is the exception and asks a single group.
 */
using Group = Kordalin.GameShared.ILevelSettings<Kordalin.GameRunForward.ILevelRunForward>;

namespace Kordalin.GameRunForward;

public sealed partial class GameRunForwardSettings
{
    public float enemyHpMultiplier_Editor = 1f;
    public GameModeType gameModeType_Editor = GameModeType.shotgun_mode;

    /// <summary>
    /// Built anew on each read, so the rows hold the groups that the fields refer to at that
    /// moment.
    /// </summary>
    private (GameModeType Mode, string Title, Group Control, Group AB)[] Variants =>
    [
        (GameModeType.default_mode, "Default", levelSettingsControlGroup, levelSettingsABGroup),
        (GameModeType.sciFi_mode, "Sci", sciFiLevelSettingsControlGroup, sciFiLevelSettingsABGroup),
        (GameModeType.shotgun_mode, "Shotgun", shotgunLevelSettingsControlGroup, shotgunLevelSettingsABGroup),
    ];

    public void Validate()
    {
        foreach (Group group in Variants.SelectMany(variant => new[] { variant.Control, variant.AB })) group.Validate();
    }

    public void MultiplyEnemyHp()
    {
        foreach (var variant in Variants.Where(variant => variant.Mode == gameModeType_Editor))
        {
            // Control goes first and AB follows only if its list is a different one. With a
            // multiplier of 1.5, a shared value of 100 becomes 150, where a second pass would make
            // it 225.
            variant.Control.MultiplyEnemyHP_Editor(enemyHpMultiplier_Editor);

            // After a copy the two groups share one list, which must not be multiplied twice.
            if (variant.AB.enemyHpOnLevels != variant.Control.enemyHpOnLevels) variant.AB.MultiplyEnemyHP_Editor(enemyHpMultiplier_Editor);
        }

        Log.Info("Multiplication succeed.");
    }

    public void CopyControlToAB()
    {
        foreach (var variant in Variants) variant.AB.CopyFromLevelSettings(variant.Control);
    }

    public void CopyABToControl()
    {
        foreach (var variant in Variants) variant.Control.CopyFromLevelSettings(variant.AB);
    }

    /// <summary>
    /// Covers only the default variant, in the A/B group now in force.
    /// </summary>
    public void PrintLevelsBoostersInfo() => levelSettings.PrintLevelsBoostersInfo();

    public void PrintAllLevels() => PrintEachGroup(group => group.PrintAllLevels());

    public void PrintBonusLevels() => PrintEachGroup(group => group.PrintBonusLevels());

    public void PrintHardLevels() => PrintEachGroup(group => group.PrintHardLevels());

    private void PrintEachGroup(Action<Group> print)
    {
        foreach (var variant in Variants)
        {
            Log.Info($"{variant.Title} Control");
            print(variant.Control);
            Log.Info($"{variant.Title} AB");
            print(variant.AB);
        }
    }
}
