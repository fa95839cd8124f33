namespace Quorvin.Core;

/// <summary>A placement of a camera rig, and how it is reached.</summary>
public sealed class StateMachineCameraState
{
    public Vector3 localPosition;
    public Vector3 localRotation;

    /// <summary>0 leaves the field of view as it is.</summary>
    public float fov;

    public float delay;
    public float duration;
    public Ease ease;

    public StateMachineCameraState Clone() => (StateMachineCameraState)MemberwiseClone();
}
