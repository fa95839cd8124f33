namespace Kordalin.GameMachineGun;

/// <summary>An entry of the machine-gun level list.</summary>
public abstract class ILevelMachineGunMode : Component, ITypeableLevel
{
    public abstract LevelType GetLevelType();
}

/// <summary>A playable machine-gun level.</summary>
public sealed class LevelMachineGunMode : ILevelMachineGunMode, IGizmoSource
{
    public bool isHardLevel;
    public required StationaryLevelLayout layout;

    public override LevelType GetLevelType() => isHardLevel ? LevelType.level_hard : LevelType.level;

    public BasePoint GetLevelEndPoint() => layout.GetLevelEndPoint();

    public void DrawGizmos() => layout.DrawGizmos(MachineGunMode.Settings.enemySettings.moveToCenterRandomRange, false);
}

/// <summary>Marks the place of a bonus level in the list.</summary>
public sealed class LevelMachineGunModeBonusBigPrizeOnFinish : ILevelMachineGunMode
{
    public override LevelType GetLevelType() => LevelType.bonus_big_prize_on_finish;
}

/// <summary>A multi-stage level in the list.</summary>
public sealed class LevelMachineGunModeComplexLevel : ILevelMachineGunMode
{
    public required ComplexLevel complexLevelPrefab;

    public override LevelType GetLevelType() => LevelType.level_complex;

    public ComplexLevel GetComplexLevelPrefab() => complexLevelPrefab;
}

/// <summary>The finish marker of machine-gun levels.</summary>
public sealed class LevelMachineGunFinish() : StationaryLevelFinish(MachineGunMode.Instance);
