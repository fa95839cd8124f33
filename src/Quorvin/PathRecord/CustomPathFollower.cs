/*
 * Three engine callbacks feed one shared step, which acts only in the phase that updateType
 * selects. It asks the recorder for the pose at the given offset and moves the object there.
 */
namespace Quorvin.PathRecord;

/// <summary>Rides a recorder's trail at a fixed distance behind its newest point.</summary>
public class CustomPathFollower : Component
{
    public bool follow;
    public float offset;
    public bool useLerp;
    public float lerp;
    public UpdateType updateType;
    public CustomPathRecorder? customPathRecorder;

    public void StartFollow() => follow = true;

    public void StopFollow() => follow = false;

    protected override void OnUpdate() => Tick(UpdateType.Normal);

    protected override void OnLateUpdate() => Tick(UpdateType.Late);

    protected override void OnPhysicsStep() => Tick(UpdateType.Fixed);

    private void Tick(UpdateType now)
    {
        if (!follow || updateType != now || !customPathRecorder.Exists()) return;
        (Vector3 position, Quaternion rotation) = customPathRecorder.PoseAt(offset);
        // With easing on, a lerp of 5 and a frame of 0.02 s ask for 0.1 of the remaining gap;
        // otherwise 1 goes straight to the pose.
        float share = useLerp ? lerp * Clock.DeltaTime : 1f;
        Owner.Position = Owner.Position.LerpTo(position, share);
        Owner.Rotation = Owner.Rotation.LerpTo(rotation, share);
    }
}
