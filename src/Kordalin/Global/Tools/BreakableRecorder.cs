/*
 * Replays one explosion for a recorder. OnCreate freezes the pieces and stores their poses,
 * StartRecordBreak puts them back and starts recording, and the force follows one physics step
 * later. StopRecordBreak ends the recording.
 */
using Quorvin.ToolsForOvrel;

namespace Kordalin.Global;

/// <summary>Blows an object's pieces apart, again and again from the same start, while their motion is recorded.</summary>
public sealed class BreakableRecorder : Component
{
    public bool isRecordingSession = true;
    public required RecordTransformHierarchyToAnimation recorder;
    public float forceRadius;
    public float force;
    public required SceneObject forcePoint;
    public List<RigidBody> parts = [];

    /// <summary>
    /// Matched to parts by position, so the list must not be reordered after creation. Zip stops at
    /// the shorter list: with five parts and no stored poses, nothing is put back.
    /// </summary>
    private List<(Vector3 Position, Quaternion Rotation)> partsLocalPoses = [];

    public void FindParts() => parts = FindAllInChildren<RigidBody>();

    public void StartRecordBreak()
    {
        foreach ((RigidBody part, (Vector3 Position, Quaternion Rotation) pose) in parts.Zip(partsLocalPoses))
        {
            part.IsKinematic = true;
            part.ResetVelocity();
            (part.Owner.LocalPosition, part.Owner.LocalRotation) = pose;
        }

        recorder.StartRecord();
        StartRoutine(ApplyForceInCoroutine());
    }

    public void StopRecordBreak() => recorder.StopRecord();

    public void ApplyForceToParts()
    {
        // A kinematic body does not react to forces, so the parts are released before the push.
        parts.ForEach(part => part.IsKinematic = false);
        parts.ForEach(part => part.AddExplosionForce(force, forcePoint.Position, forceRadius));
    }

    protected override void OnCreate()
    {
        if (!isRecordingSession) return;
        parts.ForEach(part => part.IsKinematic = true);
        partsLocalPoses = [.. parts.Select(part => (part.Owner.LocalPosition, part.Owner.LocalRotation))];
    }

    private IEnumerator<Wait> ApplyForceInCoroutine()
    {
        yield return Wait.PhysicsStep;
        ApplyForceToParts();
    }
}
