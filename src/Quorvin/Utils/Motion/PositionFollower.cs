namespace Quorvin.Utils;

/// <summary>Takes a target's position, at once or at a rate for each axis.</summary>
public class PositionFollower : UpdateTypeComponent
{
    public required SceneObject target;
    public bool useLerp;
    public Vector3 lerp;

    protected override void Step(float deltaTime) => Owner.Position = useLerp
        ? Vector3.Lerp(Owner.Position, target.Position, Vector3.Clamp(lerp * deltaTime, Vector3.Zero, Vector3.One))
        : target.Position;
}
