namespace Kordalin.GameSniper;

/// <summary>An entry of the sniper level list.</summary>
public abstract class ILevelSniperMode : Component, ITypeableLevel
{
    public abstract LevelType GetLevelType();
}

/// <summary>A playable sniper level.</summary>
public sealed class LevelSniperMode : ILevelSniperMode, IGizmoSource
{
    public bool isHardLevel;
    public required StationaryLevelLayout layout;

    public override LevelType GetLevelType() => isHardLevel ? LevelType.level_hard : LevelType.level;

    public BasePoint GetLevelEndPoint() => layout.GetLevelEndPoint();

    public void DrawGizmos() => layout.DrawGizmos(SniperMode.Settings.enemySettings.moveToCenterRandomRange, true);
}

/// <summary>Marks the place of a bonus level in the list.</summary>
public sealed class LevelSniperModeBonusBigPrizeOnFinish : ILevelSniperMode
{
    public override LevelType GetLevelType() => LevelType.bonus_big_prize_on_finish;
}

/// <summary>A multi-stage level in the list.</summary>
public sealed class LevelSniperModeComplexLevel : ILevelSniperMode
{
    public required ComplexLevel complexLevelPrefab;

    public override LevelType GetLevelType() => LevelType.level_complex;

    public ComplexLevel GetComplexLevelPrefab() => complexLevelPrefab;
}

/// <summary>The finish marker of sniper levels.</summary>
public sealed class LevelSniperFinish() : StationaryLevelFinish(SniperMode.Instance);
