namespace Kordalin.GameRunForward;

/// <summary>One formation on a path.</summary>
public class SpawnMatrixConfig
{
    public EnemyType enemyType;
    public int enemySplitsCountAfterDeath;

    /// <summary>x is its centre line, y its height, z the distance of its first row along the path.</summary>
    public Vector3 offset;

    public required EnemiesSpawnMatrixConfig matrixConfig;

    /// <summary>The middle of every cell, row by row.</summary>
    public IEnumerable<Vector3> Cells()
    {
        (Vector2 spacing, Int2 count) = (matrixConfig.gridSize, matrixConfig.gridCount);
        for (int row = 0; row < count.Y; row++)
        {
            for (int column = 0; column < count.X; column++)
            {
                yield return offset + new Vector3(spacing.X * (column - (count.X - 1) / 2f), 0f, spacing.Y * row);
            }
        }
    }
}

/// <summary>A formation with hit points of its own.</summary>
public class SpawnMatrixConfigWithHp : SpawnMatrixConfig
{
    public int additionalHpForConfig;

    /// <summary>The lowest is included, the highest is not.</summary>
    public Int2 hp;
}

/// <summary>The shape of a formation: x counts columns and y rows.</summary>
public sealed class EnemiesSpawnMatrixConfig : Asset
{
    public Vector2 gridSize;
    public Int2 gridCount;
    public float positionRandomDeviation;
    public float probabilityToBeSpawned;
}
