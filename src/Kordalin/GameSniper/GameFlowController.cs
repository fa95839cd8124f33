namespace Kordalin.GameSniper;

/// <summary>Between sniper waves the player walks or turns, as the next wave asks.</summary>
public sealed class GameFlowController() : StationaryFlowController(SniperMode.Instance)
{
    protected override void MovePlayerOn(EnemiesSpawnWaveType nextWave)
    {
        Player player = PlayerManager.GetInstance().player;
        if (nextWave == EnemiesSpawnWaveType.after_player_move) player.StartMoveToNextPlayerLevelPoint();
        else if (nextWave == EnemiesSpawnWaveType.after_player_rotate) player.StartRotateToNextPlayerLevelPoint();
    }

    // Only the sniper turns, so only here can a turn's end start a wave.
    protected override void OnPlayerFinishMovingToNextPoint()
    {
        if (!TrySpawnNextWaveOfType(EnemiesSpawnWaveType.after_player_move)) TrySpawnNextWaveOfType(EnemiesSpawnWaveType.after_player_rotate);
    }
}
