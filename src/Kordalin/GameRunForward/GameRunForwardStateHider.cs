namespace Kordalin.GameRunForward;

/// <summary>Marks an object that belongs to the run-forward mode.</summary>
public sealed class GameRunForwardStateHideable : IGlobalStateHideable;

/// <summary>Shows and hides the objects of the run-forward mode.</summary>
public sealed class GameRunForwardStateHider : IGlobalStateHider<GameRunForwardStateHideable>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ShowBetween(GameRunForwardEvents.EnterGameState, GameRunForwardEvents.ExitGameState);
    }
}
