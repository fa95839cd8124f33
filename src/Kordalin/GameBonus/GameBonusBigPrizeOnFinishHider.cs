namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>Marks an object that belongs to the bonus level.</summary>
public sealed class GameBonusBigPrizeOnFinishHideable : IGlobalStateHideable;

/// <summary>Shows and hides the objects of the bonus level.</summary>
public sealed class GameBonusBigPrizeOnFinishHider : IGlobalStateHider<GameBonusBigPrizeOnFinishHideable>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ShowBetween(GameBonusBigPrizeOnFinishEvents.EnterGameState, GameBonusBigPrizeOnFinishEvents.ExitGameState);
    }
}
