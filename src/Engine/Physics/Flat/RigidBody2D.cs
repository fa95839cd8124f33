namespace Engine.Physics;

/// <summary>The state of a body in the xy plane. It is data only: nothing simulates flat bodies.</summary>
public sealed class RigidBody2D : Component
{
    public bool IsKinematic { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }
}
