namespace Kordalin.GameShared;

/// <summary>What the code that the machine-gun and sniper modes share needs to know of the mode it serves.</summary>
public abstract class StationaryMode(PlayModeEvents events, Event waveStarted, Event waveSpawned, Event waveCleared, Event playerArrived)
{
    public Event StartSpawnEnemiesWave = waveStarted;
    public Event FinishSpawnEnemiesWave = waveSpawned;
    public Event EnemiesWaveCleared = waveCleared;
    public Event PlayerFinishMovingToNextPoint = playerArrived;

    public PlayModeEvents Events => events;

    public abstract GlobalGameManagerStateGameMode State { get; }

    public abstract StationaryPlayer Player { get; }

    public abstract IEnemyWaves Waves { get; }

    /// <summary>Of the level copy in play.</summary>
    public abstract StationaryLevelLayout Layout { get; }

    public abstract StationaryPlayerSettings PlayerSettings { get; }

    public abstract StationaryEnemySettings EnemySettings { get; }
}

/// <summary>The waves of the level in play.</summary>
public interface IEnemyWaves
{
    bool HasMoreWaves();

    EnemySpawnWave GetNextEnemiesSpawnWave();

    void SpawnNextEnemiesWave();
}
