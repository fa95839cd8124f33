namespace Kordalin.GameShared;

/// <summary>Decides when the next wave starts, when the player moves on, and when the level is won.</summary>
public abstract class StationaryFlowController(StationaryMode mode) : Base
{
    private bool isClearHeld;

    public bool TrySpawnNextWaveOfType(EnemiesSpawnWaveType waveType)
    {
        if (TryGetNextEnemySpawnWaveType() != waveType) return false;
        mode.Waves.SpawnNextEnemiesWave();
        return true;
    }

    public EnemiesSpawnWaveType? TryGetNextEnemySpawnWaveType() => mode.Waves.HasMoreWaves() ? mode.Waves.GetNextEnemiesSpawnWave().waveType : null;

    /// <summary>The field is clear and the next wave waits for the player to move.</summary>
    protected abstract void MovePlayerOn(EnemiesSpawnWaveType nextWave);

    /// <summary>The player has reached the next stop point.</summary>
    protected virtual void OnPlayerFinishMovingToNextPoint() => TrySpawnNextWaveOfType(EnemiesSpawnWaveType.after_player_move);

    protected override void OnCreate()
    {
        mode.Events.GameStarted += OnGameStarted;
        mode.StartSpawnEnemiesWave += OnStartSpawnEnemiesWave;
        mode.FinishSpawnEnemiesWave += OnFinishSpawnEnemiesWave;
        mode.EnemiesWaveCleared += OnEnemiesWaveCleared;
        mode.PlayerFinishMovingToNextPoint += OnPlayerFinishMovingToNextPoint;
        mode.Events.BeforeGenerationReset += DropHeldClear;
        mode.Events.ExitGameState += DropHeldClear;
        GameEvents.ReviveAccepted_PrepareEnemies += ActOnHeldClear;
    }

    private void OnGameStarted() => mode.Waves.SpawnNextEnemiesWave();

    private void OnStartSpawnEnemiesWave() => TrySpawnNextWaveOfType(EnemiesSpawnWaveType.after_previous_start);

    private void OnFinishSpawnEnemiesWave() => TrySpawnNextWaveOfType(EnemiesSpawnWaveType.after_previous_finish);

    private void OnEnemiesWaveCleared()
    {
        // A bullet still in flight can kill the last enemy after the player has died.
        isClearHeld = mode.Player.IsDead();
        if (isClearHeld) return;

        if (TryGetNextEnemySpawnWaveType() is not { } next) mode.State.RequestGameWin();
        else if (!TrySpawnNextWaveOfType(EnemiesSpawnWaveType.after_previous_waves_completed)) MovePlayerOn(next);
    }

    private void DropHeldClear() => isClearHeld = false;

    private void ActOnHeldClear()
    {
        // Next frame, so that the revive's blast does not take the wave that this may start.
        if (isClearHeld) DelayAction(0f, () => { if (isClearHeld) OnEnemiesWaveCleared(); });
    }
}
