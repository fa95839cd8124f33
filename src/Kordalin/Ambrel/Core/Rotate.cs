namespace Ambrel.Core;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees per second.</summary>
    public Vector3 direction = new(0f, 0f, 10f);

    protected override void OnLateUpdate() => Owner.LocalRotation *= Rotations.Euler(direction * Clock.DeltaTime);
}
