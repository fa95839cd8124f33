namespace Engine.Physics;

/// <summary>Whether a body is only tested where each step leaves it, or also on the way there.</summary>
public enum CollisionDetection { Discrete, Continuous }

/// <summary>The world axes that a body moves along and turns about.</summary>
[Flags]
public enum BodyAxes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
}

/// <summary>Lets gravity, pushes and contacts move an object with the colliders on and below it. Its pose can still be written at any time.</summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body stands still, takes no push, and moves by its pose alone.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Velocity = AngularVelocity = Vector3.Zero;
            if (IsRunning) SyncSimulation();
        }
    }

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            Motion?.NoteReshaped();
        }
    } = 1f;

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>From 0 for a dead stop to 1 for a full rebound.</summary>
    public float Bounciness { get; set; }

    /// <summary>What the simulation leaves alone.</summary>
    public BodyAxes Frozen { get; set; }

    public CollisionDetection CollisionDetection { get; set; }

    [field: NotCopied]
    public Vector3 Velocity { get; set => field = IsKinematic ? Vector3.Zero : value; }

    /// <summary>In radians a second.</summary>
    [field: NotCopied]
    public Vector3 AngularVelocity { get; set => field = IsKinematic ? Vector3.Zero : value; }

    [field: NotCopied]
    internal Motion? Motion { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Acts for one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsStep);

    /// <summary>Pushes away from a point for one physics step, fading to nothing at the radius. A radius of 0 means no fading.</summary>
    public void AddExplosionForce(float force, Vector3 origin, float radius)
    {
        Vector3 away = (FindInChildren<Collider>()?.Bounds.Center ?? Owner.Position) - origin;
        float share = radius > 0f ? Maths.Clamp01(1f - away.Length() / radius) : 1f;
        AddForce((away.Normalized == Vector3.Zero ? Vector3.Up : away.Normalized) * force * share);
    }

    protected override void OnEnable() => SyncSimulation();

    protected override void OnDisable()
    {
        Velocity = AngularVelocity = Vector3.Zero;
        SyncSimulation();
    }

    private static void NoteCarrierChanged(SceneObject carried)
    {
        foreach (Component component in carried.Components) (component as Collider)?.NoteMoved();
        foreach (SceneObject child in carried.ChildSpan) NoteCarrierChanged(child);
    }

    private void SyncSimulation()
    {
        if (IsRunning && !IsKinematic) Simulation.Add(this);
        else Simulation.Remove(this);
        NoteCarrierChanged(Owner);
    }
}
