namespace Kordalin.GameMachineGun;

/// <summary>Between machine-gun waves the player always walks.</summary>
public sealed class GameFlowController() : StationaryFlowController(MachineGunMode.Instance)
{
    protected override void MovePlayerOn(EnemiesSpawnWaveType nextWave) => PlayerManager.GetInstance().player.StartMoveToNextPlayerLevelPoint();
}
