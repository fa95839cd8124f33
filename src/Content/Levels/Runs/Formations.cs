using Kordalin.GameRunForward;

namespace Content.Levels;

/// <summary>The shapes in which enemies stand on a roof.</summary>
public static class Formations
{
    public static EnemiesSpawnMatrixConfig One { get; } = Grid(1, 1, jitter: 0f);

    /// <summary>Two far apart, one by each edge: the middle is the way between them.</summary>
    public static EnemiesSpawnMatrixConfig Pair { get; } = Grid(2, 1, spacing: WideSpacing);

    public static EnemiesSpawnMatrixConfig Column { get; } = Grid(1, 3);

    /// <summary>Spans the path: there is no way round it.</summary>
    public static EnemiesSpawnMatrixConfig Line { get; } = Grid(4, 1, jitter: 0.05f);

    /// <summary>Two pairs, one behind the other.</summary>
    public static EnemiesSpawnMatrixConfig Squad { get; } = Grid(2, 2, spacing: WideSpacing);

    public static EnemiesSpawnMatrixConfig Wall { get; } = Grid(4, 2, jitter: 0.1f);

    /// <summary>Loose, from edge to edge.</summary>
    public static EnemiesSpawnMatrixConfig Scatter { get; } = Grid(3, 4, jitter: 0.5f, chance: 0.55f, spacing: 2.1f);

    public static EnemiesSpawnMatrixConfig Horde { get; } = Grid(4, 4, chance: 0.85f);

    // Puts each of two columns by an edge of the path, where a player who keeps to the side runs into it.
    private const float WideSpacing = 4.2f;

    private static EnemiesSpawnMatrixConfig Grid(int columns, int rows, float jitter = 0.25f, float chance = 1f, float spacing = 1.55f) => new()
    {
        gridSize = new(spacing, 2.6f),
        gridCount = new(columns, rows),
        positionRandomDeviation = jitter,
        probabilityToBeSpawned = chance,
    };
}
