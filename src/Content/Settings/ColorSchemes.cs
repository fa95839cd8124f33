/*
 * Makes every colour scheme from just two colours, the lower and the upper end of the sky.
 * Outdoors and Indoors both pass their gradient through Sky, and only Outdoors sets up fog.
 */
namespace Content.Settings;

/// <summary>The skies of the game: calm and pale, with fog that matches the horizon.</summary>
public static class ColorSchemes
{
    public static ColorSchemeSettings Build() => new()
    {
        changeEveryNLevels = 2,
        weaponTablesScheme = Indoors(0x8FD0FF, 0x3E7FE0),
        assembleScheme = Indoors(0x33427F, 0x28387A),
        shootingRangeScheme = Indoors(0xC9D3E6, 0x8E9CBB),
        gameBonusBigPrizeOnFinish = Outdoors(0xFFEFC2, 0xFFB14E),
        complexLevelScheme = Outdoors(0xF3E4FF, 0x8E8BF2),
        gameSchemes =
        [
            Outdoors(0xDDF0FF, 0x58B0F7), Outdoors(0xFFE9D6, 0x7FB2F5), Outdoors(0xDFFBF0, 0x4FC6DE),
            Outdoors(0xFFE2E6, 0xB48CF0), Outdoors(0xFFF4CF, 0x6CC4F0),
        ],
        gameSciFiSchemes = [Outdoors(0xD9D2FF, 0x4B3FC4), Outdoors(0xC8F6F4, 0x2867C9), Outdoors(0xFBD3F2, 0x6A36B8)],
        gameShotgunSchemes = [Outdoors(0xFFEBC8, 0xF59E63), Outdoors(0xFBF0D4, 0x63B9D9), Outdoors(0xFFDCC8, 0xD9719B)],
    };

    /// <summary>
    /// The horizon colour fills the gradient up to 0.58 and serves as the fog colour too, so things
    /// that fade out between 35 and 150 units melt into the sky without an edge.
    /// </summary>
    private static ColorScheme Outdoors(uint horizon, uint zenith)
    {
        Rgba haze = Rgba.Hex(horizon);
        return new()
        {
            fogPlaneColor = haze,
            gradientConfig = Sky(new((0f, haze), (0.58f, haze), (1f, Rgba.Hex(zenith)))),
            fogConfig = new() { isEnabled = true, mode = FogMode.Linear, startDistance = 35f, endDistance = 150f, color = haze },
        };
    }

    private static ColorScheme Indoors(uint bottom, uint top) =>
        new() { fogPlaneColor = Rgba.Hex(bottom), gradientConfig = Sky(new(Rgba.Hex(bottom), Rgba.Hex(top))) };

    /// <summary>
    /// The camera's background is the gradient's lowest colour, so it matches fogPlaneColor in both
    /// kinds of scheme.
    /// </summary>
    private static GradientConfig Sky(Gradient gradient) =>
        new() { isEnabled = true, gradient = gradient, cameraBackgroundColor = gradient.Evaluate(0f) };
}
