namespace Kordalin.GameShared;

/// <summary>Holds the scene's one drone, which is inactive most of the time.</summary>
public sealed class PlayerWeaponDroneReferenceHolder : BaseSingleton<PlayerWeaponDroneReferenceHolder>
{
    public required PlayerWeaponDrone drone;

    protected override void OnStart()
    {
        drone.Owner.SetActive(true);
        drone.DeactivateDrone();
    }
}
