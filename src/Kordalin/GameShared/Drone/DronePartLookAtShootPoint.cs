/*
 * Turns a part of the drone a little each frame towards LastShootPoint, or back to its first pose
 * while there is none.
 */
namespace Kordalin.GameShared;

/// <summary>A part of the drone that turns towards what the drone last shot at.</summary>
public sealed class DronePartLookAtShootPoint : Base
{
    public required PlayerWeaponDrone drone;
    public float lerp;
    public bool onlyYRotation;

    private Quaternion startLocalRotation;

    protected override void OnCreate() => startLocalRotation = GetLocalRotation();

    protected override void OnUpdate()
    {
        // A lerp of 5 and a frame of 0.02 seconds cover a tenth of the remaining turn.
        float step = lerp * Clock.DeltaTime;
        if (drone.LastShootPoint == Vector3.Zero)
        {
            SetLocalRotation(GetLocalRotation().LerpTo(startLocalRotation, step));
            return;
        }

        SetRotation(GetRotation().LerpTo(Rotations.Look(drone.LastShootPoint - GetPosition()), step));
        // Drops the tilt that the full turn brought in, so the part only swivels.
        if (onlyYRotation) SetRotation(new Vector3(0f, GetRotationY(), 0f));
    }
}
