namespace Kordalin.GameSniper;

/// <summary>Marks an object that belongs to the sniper mode.</summary>
public sealed class GameSniperStateHideable : IGlobalStateHideable;

/// <summary>Shows and hides the objects of the sniper mode.</summary>
public sealed class GameSniperStateHider : IGlobalStateHider<GameSniperStateHideable>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ShowBetween(GameSniperEvents.EnterGameState, GameSniperEvents.ExitGameState);
    }
}
