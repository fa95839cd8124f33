namespace Kordalin.GameRunForward;

/// <summary>The tuning and the level lists of the run-forward mode.</summary>
public sealed partial class GameRunForwardSettings : IAutoLoadableScriptable
{
    public PlayerSettings playerSettings = new();
    public EnemySettings enemySettings = new();
    public DefaultLevelSettings levelSettingsControlGroup = new();
    public DefaultLevelSettings levelSettingsABGroup = new();
    public SciFiLevelSettings sciFiLevelSettingsControlGroup = new();
    public SciFiLevelSettings sciFiLevelSettingsABGroup = new();
    public ShotgunLevelSettings shotgunLevelSettingsControlGroup = new();
    public ShotgunLevelSettings shotgunLevelSettingsABGroup = new();

    public DefaultLevelSettings levelSettings => IsControl ? levelSettingsControlGroup : levelSettingsABGroup;

    public SciFiLevelSettings sciFiLevelSettings => IsControl ? sciFiLevelSettingsControlGroup : sciFiLevelSettingsABGroup;

    public ShotgunLevelSettings shotgunLevelSettings => IsControl ? shotgunLevelSettingsControlGroup : shotgunLevelSettingsABGroup;

    private static bool IsControl => ABTestManager.IsLevelsControlVariant();

    /// <summary>How the player moves, looks and shoots. Speeds are in units a second, and a lerp is a rate a second.</summary>
    public sealed class PlayerSettings
    {
        public float moveSpeed;
        public float moveSpeedNoEnemies;
        public float moveSpeedOnJump;
        public float lerpToSpeedNoEnemies;
        public float lerpToNormalSpeed;
        public float slideInputSensitivity;
        public float slideLerp;
        public float rotationLerp;
        public float cameraCheckEnemiesDistance;
        public float cameraLookOffset;
        public float hpRevivePerSecond;
        public float bulletSpeed;
        public List<PlayerWeaponEnemyDetectionConfig> enemyDetectionConfigs = [];
        public List<PlayerWeaponEnemyDetectionConfig> enemyDetectionConfigsHardLevel = [];
        public float cameraDutchLerp;
        public float maxCameraDutch;

        /// <summary>The sideways movement in one frame that gives the largest roll.</summary>
        public float maxCameraDutchPerDist;
    }

    /// <summary>How enemies walk and hurt, and where they come and go. Both offsets are added to the player's distance.</summary>
    public sealed class EnemySettings
    {
        public float moveSpeed;
        public float playerDamage;
        public float enemyCheckRadiusOnSpawn;
        public float spawnOffsetFromPlayer;
        public float returnToPoolOffsetFromPlayer;
    }

    /// <summary>The default variant's levels.</summary>
    public sealed class DefaultLevelSettings : ILevelSettings<ILevelRunForward>
    {
        public override int GetLevel() => RunForwardGroupedLevelsManager.Instance.GetDefaultLevelsManager().GetLevel();
    }

    /// <summary>The sci-fi variant's levels.</summary>
    public sealed class SciFiLevelSettings : ILevelSettings<ILevelRunForward>
    {
        public override int GetLevel() => RunForwardGroupedLevelsManager.Instance.GetSciFiLevelsManager().GetLevel();
    }

    /// <summary>The shotgun variant's levels.</summary>
    public sealed class ShotgunLevelSettings : ILevelSettings<ILevelRunForward>
    {
        public override int GetLevel() => RunForwardGroupedLevelsManager.Instance.GetShotgunLevelsManager().GetLevel();
    }
}
