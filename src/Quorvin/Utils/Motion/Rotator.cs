/*
 * OnCreate records the local rotation once, OnEnable returns to it, and each step adds a small
 * turn through Turn, which ObjectsRotator also uses.
 */
namespace Quorvin.Utils;

/// <summary>Spins its object, starting from the same rotation whenever it is enabled.</summary>
public class Rotator : UpdateTypeComponent
{
    public bool isLocal = true;

    /// <summary>Degrees a second.</summary>
    public Vector3 angularVelocity;

    private Quaternion enableLocalRotation;

    internal static void Turn(SceneObject target, Vector3 degrees, bool isLocal)
    {
        // The order of the product chooses the axes: turn on the right uses the object's own, on
        // the left the world's. Normalizing stops rounding errors from building up.
        Quaternion turn = Rotations.Euler(degrees);
        if (isLocal) target.LocalRotation = Quaternion.Normalize(target.LocalRotation * turn);
        else target.Rotation = Quaternion.Normalize(turn * target.Rotation);
    }

    protected override void OnCreate() => enableLocalRotation = Owner.LocalRotation;

    protected override void OnEnable() => Owner.LocalRotation = enableLocalRotation;

    protected override void Step(float deltaTime) => Turn(Owner, angularVelocity * deltaTime, isLocal);
}
