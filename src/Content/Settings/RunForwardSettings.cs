/*
 * Builds the settings object of the run-forward mode and puts it in the asset library. The three
 * campaigns differ in their levels, health lists and colours, and all pass through one generic
 * helper that turns each typical health into a random range. Register fills the control groups
 * first, then copies them, validates the result and registers it, and that order matters.
 */
using Content.Levels;
using Kordalin.GameRunForward;

namespace Content.Settings;

/// <summary>The tuning of the run-forward mode, and its three campaigns.</summary>
public static class RunForwardSettings
{
    /// <summary>
    /// The share by which an enemy may fall below or rise above the typical health of its step.
    /// </summary>
    private const float HpSpread = 0.35f;

    // A typical enemy on each level: about half a second of fire from the gun that a sensible player has by then.
    private static readonly int[] DefaultHp =
        [10, 14, 32, 44, 55, 94, 126, 156, 186, 216, 264, 330, 408, 528, 636, 756, 888, 1020, 1164, 1320];
    /// <summary>
    /// Fifteen steps here and in the list below, against twenty above. Nothing in this class
    /// compares a list's length with the number of levels that the campaign builds.
    /// </summary>
    private static readonly int[] ShotgunHp = [9, 15, 32, 44, 66, 88, 112, 140, 170, 200, 280, 350, 420, 500, 580];
    private static readonly int[] SciFiHp = [14, 19, 45, 68, 96, 130, 165, 210, 255, 320, 420, 520, 620, 730, 850];

    public static void Register()
    {
        AssetLibrary.Add(PathMarkers.JumpStart);
        AssetLibrary.Add(PathMarkers.JumpFinish);
        var settings = new GameRunForwardSettings
        {
            playerSettings = new()
            {
                moveSpeed = 4f,
                moveSpeedNoEnemies = 8f,
                moveSpeedOnJump = 11f,
                lerpToSpeedNoEnemies = 2f,
                lerpToNormalSpeed = 5f,
                slideInputSensitivity = 0.009f,
                slideLerp = 12f,
                rotationLerp = 4f,
                cameraCheckEnemiesDistance = 28f,
                cameraLookOffset = 14f,
                hpRevivePerSecond = 3f,
                bulletSpeed = 70f,
                enemyDetectionConfigs = [new() { distance = 6f, radius = 0.9f }, new() { distance = 8f, radius = 1.2f }],
                enemyDetectionConfigsHardLevel = [new() { distance = 7f, radius = 0.8f }, new() { distance = 8f, radius = 1f }],
                cameraDutchLerp = 7f,
                maxCameraDutch = 5f,
                maxCameraDutchPerDist = 0.12f,
            },
            enemySettings = new()
            {
                moveSpeed = 2.2f,
                playerDamage = 20f,
                enemyCheckRadiusOnSpawn = 0.9f,
                spawnOffsetFromPlayer = 42f,
                returnToPoolOffsetFromPlayer = -1f,
            },
            levelSettingsControlGroup =
                Campaign<GameRunForwardSettings.DefaultLevelSettings>(DefaultRuns.Build(), DefaultHp, Palette.Orange, Palette.Red),
            shotgunLevelSettingsControlGroup =
                Campaign<GameRunForwardSettings.ShotgunLevelSettings>(ShotgunRuns.Build(), ShotgunHp, Palette.Teal, Palette.Purple),
            sciFiLevelSettingsControlGroup =
                Campaign<GameRunForwardSettings.SciFiLevelSettings>(SciFiRuns.Build(), SciFiHp, Palette.Lime, Palette.Red),
        };
        // Has to follow the initialiser, since the control groups must be filled before they can
        // be copied.
        settings.CopyControlToAB();
        // Runs after the copy, so that the check meets the settings in their final state, and
        // before Add, so that a failure thrown here keeps them out of the library.
        settings.Validate();
        AssetLibrary.Add(settings);
    }

    /// <summary>
    /// Levels loop from the halfway point, by whole-number division: 15 levels give 7. Each typical
    /// health becomes a range whose lower end is rounded to the nearest whole number and whose
    /// upper end is rounded up, so 44 gives 28.6 to 59.4, stored as 29 to 60. The two colours go
    /// with the ends of that range and are the same on every step.
    /// </summary>
    private static T Campaign<T>(ILevelRunForward[] levels, int[] typicalHp, Rgba weakest, Rgba strongest)
        where T : ILevelSettings<ILevelRunForward>, new() => new()
        {
            levels = levels,
            loopLevelsFromLevel = levels.Length / 2,
            enemyHpOnLevels =
            [
                .. typicalHp.Select(hp => new EnemyRandomHpConfig
                {
                    hp = new(Maths.RoundToInt(hp * (1f - HpSpread)), Maths.CeilToInt(hp * (1f + HpSpread))),
                    minHpColor = weakest,
                    maxHpColor = strongest,
                }),
            ],
        };
}
