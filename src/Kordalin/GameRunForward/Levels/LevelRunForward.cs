/*
 * Answers questions of place along a level's paths: where a distance lies, how wide the path is
 * there, and which other path is near. Most queries go through Current, the entry at
 * currentSplineIndex, and SwitchSelectedSpline changes it and announces the change. A path may
 * lack a curve; poses and width then fall back to a straight line, while the comparisons between
 * paths need real curves.
 */
namespace Kordalin.GameRunForward;

/// <summary>A playable level: one or more paths, of which the player follows one at a time.</summary>
public partial class LevelRunForward : ILevelRunForward
{
    private const float NeighbourDistance = 2f;
    private const float SideTestLookAhead = 30f;

    public bool isHardLevel;

    /// <summary>Half the width of a path that names none.</summary>
    public float customSlideBoundsX = 3.8f;

    public List<SplineData> splinesData = [];
    /// <summary>
    /// Must be a valid index into splinesData, since Current reads the list without a check.
    /// </summary>
    public int currentSplineIndex;

    public SceneObject endPoint => Current.endPoint;

    private SplineData Current => splinesData[currentSplineIndex];

    public override LevelType GetLevelType() => isHardLevel ? LevelType.level_hard : LevelType.level;

    public int GetCurrentSplineIndex() => currentSplineIndex;

    public SplinePath? GetCurrentSplinePath() => Current.splinePath;

    public IEnemiesSpawnDataProvider GetEnemiesSpawnDataProvider() => Current.enemiesSpawnDataProvider;

    public void SwitchSelectedSpline(int index)
    {
        if (index == currentSplineIndex) return;
        // The index changes before the events, because their handlers ask for the current path.
        // Choosing the same path again raises nothing.
        currentSplineIndex = index;
        GameRunForwardEvents.LevelSplineChanged.Call();
        GameRunForwardEvents.LevelSplinePostChanged.Call();
    }

    public BasePoint GetPointOnCurrentSpline(float distance) => GetPointOnSpline(currentSplineIndex, distance);

    public BasePoint GetPointOnSpline(int index, float distance) => PointOn(splinesData[index].splinePath, distance);

    /// <summary>
    /// A provider that belongs to no path gives a null path, and so a point on the level's straight
    /// line.
    /// </summary>
    public BasePoint GetPointOnSpline(IEnemiesSpawnDataProvider provider, float distance) =>
        PointOn(splinesData.Find(data => data.enemiesSpawnDataProvider == provider)?.splinePath, distance);

    /// <summary>The same as <see cref="GetPointOnSpline(int, float)"/> without allocating, for what runs every frame.</summary>
    public (Vector3 Position, Quaternion Rotation) GetPoseOnSpline(int index, float distance) =>
        PoseOn(splinesData[index].splinePath, distance);

    /// <summary>
    /// With bounds of 3.8 the default width is 7.6, as the bounds count from the middle to one
    /// side.
    /// </summary>
    public float GetWidthOnCurrentSpline(float distance) =>
        Current.splinePath?.CalculateWidth(distance, 2f * customSlideBoundsX) ?? 2f * customSlideBoundsX;

    public void CheckTriggersOnCurrentSpline(float fromDist, float toDist, Action<PathTriggerData?> onTrigger) =>
        Current.splinePath?.CheckTrigger(fromDist, toDist, onTrigger);

    /// <summary>-1 when no other path is near enough to change to.</summary>
    public int FindClosestSplineIndexCompareToCurrentSpline(float distance)
    {
        if (Current.splinePath is not { } current) return -1;
        // The search starts from the limit itself, so a path must be strictly nearer than 2 units.
        // Others at 1.5 and 1.2 give the one at 1.2, and on a tie the lower index stays.
        Vector3 point = current.PointAt(distance, PathEnd.Stop);
        (int closest, float least) = (-1, NeighbourDistance);
        for (int i = 0; i < splinesData.Count; i++)
        {
            if (i == currentSplineIndex || splinesData[i].splinePath is not { } other) continue;
            float apart = Vector3.Distance(point, other.ClosestPoint(point));
            if (apart < least) (closest, least) = (i, apart);
        }

        return closest;
    }

    public bool IsSplineAtLeftCompareToCurrentSpline(float distance, int index)
    {
        SplinePath current = Current.splinePath!, other = splinesData[index].splinePath!;
        Vector3 point = current.PointAt(distance), heading = current.DirectionAt(distance);
        // The other path is sampled 30 units further on, because near a junction the closest
        // points almost coincide and give no clear side.
        Vector3 toOther = (other.PointAt(other.ClosestDistance(point) + SideTestLookAhead, PathEnd.Stop) - point).Normalized;
        // The sign of the cross product on the ground plane tells the side. Heading (0, 0, 1) with
        // toOther.X at -0.5 gives -0.5, which means left.
        return heading.Z * toOther.X - heading.X * toOther.Z < 0f;
    }

    public float CalculatePassedDistanceOnCurrentSpline(Vector3 point) => Current.splinePath!.ClosestDistance(point);

    /// <summary>
    /// The result is what to add to a distance on the current path to get the one on the other. A
    /// point at 100 here and 120 there gives 20, and without a curve here the answer is 0.
    /// </summary>
    public float CalculateSplinePassedDistanceOffsetCompareToCurrent(Vector3 point, int index) =>
        Current.splinePath is { } current && index != currentSplineIndex
            ? splinesData[index].splinePath!.ClosestDistance(point) - current.ClosestDistance(point)
            : 0f;

    private BasePoint PointOn(SplinePath? path, float distance)
    {
        (Vector3 position, Quaternion rotation) = PoseOn(path, distance);
        return new BasePoint(position, rotation);
    }

    private (Vector3, Quaternion) PoseOn(SplinePath? path, float distance) => path is null
        ? (Owner.Position + Owner.Forward * distance, Owner.Rotation)
        : (path.PointAt(distance, PathEnd.Stop), path.RotationAt(distance, PathEnd.Stop));

    /// <summary>One path with its enemies and its end. Without a curve it runs straight along the level's forward axis.</summary>
    public sealed class SplineData
    {
        public SplinePath? splinePath;
        public required IEnemiesSpawnDataProvider enemiesSpawnDataProvider;
        public required SceneObject endPoint;
    }
}
