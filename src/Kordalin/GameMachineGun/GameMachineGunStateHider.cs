namespace Kordalin.GameMachineGun;

/// <summary>Marks an object that belongs to the machine-gun mode.</summary>
public sealed class GameMachineGunStateHideable : IGlobalStateHideable;

/// <summary>Shows and hides the objects of the machine-gun mode.</summary>
public sealed class GameMachineGunStateHider : IGlobalStateHider<GameMachineGunStateHideable>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ShowBetween(GameMachineGunEvents.EnterGameState, GameMachineGunEvents.ExitGameState);
    }
}
