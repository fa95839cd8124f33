namespace Kordalin.GameShared;

/// <summary>A stationary level's path, stop points and waves.</summary>
public sealed class StationaryLevelLayout
{
    public const string infoText = "Waves of \"After Player Move\" should be less.";

    private const float MarkerRadius = 0.4f;

    public required BezierPath playerSpline;

    /// <summary>In play order, from the start point.</summary>
    public required List<SceneObject> playerPoints;

    public required List<EnemySpawnWave> enemyWaves;

    /// <summary>A sniper's stop point may make the player look up or down; a machine gunner's only turns him.</summary>
    public bool isStopPointPitchKept;

    public static Quaternion ResetRotation(Quaternion rotation) => Rotations.Euler(0f, rotation.EulerAngles.Y, 0f);

    public int GetEnemiesWavesCount() => enemyWaves.Count;

    public EnemySpawnWave GetEnemySpawnWaveAt(int index) => enemyWaves[index];

    public float GetPlayerSplineLength() => playerSpline.Length;

    public Vector3 PositionAt(float distance) => playerSpline.PointAt(distance, PathEnd.Stop);

    public BasePoint CalculatePointOnSplineByPassedDistance(float distance) =>
        new(PositionAt(distance), ResetRotation(playerSpline.RotationAt(distance, PathEnd.Stop)));

    public BasePoint CalculatePointOnSplineByPercentage(float percentage01) => CalculatePointOnSplineByPassedDistance(playerSpline.Length * percentage01);

    public float CalculatePlayerPointDistanceOnSplineByPointIndex(int playerPointIndex) => playerSpline.ClosestDistance(playerPoints[playerPointIndex].Position);

    /// <summary>On the path, with the stop point's own rotation, reduced to its yaw unless the pitch is kept.</summary>
    public BasePoint CalculatePointOnSplineByPlayerPointIndex(int playerPointIndex) =>
        new(PositionAt(CalculatePlayerPointDistanceOnSplineByPointIndex(playerPointIndex)), GetPlayerPointRotation(playerPointIndex));

    /// <summary>The rotation of <see cref="CalculatePointOnSplineByPlayerPointIndex"/> alone.</summary>
    public Quaternion GetPlayerPointRotation(int playerPointIndex)
    {
        Quaternion rotation = playerPoints[playerPointIndex].Rotation;
        return isStopPointPitchKept ? rotation : ResetRotation(rotation);
    }

    public BasePoint GetLevelEndPoint() => CalculatePointOnSplineByPercentage(1f);

    public bool IsLevelFailToRun() => enemyWaves.Count(wave => wave.waveType == EnemiesSpawnWaveType.after_player_move) > playerPoints.Count - 1;

    public void Validate()
    {
        for (int i = 0; i < enemyWaves.Count; i++) enemyWaves[i].UpdateNameInInspector(i);
        if (IsLevelFailToRun()) Log.Warning(infoText, playerSpline);
    }

    /// <param name="gatheringRadius">How far from its gathering point an enemy may be sent.</param>
    /// <param name="isWalkingAlongCenter">Whether enemies walk on along the gathering point's forward axis, as a sniper's do.</param>
    public void DrawGizmos(float gatheringRadius, bool isWalkingAlongCenter)
    {
        GizmosDrawer.Color = Rgba.Black;
        for (int i = 0; i < playerPoints.Count; i++) DrawHeading(CalculatePointOnSplineByPlayerPointIndex(i).position, playerPoints[i].Forward * 2f);

        foreach (EnemySpawnWave wave in enemyWaves)
        {
            GizmosDrawer.Color = Rgba.Red;
            foreach (SceneObject point in wave.spawnPoints) GizmosDrawer.DrawSphere(point.Position, MarkerRadius);
            if (wave.centerPoint is not { } center) continue;
            GizmosDrawer.Color = Rgba.Yellow;
            GizmosDrawer.DrawSphere(center.Position, MarkerRadius);
            if (isWalkingAlongCenter) GizmosDrawer.DrawArrow(center.Position + Vector3.Up * 0.2f, center.Forward * 1.5f);
            GizmosDrawer.DrawWireSphere(center.Position + Vector3.Up * 0.1f, gatheringRadius);
        }
    }

    private static void DrawHeading(Vector3 position, Vector3 heading)
    {
        GizmosDrawer.DrawSphere(position, MarkerRadius);
        GizmosDrawer.DrawArrow(position + Vector3.Up * 0.2f, heading);
    }
}
