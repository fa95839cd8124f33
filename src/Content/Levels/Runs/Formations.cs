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

    /// <summary>Two close columns against an edge: a runner who keeps to that side meets both at once, and cannot shoot them both down.</summary>
    public static EnemiesSpawnMatrixConfig Flank { get; } = Grid(2, FlankRows, jitter: 0.05f, spacing: FlankSpacing, rowSpacing: FlankRowSpacing);

    /// <summary>How far apart the columns of a flank stand: a runner on one of them is just out of the other's reach.</summary>
    public const float FlankSpacing = 1.3f;

    public const int FlankRows = 7;
    private const float FlankRowSpacing = 1.3f;

    /// <summary>An arrowhead whose tip points at the runner: one at the tip, two in each row behind.</summary>
    public static Vector2[] Chevron(int rows, float spread = 1.1f, float step = 1.8f) =>
        [new(0f, 0f), .. Enumerable.Range(1, rows - 1).SelectMany(row => new Vector2[] { new(-spread * row, step * row), new(spread * row, step * row) })];

    /// <summary>One at a time, from side to side, so that the runner has to weave.</summary>
    public static Vector2[] Zigzag(int count, float reach = 1.9f, float step = 3f) =>
        [.. Enumerable.Range(0, count).Select(i => new Vector2(i % 2 == 0 ? -reach : reach, step * i))];

    /// <summary>A line slanting across the path, from the left edge to the right one.</summary>
    public static Vector2[] Slant(int count, float reach = 2.4f, float step = 2.2f) =>
        [.. Enumerable.Range(0, count).Select(i => new Vector2(-reach + 2f * reach * i / (count - 1), step * i))];

    /// <summary>The places of a <see cref="Flank"/>, for lone enemies: two close files, one behind the other.</summary>
    public static Vector2[] Files(int rows = FlankRows) =>
        [.. Enumerable.Range(0, 2 * rows).Select(i => new Vector2((i % 2 - 0.5f) * FlankSpacing, FlankRowSpacing * (i / 2)))];

    /// <summary>A circle round a middle that lies <paramref name="radius"/> ahead.</summary>
    public static Vector2[] Ring(int count, float radius = 2f) =>
        [.. Enumerable.Range(0, count).Select(i => i * MathF.Tau / count)
            .Select(angle => new Vector2(radius * MathF.Sin(angle), radius * (1f - MathF.Cos(angle))))];


    // Puts each of two columns by an edge of the path, where a player who keeps to the side runs into it.
    private const float WideSpacing = 4.2f;

    private static EnemiesSpawnMatrixConfig Grid(int columns, int rows, float jitter = 0.25f, float chance = 1f, float spacing = 1.55f, float rowSpacing = 2.6f) => new()
    {
        gridSize = new(spacing, rowSpacing),
        gridCount = new(columns, rows),
        positionRandomDeviation = jitter,
        probabilityToBeSpawned = chance,
    };
}
