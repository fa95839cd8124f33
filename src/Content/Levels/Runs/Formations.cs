using Kordalin.GameRunForward;

namespace Content.Levels;

/// <summary>The shapes in which enemies stand on a roof.</summary>
public static class Formations
{
    public static EnemiesSpawnMatrixConfig One { get; } = Grid(1, 1, jitter: 0f);

    public static EnemiesSpawnMatrixConfig Pair { get; } = Grid(2, 1);

    public static EnemiesSpawnMatrixConfig Column { get; } = Grid(1, 3);

    /// <summary>Spans the path: there is no way round it.</summary>
    public static EnemiesSpawnMatrixConfig Line { get; } = Grid(4, 1, jitter: 0.05f);

    public static EnemiesSpawnMatrixConfig Squad { get; } = Grid(2, 2);

    public static EnemiesSpawnMatrixConfig Wall { get; } = Grid(4, 2, jitter: 0.1f);

    public static EnemiesSpawnMatrixConfig Scatter { get; } = Grid(3, 4, jitter: 0.5f, chance: 0.55f);

    public static EnemiesSpawnMatrixConfig Horde { get; } = Grid(4, 4, chance: 0.85f);

    private static EnemiesSpawnMatrixConfig Grid(int columns, int rows, float jitter = 0.25f, float chance = 1f) => new()
    {
        gridSize = new(1.55f, 2.6f),
        gridCount = new(columns, rows),
        positionRandomDeviation = jitter,
        probabilityToBeSpawned = chance,
    };
}
