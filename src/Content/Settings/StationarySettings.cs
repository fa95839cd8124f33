/*
 * Builds and registers the settings of the two modes in which the player shoots from a fixed spot.
 * Each mode has its own builder, which sets what is particular to it, while Walking fills in the
 * player values that both share and HpRanges turns a short list of healths into a longer table of
 * ranges. Each builder copies its control group to the test group before it returns, and Register
 * then adds and validates the result.
 */
using Content.Levels;
using Kordalin.GameMachineGun;
using Kordalin.GameSniper;

namespace Content.Settings;

/// <summary>The tuning of the machine-gun and sniper modes. Slides are measured in canvas pixels.</summary>
public static class StationarySettings
{
    /// <summary>
    /// Fixed for both modes, whatever number of levels their builders return.
    /// </summary>
    private const int LoopFromLevel = 4;
    /// <summary>
    /// The length of both health tables. The lists below give ten steps each, so the other twenty
    /// are computed.
    /// </summary>
    private const int LastHpStep = 30;
    /// <summary>
    /// Applied once for each step past the end of a list, so it compounds: twenty steps multiply
    /// the last health by about 6.7.
    /// </summary>
    private const float HpGrowthInLoops = 1.1f;

    private static readonly int[] MachineGunHp = [13, 28, 72, 96, 125, 135, 165, 240, 310, 360];
    private static readonly int[] SniperHp = [45, 60, 115, 135, 140, 175, 215, 310, 390, 480];

    public static void Register()
    {
        // Validate runs on what Add returns, so the settings are already registered when they are
        // checked.
        AssetLibrary.Add(MachineGun()).Validate();
        AssetLibrary.Add(Sniper()).Validate();
    }

    private static GameMachineGunSettings MachineGun()
    {
        var settings = new GameMachineGunSettings
        {
            playerSettings = Walking(new GameMachineGunSettings.PlayerSettings
            {
                slideSensitivity = 0.1f,
                slideMaxRotation = 42f,
                bulletSpeed = 70f,
                enemyDetectionConfigs = [new() { distance = 5f, radius = 0.8f }, new() { distance = 11f, radius = 0.7f }],
            }),
            enemySettings = new()
            {
                playerDamagesOnEnemySplitsCount = [7f, 11f, 16f],
                moveSpeed = 4.2f,
                moveRotationLerp = 10f,
                checkNearCenterDistance = 1f,
                moveToCenterRandomRange = 1.5f,
                nearPlayerInnerRadius = 4.2f,
            },
            levelSettingsControlGroup = new()
            {
                levels = MachineGunLevels.Build(),
                loopLevelsFromLevel = LoopFromLevel,
                enemyHpOnLevels = HpRanges(MachineGunHp),
            },
        };
        // Must come after the initialiser, as there is no filled control group to copy before
        // that.
        settings.CopyLevelSettingsFromControlToAbGroup();
        return settings;
    }

    private static GameSniperSettings Sniper()
    {
        var settings = new GameSniperSettings
        {
            playerSettings = Walking(new GameSniperSettings.PlayerSettings
            {
                slideSensitivityHorizontal = 0.05f,
                slideSensitivityVertical = 0.04f,
                slideMaxRotationHorizontal = 36f,
                slideMaxRotationVertical = 16f,

                // The enemies' bullets share it, and have to be seen coming.
                bulletSpeed = 70f,
            }),
            enemySettings = new()
            {
                // Three gunmen at the firing line take some forty seconds to bring the player down: time to scope in and shoot back.
                playerDamagesOnEnemySplitsCount = [4f, 6f, 9f],
                moveSpeed = 2.8f,
                moveRotationLerp = 8f,
                checkNearCenterDistance = 1f,
                moveToCenterRandomRange = 2.2f,
                fireRateInSeconds = 2.6f,
            },
            levelSettingsControlGroup = new()
            {
                levels = SniperLevels.Build(),
                loopLevelsFromLevel = LoopFromLevel,
                enemyHpOnLevels = HpRanges(SniperHp),
            },
        };
        // As in the machine-gun builder, levels or healths have to be set above this call to be
        // part of the copy.
        settings.CopyLevelSettingsFromControlToAbGroup();
        return settings;
    }

    // Slow enough that a hit stays on the health bar for some seconds, and that hits close together add up.
    private static T Walking<T>(T player) where T : StationaryPlayerSettings
    {
        // Changes the object that it is given and returns that same object, which lets it wrap an
        // initialiser. It runs after that initialiser, so a value given there for any of these six
        // fields is overwritten; a mode that needs its own must set it after this call.
        player.hpRevivePerSecond = 2f;
        player.slideLerp = 16f;
        player.moveSpeed = 11f;
        player.moveLookAtLerp = 7f;
        player.moveLookFurtherOffset = 5f;
        player.startLookAtShootPointOffset = 9f;
        return player;
    }

    /// <summary>
    /// Steps within the list take its entry, and later ones grow from the last entry. For the
    /// machine gun, step 10 has 360, step 11 has 360 × 1.1 = 396, and step 30 about 2422. The list
    /// must not be empty, since the growth starts from its last element.
    /// </summary>
    private static List<EnemyRandomHpConfig> HpRanges(int[] middles) =>
    [
        .. from level in Enumerable.Range(1, LastHpStep)
           let middle = level <= middles.Length ? middles[level - 1] : middles[^1] * MathF.Pow(HpGrowthInLoops, level - middles.Length)
           select new EnemyRandomHpConfig
           {
               // A spread of 35% either way, with both ends rounded to the nearest whole number:
               // 96 gives 62.4 to 129.6, stored as 62 to 130.
               hp = new(Maths.RoundToInt(0.65f * middle), Maths.RoundToInt(1.35f * middle)),
               minHpColor = Palette.Yellow,
               maxHpColor = Palette.Red,
           },
    ];
}
