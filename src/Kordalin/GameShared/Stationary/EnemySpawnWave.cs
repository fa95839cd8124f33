namespace Kordalin.GameShared;

/// <summary>When a wave starts. Only the sniper turns.</summary>
public enum EnemiesSpawnWaveType
{
    after_previous_waves_completed = 0,
    after_previous_start = 1,
    after_previous_finish = 2,
    after_player_move = 3,
    after_player_rotate = 4,
}

/// <summary>One wave of a stationary level.</summary>
public sealed class EnemySpawnWave
{
    public string name = "";
    public EnemiesSpawnWaveType waveType;
    public EnemyType enemyType;
    public int enemySplitsCountAfterDeath;

    /// <summary>Shortest and longest seconds between two spawns.</summary>
    public Vector2 spawnDelayRange;

    /// <summary>The top is excluded.</summary>
    public Int2 spawnCountRange;

    /// <summary>Where the enemies gather before they go for the player.</summary>
    public SceneObject? centerPoint;

    public SceneObject[] spawnPoints = [];

    private int? spawnCount;

    public EnemiesSpawnWaveType GetWaveType() => waveType;

    public EnemyType GetEnemyType() => enemyType;

    public int GetEnemySplitsCountAfterDeath() => enemySplitsCountAfterDeath;

    public SceneObject? TryGetCenterPoint() => centerPoint;

    /// <summary>Drawn once for each copy of the level.</summary>
    public int CalculateEnemiesSpawnCount() => spawnCount ??= spawnCountRange.GetRandomFromRange();

    public float CalculateNextSpawnDelay() => spawnDelayRange.GetRandom();

    public Vector3 CalculateNextSpawnPoint() => spawnPoints.GetRandomElement().Position;

    public void UpdateNameInInspector(int index)
    {
        int width = enemyType switch { EnemyType.with_shield => 22, EnemyType.with_helmet => 21, _ => 18 };
        name = $"wave_{index + 1} - {enemyType.ToString().PadRight(width)}|{waveType.ToString().Replace('_', ' ').Replace("waves ", "")}";
    }
}
