namespace Quorvin.Utils;

/// <summary>Keeps one world orientation, whatever its parent does.</summary>
public class RotationReseter : Component
{
    public Vector3 eulerAngles;

    private Quaternion rotation;

    protected override void OnCreate() => rotation = Rotations.Euler(eulerAngles);

    protected override void OnUpdate() => Owner.Rotation = rotation;
}
