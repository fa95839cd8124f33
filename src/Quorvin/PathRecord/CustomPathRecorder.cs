/*
 * Maintains a trail of fixed length: ResetPoints fills it, and from then on the oldest entry is
 * recycled for each new pose. While recording is on, the chosen update phase checks how far the
 * object has moved from the newest entry and stores a pose once the threshold is passed. PoseAt
 * reads the trail by distance, walking from newest to oldest and blending between neighbours.
 */
namespace Quorvin.PathRecord;

/// <summary>Keeps a trail of the poses that its object has passed through.</summary>
public class CustomPathRecorder : Component, IGizmoSource
{
    private const float GizmoRadius = 0.1f;

    public bool record;
    public int pointsCount;
    public float distanceThreshold;
    public UpdateType updateType;

    // Newest first.
    [NotCopied] private readonly List<BasePoint> controlPoints = [];

    public void StartRecord() => record = true;

    public void StopRecord() => record = false;

    public void SaveStateIfNeeded()
    {
        // An empty trail has nothing to recycle and stays empty. Only distance counts, so turning
        // on the spot stores nothing.
        if (controlPoints.Count == 0 || Vector3.Distance(Owner.Position, controlPoints[0].position) <= distanceThreshold) return;
        BasePoint recycled = controlPoints[^1];
        controlPoints.RemoveAt(controlPoints.Count - 1);
        (recycled.position, recycled.rotation) = (Owner.Position, Owner.Rotation);
        controlPoints.Insert(0, recycled);
    }

    public void ResetPoints()
    {
        controlPoints.Clear();
        // Starts with copies of the current pose, so every offset gives that pose until the object
        // has moved. A changed pointsCount takes effect only here.
        for (int i = 0; i < pointsCount; i++) controlPoints.Add(new BasePoint(Owner.Position, Owner.Rotation));
    }

    /// <summary>The pose <paramref name="offset"/> units back along the trail, or its oldest one.</summary>
    public BasePoint EvaluateState(float offset)
    {
        (Vector3 position, Quaternion rotation) = PoseAt(offset);
        return new BasePoint(position, rotation);
    }

    public void DrawGizmos()
    {
        Vector3[] points = [.. controlPoints.Select(point => point.position)];
        GizmosDrawer.Color = Rgba.Red;
        GizmosDrawer.DrawCurvedLine(points);
        GizmosDrawer.Color = Rgba.Green;
        GizmosDrawer.DrawPoints(points, GizmoRadius);
    }

    internal (Vector3 Position, Quaternion Rotation) PoseAt(float offset)
    {
        for (int i = 0; i < controlPoints.Count - 1; i++)
        {
            (BasePoint newer, BasePoint older) = (controlPoints[i], controlPoints[i + 1]);
            float length = Vector3.Distance(newer.position, older.position);
            // The last segment takes whatever offset is left. With segments 2 and 3 long, an
            // offset of 3 passes the first, leaves 1, and gives t = 1/3 in the second.
            if (offset < length || i == controlPoints.Count - 2)
            {
                // Neighbours coincide in a freshly reset trail, and dividing by their zero
                // distance must be avoided.
                float t = length > 0f ? offset / length : 0f;
                return (newer.position.LerpTo(older.position, t), newer.rotation.LerpTo(older.rotation, t));
            }
            offset -= length;
        }
        // Reached only with fewer than two points: the single pose, or the object's present one
        // when there are none.
        return controlPoints is [var only] ? (only.position, only.rotation) : (Owner.Position, Owner.Rotation);
    }

    protected override void OnCreate() => ResetPoints();

    protected override void OnUpdate() => Tick(UpdateType.Normal);

    protected override void OnLateUpdate() => Tick(UpdateType.Late);

    protected override void OnPhysicsStep() => Tick(UpdateType.Fixed);

    private void Tick(UpdateType now)
    {
        if (record && updateType == now) SaveStateIfNeeded();
    }
}
