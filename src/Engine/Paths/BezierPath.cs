namespace Engine.Paths;

/// <summary>What a distance beyond either end of a path means.</summary>
public enum PathEnd { Loop, Reverse, Stop }

/// <summary>How the control points between anchors are placed: for a smooth curve, or for straight lines with corners.</summary>
public enum PathControlMode { Automatic, Straight }

/// <summary>A curve through anchors in its object's local space. It answers in world space, by distance along it, also on a template.</summary>
public class BezierPath : Component
{
    private const float UprightNormalsAngle = 90f;

    private List<Vector3> anchors = DefaultAnchors(Vector3.Zero);
    [NotCopied] private PathSamples? samples;

    /// <summary>Raised after every edit of the curve.</summary>
    [field: NotCopied]
    public event Action? Changed;

    /// <summary>At least two.</summary>
    public IReadOnlyList<Vector3> Anchors
    {
        get => anchors;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value.Count, 2);
            Edit(ref anchors, [.. value]);
        }
    }

    public bool IsClosed { get; set => Edit(ref field, value); }

    public PathControlMode ControlMode { get; set => Edit(ref field, value); }

    /// <summary>Where a rotation's up axis points, in degrees about the path from its right-hand side: 90 is upright.</summary>
    public float NormalsAngle { get; set => Edit(ref field, value); } = UprightNormalsAngle;

    public float Length => Samples.Length;

    // Sampled at the object's scale, so that distances are world distances.
    private PathSamples Samples => samples?.Scale == Owner.WorldScale
        ? samples
        : samples = new PathSamples(BezierSegment.Through(anchors, IsClosed, ControlMode), Owner.WorldScale);

    public Vector3 PointAt(float distance, PathEnd end = PathEnd.Loop) =>
        Owner.Position + Owner.Rotation * Samples.PointAt(Confine(distance, end));

    public Vector3 DirectionAt(float distance, PathEnd end = PathEnd.Loop) => RotationAt(distance, end) * Vector3.Forward;

    /// <summary>Looks along the path, and never banks by itself.</summary>
    public Quaternion RotationAt(float distance, PathEnd end = PathEnd.Loop) =>
        Owner.Rotation * Samples.RotationAt(Confine(distance, end)) * Rotations.Euler(0f, 0f, NormalsAngle - UprightNormalsAngle);

    public float ClosestDistance(Vector3 point) => Samples.ClosestDistance(Owner.DirectionToLocal(point - Owner.Position));

    public Vector3 ClosestPoint(Vector3 point) => PointAt(ClosestDistance(point), PathEnd.Stop);

    public void AddAnchor(Vector3 localPoint)
    {
        anchors.Add(localPoint);
        NoteChanged();
    }

    public void MoveAnchor(int index, Vector3 localPoint)
    {
        anchors[index] = localPoint;
        NoteChanged();
    }

    /// <summary>False, with nothing removed, when only two anchors are left.</summary>
    public bool RemoveAnchor(int index)
    {
        if (anchors.Count <= 2) return false;
        anchors.RemoveAt(index);
        NoteChanged();
        return true;
    }

    /// <summary>Back to a short open path of two anchors.</summary>
    public void Reset(Vector3 localCenter = default)
    {
        anchors = DefaultAnchors(localCenter);
        IsClosed = false;
    }

    private static List<Vector3> DefaultAnchors(Vector3 center) => [center + Vector3.Left, center + Vector3.Right];

    private float Confine(float distance, PathEnd end) => Length <= 0f ? 0f : end switch
    {
        PathEnd.Loop => Maths.Repeat(distance, Length),
        PathEnd.Reverse => Maths.PingPong(distance, Length),
        _ => Maths.Clamp(distance, 0f, Length),
    };

    private void Edit<T>(ref T setting, T value)
    {
        setting = value;
        NoteChanged();
    }

    private void NoteChanged()
    {
        samples = null;
        Changed?.Invoke();
    }
}
