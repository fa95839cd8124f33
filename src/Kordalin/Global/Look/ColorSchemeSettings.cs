/*
 * Holds the schemes that ColorSchemeManager chooses from, some fixed to a place or level type and
 * some in lists that it steps through as levels are passed.
 */
namespace Kordalin.Global;

/// <summary>The look of every place in the game.</summary>
public sealed class ColorSchemeSettings : IAutoLoadableScriptable
{
    /// <summary>
    /// Levels passed before the next scheme in a list takes over; zero or less stays on the first.
    /// </summary>
    public int changeEveryNLevels;
    public required ColorScheme weaponTablesScheme;
    public required ColorScheme assembleScheme;
    public required ColorScheme shootingRangeScheme;
    public required ColorScheme gameBonusBigPrizeOnFinish;
    public required ColorScheme complexLevelScheme;
    public required List<ColorScheme> gameSchemes;
    public required List<ColorScheme> gameSciFiSchemes;
    public required List<ColorScheme> gameShotgunSchemes;

    public void Validate()
    {
        List<ColorScheme> schemes =
        [
            weaponTablesScheme, assembleScheme, gameBonusBigPrizeOnFinish, complexLevelScheme,
            .. gameSchemes, .. gameSciFiSchemes, .. gameShotgunSchemes,
        ];
        schemes.ForEach(scheme => scheme.Validate());
    }
}
