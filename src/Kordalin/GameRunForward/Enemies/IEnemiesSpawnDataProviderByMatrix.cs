/*
 * Plans enemies from grid formations laid out in the path's terms. For each entry in matrices,
 * Plan walks the cells, drops some by chance, shifts the rest and rejects those too close to one
 * already kept. The base class then bends the records onto the path and scales their hit points.
 * Subclasses decide only where the hit points come from, and the gizmos run the same conversion on
 * unshifted cells.
 */
namespace Kordalin.GameRunForward;

/// <summary>A provider of formations, whatever their kind.</summary>
public interface IFormationsProvider
{
    int CalculateMaxEnemiesCount();

    void FlipMatriciesOffsetX();
}

/// <summary>Plans enemies in grids, whose cells are filled by chance and jittered.</summary>
public abstract class IEnemiesSpawnDataProviderByMatrix<T> : IEnemiesSpawnDataProvider, IFormationsProvider, IGizmoSource
    where T : SpawnMatrixConfig
{
    public List<T> matrices = [];

    private readonly AutoInitializableScriptable<GameRunForwardSettings> settings = new();

    /// <summary>
    /// An upper limit, since chance and clearance can only remove enemies: a grid of 3 by 4 counts
    /// as 12 even if 7 appear.
    /// </summary>
    public int CalculateMaxEnemiesCount() => matrices.Sum(entry => entry.matrixConfig.gridCount.X * entry.matrixConfig.gridCount.Y);

    /// <summary>
    /// Changes the entries themselves, so a second call restores the first layout.
    /// </summary>
    public void FlipMatriciesOffsetX()
    {
        foreach (T entry in matrices) entry.offset.X = -entry.offset.X;
    }

    public void DrawGizmos()
    {
        if (!ScriptableManager.GetScriptableObject<GameEditorSettings>().alwaysDrawEnemiesSpawnPoints) return;
        DrawGizmosSelected();
    }

    public void DrawGizmosSelected()
    {
        LevelRunForward level = FindInParents<LevelRunForward>()!;
        GizmosDrawer.Color = Rgba.Hex(0x00FF00);
        foreach ((T entry, Vector3 cell) in matrices.SelectMany(entry => entry.Cells(), (entry, cell) => (entry, cell)))
        {
            // Hit points aren't drawn on screen, so 0 stands in and no random number is used up.
            EnemySpawnDataRunForwardGameMode record = RecordAt(cell, entry, 0);
            PostprocessEnemySpawnData(level, record);
            GizmosDrawer.DrawSphere(record.spawnPoint, 0.1f);
            GizmosDrawer.DrawWireSphere(record.spawnPoint, entry.matrixConfig.positionRandomDeviation);
        }
    }

    protected abstract int GetRandomHp(T entry);

    protected override List<EnemySpawnDataRunForwardGameMode> GetEnemiesSpawnDataUtil() => [.. matrices.SelectMany(Plan)];

    /// <summary>
    /// Back means against the path here; PostprocessEnemySpawnData later turns it by the path's
    /// rotation at that distance.
    /// </summary>
    private static EnemySpawnDataRunForwardGameMode RecordAt(Vector3 point, T entry, int hp) =>
        new(entry.enemyType, hp, entry.enemySplitsCountAfterDeath, point.Z, point, Vector3.Back);

    private List<EnemySpawnDataRunForwardGameMode> Plan(T entry)
    {
        float clearance = settings.reference.enemySettings.enemyCheckRadiusOnSpawn, jitter = entry.matrixConfig.positionRandomDeviation;
        List<EnemySpawnDataRunForwardGameMode> records = [];
        foreach (Vector3 cell in entry.Cells())
        {
            // With a probability of 0.25 a draw of 0.3 skips the cell. At 1 no cell is skipped.
            if (Rng.Range(0f, 1f) > entry.matrixConfig.probabilityToBeSpawned) continue;
            // Each axis is drawn separately, so points fall in a square around the cell, not in a
            // circle. Height stays as the grid has it.
            Vector3 point = cell + new Vector3(Rng.Range(-jitter, jitter), 0f, Rng.Range(-jitter, jitter));
            // Compares only with enemies kept from this same entry, so earlier cells win and
            // separate formations may overlap. With a clearance of 1, a point 0.8 from a kept one
            // is dropped and not tried again.
            bool isClear = records.TrueForAll(other => Vector3.Distance(other.spawnPoint, point) > clearance);
            if (isClear) records.Add(RecordAt(point, entry, GetRandomHp(entry)));
        }

        return records;
    }
}

/// <summary>Formations whose hit points follow the number of the level.</summary>
public sealed class EnemiesSpawnDataProviderByMatrix : IEnemiesSpawnDataProviderByMatrix<SpawnMatrixConfig>
{
    protected override int GetRandomHp(SpawnMatrixConfig entry) =>
        RunForwardGroupedLevelsManager.Instance.GetSelectedTableLevelsManager().GetSettings()
            .GetEnemyRandomHpConfigOnLevel().CalculateRandomHp();
}

/// <summary>Formations that each name their own hit points.</summary>
public class EnemiesSpawnDataProviderByMatrixWithHp : IEnemiesSpawnDataProviderByMatrix<SpawnMatrixConfigWithHp>
{
    /// <summary>
    /// The value before scaling: the base class still multiplies it by the factor for the entry's
    /// split count, so a draw of 10 with a factor of 0.5 spawns with 5.
    /// </summary>
    protected override int GetRandomHp(SpawnMatrixConfigWithHp entry) => Rng.Range(entry.hp.X, entry.hp.Y);
}
