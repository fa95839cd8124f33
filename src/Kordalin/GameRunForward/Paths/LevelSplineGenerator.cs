namespace Kordalin.GameRunForward;

/// <summary>An authoring tool that lays a path over a row of roofs, with an arch and a pair of jump markers at every gap.</summary>
public sealed class LevelSplineGenerator : Base, IGizmoSource
{
    // A second anchor this near a roof's end keeps the path straight along the roof.
    private const float PinLength = 0.2f;
    private const int MostErrorNumber = 13422;

    public float startJumpTriggerOffset = -2f;
    public PathTriggerData? startJumpTrigger;
    public float finishJumpTriggerOffset = 2f;
    public PathTriggerData? finishJumpTrigger;
    public float endPointOffset = -3f;
    public float drawSplinePointsRadius = 0.2f;
    public bool startSplineFromZero = true;

    /// <summary>Two for each building, its start and its end, in world space.</summary>
    public List<Vector3> splinePoints = [];

    public void Reset()
    {
        startJumpTrigger = AssetLibrary.Find<PathTriggerData>("start");
        finishJumpTrigger = AssetLibrary.Find<PathTriggerData>("finish");
    }

    /// <summary>Takes each building's points from the bounds of all its roofs together.</summary>
    public void CalculateSplinePoints() => SetPoints(RoofGroup.FindBelow(Owner).SelectMany(group => group.EndsOfWhole()));

    /// <summary>Takes each building's points from its first and its last roof, which suits buildings that bend or step.</summary>
    public void CalculateSplinePointsByOuterRoofs() => SetPoints(RoofGroup.FindBelow(Owner).SelectMany(group => group.EndsOfOuterRoofs()));

    public void BuildSpline()
    {
        if (FindOnlyPath() is not { } path) return;
        LayAnchors(path);
        Log.Info("Spline is built.");
    }

    public void FillJumpTriggers()
    {
        if (FindOnlyPath() is not { } path) return;
        LayJumpTriggers(path);
        Log.Info("Jump triggers data are filled.");
    }

    public void PlaceEndPoint()
    {
        if (FindInChildren<BezierPath>() is not { } path) return;
        if (Owner.SelfAndDescendants().FirstOrDefault(IsEndPoint) is not { } endPoint) return;
        float distance = path.Length + endPointOffset;
        (endPoint.Position, endPoint.Rotation) = (path.PointAt(distance), Rotations.Look(path.DirectionAt(distance)));
    }

    /// <summary>Path, markers and end point from the present points in one go, with no progress lines in the log.</summary>
    public void Generate()
    {
        if (FindOnlyPath() is not { } path) return;
        LayAnchors(path);
        LayJumpTriggers(path);
        PlaceEndPoint();
    }

    public void DrawGizmos()
    {
        if (splinePoints.Count < 2) return;
        GizmosDrawer.Color = Rgba.Hex(0xFF00FF);
        GizmosDrawer.DrawPoints(splinePoints, drawSplinePointsRadius);
        GizmosDrawer.DrawCurvedLine(splinePoints);
    }

    private static bool IsEndPoint(SceneObject candidate) =>
        candidate.Name.Contains("end.point", StringComparison.OrdinalIgnoreCase)
        || candidate.Name.Contains("endpoint", StringComparison.OrdinalIgnoreCase);

    private BezierPath? FindOnlyPath()
    {
        if (FindAllInChildren<BezierPath>() is [var path]) return path;

        // The number keeps a log viewer from folding repeated messages into one.
        Log.Error($"{Rng.Range(0, MostErrorNumber + 1)} There is more than 1 active spline.");
        return null;
    }

    private void SetPoints(IEnumerable<Vector3> unordered)
    {
        List<Vector3> points = splinePoints = [.. unordered];
        for (int k = 0; k < points.Count; k++)
        {
            Vector3 previous = k == 0 ? Vector3.Zero : points[k - 1];
            int nearest = Enumerable.Range(k, points.Count - k).MinBy(i => Vector3.Distance(previous, points[i]));
            (points[k], points[nearest]) = (points[nearest], points[k]);
        }

        Log.Info("Spline Points Calculated");
    }

    private void LayAnchors(BezierPath path)
    {
        List<Vector3> anchors = [];
        for (int i = 0; i + 1 < splinePoints.Count; i += 2)
        {
            Vector3 start = i == 0 && startSplineFromZero ? Vector3.Zero : splinePoints[i], end = splinePoints[i + 1];
            Vector3 pin = (end - splinePoints[i]).Normalized * PinLength;
            anchors.AddRange(start, start + pin, end - pin, end);
            if (i + 2 == splinePoints.Count) break;
            Vector3 next = splinePoints[i + 2];
            anchors.Add((end + next) / 2f + Vector3.Up * (Vector3.Distance(end, next) / 2f));
        }

        path.Anchors = [.. anchors.Select(path.Owner.PointToLocal)];
    }

    private void LayJumpTriggers(BezierPath path)
    {
        PathTriggers markers = FindInChildren<PathTriggers>() ?? path.Owner.Add(new PathTriggers());
        markers.GetTriggersNoEncapsulation().RemoveAll(old => old.TriggerData == startJumpTrigger || old.TriggerData == finishJumpTrigger);
        for (int i = 1; i + 1 < splinePoints.Count; i += 2)
        {
            markers.AddTrigger(path.ClosestDistance(splinePoints[i]) + startJumpTriggerOffset, startJumpTrigger);
            markers.AddTrigger(path.ClosestDistance(splinePoints[i + 1]) + finishJumpTriggerOffset, finishJumpTrigger);
        }
    }
}
