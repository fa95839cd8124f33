namespace Kordalin.GameMachineGun;

/// <summary>Runs the machine gunner, whose second gun is on from the start of every level.</summary>
public sealed class PlayerManager() : StationaryPlayerManager<PlayerManager, Player>(MachineGunMode.Instance, GameEvents.ReviveAccepted_PreparePlayer)
{
    protected override void OnLevelReady() => player.weapon.ActivateSecondWeapon();

    protected override void PollSecondGunKey()
    {
        if (DevPanelManager.GetInstance().IsDoubleWeaponKeyPress()) player.weapon.ActivateSecondWeapon();
    }
}
