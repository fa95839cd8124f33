namespace Kordalin.GameRunForward;

/// <summary>Plans the enemies of one path, anew at every call.</summary>
public abstract class IEnemiesSpawnDataProvider : Base
{
    /// <summary>In world space and in the provider's own order.</summary>
    public List<EnemySpawnDataRunForwardGameMode> CalculateEnemiesSpawnData()
    {
        LevelRunForward level = FindInParents<LevelRunForward>()!;
        List<EnemySpawnDataRunForwardGameMode> records = GetEnemiesSpawnDataUtil();
        foreach (EnemySpawnDataRunForwardGameMode record in records) PostprocessEnemySpawnData(level, record);
        return records;
    }

    public void PostprocessEnemySpawnData(LevelRunForward level, EnemySpawnDataRunForwardGameMode record)
    {
        Vector3 local = record.spawnPoint;
        BasePoint point = level.GetPointOnSpline(this, local.Z);
        Vector3 side = Rotations.Euler(0f, 90f, 0f) * (point.rotation * Vector3.Forward);
        record.forward = (point.rotation * record.forward) with { Y = 0f };
        record.spawnPoint = point.position + side * local.X + Vector3.Up * local.Y;

        float[] multipliers = ScriptableManager.GetScriptableObject<GameSharedSettings>().enemySettings.hpMultipliersOnSplitsCount;
        record.hp = Maths.RoundToInt(record.hp * multipliers[Maths.Clamp(record.splitsCountAfterDeath, 0, multipliers.Length - 1)]);
    }

    /// <summary>Records in the path's terms: x to the right of it, y above it, z along it.</summary>
    protected abstract List<EnemySpawnDataRunForwardGameMode> GetEnemiesSpawnDataUtil();
}
