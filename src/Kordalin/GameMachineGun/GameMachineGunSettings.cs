namespace Kordalin.GameMachineGun;

/// <summary>The tuning and the levels of the machine-gun mode.</summary>
public sealed class GameMachineGunSettings : StationaryModeSettings<GameMachineGunSettings.LevelSettings, ILevelMachineGunMode>
{
    public PlayerSettings playerSettings = new();
    public EnemySettings enemySettings = new();

    /// <summary>Sensitivities are degrees for each unit of slide input; limits are degrees to either side.</summary>
    public sealed class PlayerSettings : StationaryPlayerSettings
    {
        public float slideSensitivity;
        public float slideMaxRotation;
    }

    /// <summary>Adds how the mode's enemies attack.</summary>
    public sealed class EnemySettings : StationaryEnemySettings
    {
        public float nearPlayerInnerRadius;
    }

    /// <summary>One A/B group's level list.</summary>
    public sealed class LevelSettings : ILevelSettings<ILevelMachineGunMode>
    {
        public override int GetLevel() => MachineGunLevelsManager.GetLevel();
    }
}
