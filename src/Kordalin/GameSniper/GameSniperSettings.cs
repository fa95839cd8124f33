namespace Kordalin.GameSniper;

/// <summary>The tuning and the levels of the sniper mode.</summary>
public sealed class GameSniperSettings : StationaryModeSettings<GameSniperSettings.LevelSettings, ILevelSniperMode>
{
    public PlayerSettings playerSettings = new();
    public EnemySettings enemySettings = new();

    public override void PrintLevelBoosterInfo() => levelSettings.PrintLevelsBoostersInfo();

    /// <summary>Sensitivities are degrees for each unit of slide input; limits are degrees to either side.</summary>
    public sealed class PlayerSettings : StationaryPlayerSettings
    {
        public float slideSensitivityHorizontal;
        public float slideSensitivityVertical;
        public float slideMaxRotationHorizontal;
        public float slideMaxRotationVertical;
    }

    /// <summary>Adds how the mode's enemies attack.</summary>
    public sealed class EnemySettings : StationaryEnemySettings
    {
        public float fireRateInSeconds;
    }

    /// <summary>One A/B group's level list.</summary>
    public sealed class LevelSettings : ILevelSettings<ILevelSniperMode>
    {
        public override int GetLevel() => SniperLevelsManager.GetLevel();
    }
}
