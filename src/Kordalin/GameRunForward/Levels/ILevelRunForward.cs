namespace Kordalin.GameRunForward;

/// <summary>An entry of a run-forward level list.</summary>
public abstract class ILevelRunForward : Component, ITypeableLevel
{
    public abstract LevelType GetLevelType();
}

/// <summary>Marks the place of the bonus level in a list.</summary>
public sealed class LevelRunForwardBonusBigPrizeOnFinish : ILevelRunForward
{
    public override LevelType GetLevelType() => LevelType.bonus_big_prize_on_finish;
}

/// <summary>Puts a multi-stage level in a list.</summary>
public sealed class LevelRunForwardComplexLevel : ILevelRunForward
{
    public required ComplexLevel complexLevelPrefab;

    public ComplexLevel GetComplexLevelPrefab() => complexLevelPrefab;

    public override LevelType GetLevelType() => LevelType.level_complex;
}
