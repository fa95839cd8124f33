namespace Kordalin.GameRunForward;

/// <summary>Plans one plain enemy at each point, whose world position is read in the path's terms.</summary>
public sealed class EnemiesSpawnDataProviderByPoints : IEnemiesSpawnDataProvider, IGizmoSource
{
    private const int LeastHp = 4;
    private const int HpLimit = 16;

    public List<SceneObject> points = [];

    public void DrawGizmos()
    {
        GizmosDrawer.Color = Rgba.Hex(0x00FF00);
        GizmosDrawer.DrawPoints(points.Select(point => point.Position), 0.05f);
    }

    protected override List<EnemySpawnDataRunForwardGameMode> GetEnemiesSpawnDataUtil() => points.ConvertAll(point =>
        new EnemySpawnDataRunForwardGameMode(
            EnemyType.default_enemy, Rng.Range(LeastHp, HpLimit), 0, point.Position.Z, point.Position, Vector3.Back));
}
