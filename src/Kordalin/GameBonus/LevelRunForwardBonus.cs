using Kordalin.GameRunForward;

namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>The one bonus level. It runs along world z from the origin.</summary>
public sealed class LevelRunForwardBonus : LevelRunForward
{
    public override LevelType GetLevelType() => LevelType.bonus_big_prize_on_finish;
}
