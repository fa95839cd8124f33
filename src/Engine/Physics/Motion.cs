using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Ties a simulated body to its object. Between steps the object shows a blend of the last two poses; a position or a rotation other than
/// the one shown was written by the game, and is taken over.
/// </summary>
internal sealed class Motion
{
    private const float MinInertiaSize = 0.05f;

    private readonly RigidBody settings;
    private Vector3 position, previousPosition, shownPosition;
    private Quaternion rotation, previousRotation, shownRotation;
    private bool isMoved = true, isTurned = true, isReshaped = true;

    public Motion(RigidBody settings)
    {
        this.settings = settings;
        Body = Simulation.CreateBody(MotionType.Dynamic);
        position = previousPosition = shownPosition = Owner.Position;
        rotation = previousRotation = shownRotation = Owner.Rotation;
        (Body.Position, Body.Orientation) = (position, rotation);
    }

    public SolverBody Body { get; }

    public SceneObject Owner => settings.Owner;

    /// <summary>The solver body's origin, from the object's and in its axes.</summary>
    public Vector3 CenterOfMass { get; private set; }

    public bool IsEnded { get; private set; }

    public void NoteReshaped() => isReshaped = true;

    public void End()
    {
        IsEnded = true;
        Body.World.Remove(Body);
    }

    /// <summary>Puts the object between its previous pose (0) and its present one (1).</summary>
    public void Show(float blend)
    {
        TakeOverWrites();
        Owner.Position = Vector3.Lerp(previousPosition, position, blend);
        Owner.Rotation = previousRotation.LerpTo(rotation, blend);
        (shownPosition, shownRotation) = (Owner.Position, Owner.Rotation);
    }

    public void BeforeStep()
    {
        // A turn made by a physics-step hook is steering, and is blended like the rest of the step.
        Quaternion unsteered = rotation;
        TakeOverWrites();
        (previousPosition, previousRotation) = (position, unsteered);
        if (isReshaped) Balance();
        if (isTurned) Body.Orientation = rotation;
        if (isMoved || isTurned) Body.Position = position + rotation * CenterOfMass;
        isMoved = isTurned = false;

        MotionAxes allowed = AllowedMotion(settings.Frozen);
        if (Body.AllowedMotion != allowed) Body.AllowedMotion = allowed;
        Body.AffectedByGravity = settings.UseGravity;
        Body.EnableCcd = settings.CollisionDetection == CollisionDetection.Continuous;
        Body.Restitution = settings.Bounciness;
        Body.Damping = (Maths.Clamp01(settings.Drag * Clock.PhysicsStep), Maths.Clamp01(settings.AngularDrag * Clock.PhysicsStep));
        Body.Velocity = settings.Velocity;
        Body.AngularVelocity = settings.AngularVelocity;
    }

    public void AfterStep()
    {
        // A simulated parent may just have carried the object along; that is no write by the game.
        (shownPosition, shownRotation) = (Owner.Position, Owner.Rotation);
        rotation = Body.Orientation;
        position = (Vector3)Body.Position - rotation * CenterOfMass;
        settings.Velocity = Body.Velocity;
        settings.AngularVelocity = Body.AngularVelocity;
        Show(1f);
    }

    private static MotionAxes AllowedMotion(BodyAxes frozen)
    {
        return Unless(BodyAxes.PositionX, MotionAxes.LinearX) | Unless(BodyAxes.RotationX, MotionAxes.AngularX)
            | Unless(BodyAxes.PositionY, MotionAxes.LinearY) | Unless(BodyAxes.RotationY, MotionAxes.AngularY)
            | Unless(BodyAxes.PositionZ, MotionAxes.LinearZ) | Unless(BodyAxes.RotationZ, MotionAxes.AngularZ);

        MotionAxes Unless(BodyAxes axis, MotionAxes motion) => (frozen & axis) == 0 ? motion : MotionAxes.None;
    }

    private void TakeOverWrites()
    {
        if (Owner.Position != shownPosition)
        {
            position = previousPosition = shownPosition = Owner.Position;
            isMoved = true;
        }
        if (Owner.Rotation != shownRotation)
        {
            rotation = previousRotation = shownRotation = Owner.Rotation;
            isTurned = true;
        }
    }

    // The mass is taken to fill the box around the body's solid colliders.
    private void Balance()
    {
        Bounds? extent = null;
        foreach (var shape in Body.Shapes)
        {
            Bounds bounds = ((ColliderPiece)shape).Hull.Bounds;
            extent = extent?.Including(bounds) ?? bounds;
        }
        Bounds box = extent ?? new Bounds(-Vector3.One / 2f, Vector3.One / 2f);
        foreach (var shape in Body.Shapes)
        {
            var piece = (ColliderPiece)shape;
            piece.Reshape(piece.Hull with { Center = piece.Hull.Center - box.Center });
        }
        CenterOfMass += box.Center;

        Vector3 size = Vector3.Max(box.Size, new Vector3(MinInertiaSize)), square = size * size * (settings.Mass / 12f);
        Body.SetMassInertia(JSymmetricMatrix.CreateScale(square.Y + square.Z, square.X + square.Z, square.X + square.Y), settings.Mass);
        (isReshaped, isMoved) = (false, true);
    }
}
