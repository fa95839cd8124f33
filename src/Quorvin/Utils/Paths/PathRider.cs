/*
 * Keeps one travelled distance and turns it, plus an offset, into a pose on the path. Subclasses
 * call Advance once a frame and then Place for each object, so a row of objects shares the same
 * distance.
 */
namespace Quorvin.Utils;

/// <summary>What the components that move objects along a path at a constant speed have in common.</summary>
public abstract class PathRider : Component
{
    public float speed = 5f;
    public required BezierPath path;
    public PathEnd endOfPathInstruction;
    public bool useRotationLerp;
    public float rotationLerp;
    public float distanceTravelled;

    /// <summary>
    /// Remembered so that OnDestroy unsubscribes from the path subscribed to, even if the public
    /// field was reassigned.
    /// </summary>
    [NotCopied] private BezierPath? watchedPath;

    protected override void OnStart()
    {
        watchedPath = path;
        watchedPath.Changed += OnPathChanged;
    }

    protected override void OnDestroy() => watchedPath?.Changed -= OnPathChanged;

    protected void Advance() => distanceTravelled += speed * Clock.DeltaTime;

    protected void Place(SceneObject rider, float offset)
    {
        float distance = offset + distanceTravelled;
        Quaternion along = path.RotationAt(distance, endOfPathInstruction);
        rider.Position = path.PointAt(distance, endOfPathInstruction);
        rider.Rotation = useRotationLerp ? rider.Rotation.LerpTo(along, rotationLerp * Clock.DeltaTime) : along;
    }

    /// <summary>
    /// Resumes from the point of the changed path nearest to this component's own object.
    /// </summary>
    private void OnPathChanged() => distanceTravelled = path.ClosestDistance(Owner.Position);
}
