namespace Quorvin.Utils;

/// <summary>Takes a target's rotation, at once or at a rate.</summary>
public class RotationFollower : UpdateTypeComponent
{
    public required SceneObject target;
    public bool useLerp;
    public float lerp;

    protected override void Step(float deltaTime) =>
        Owner.Rotation = useLerp ? Owner.Rotation.LerpTo(target.Rotation, lerp * deltaTime) : target.Rotation;
}
