/*
 * Advances the physics world and keeps the solver shapes of colliders up to date. Bodies register
 * through Add, while colliders reported to NoteMoved wait in Moved until a step has a body to
 * simulate. Step gives new bodies a Motion, refreshes the waiting colliders, then advances the
 * solver between the BeforeStep and AfterStep calls of the motions. The world is made by the first
 * CreateBody and lasts until Clear.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>Runs the solver over the simulated bodies and the solid colliders. While no body is simulated it costs nothing.</summary>
internal static class Simulation
{
    private const float Friction = 0.3f;

    private static readonly RunList<RigidBody> Bodies = new();
    private static readonly RunList<Collider> Moved = new();

    private static World? world;

    public static void Add(RigidBody body) => Bodies.Add(body);

    public static void Remove(RigidBody body)
    {
        Bodies.Remove(body);
        body.Motion?.End();
        body.Motion = null;
    }

    public static void NoteMoved(Collider collider) => Moved.Add(collider);

    public static void Remove(Collider collider)
    {
        Moved.Remove(collider);
        collider.Solid?.Remove();
        collider.Solid = null;
    }

    public static SolverBody CreateBody(MotionType type)
    {
        // The regular solver orders its contacts differently in each process.
        world ??= new World { SolveMode = SolveMode.Deterministic, AllowDeactivation = false, BroadPhaseFilter = new LayerFilter() };
        SolverBody body = world.CreateRigidBody();
        body.MotionType = type;
        body.Friction = Friction;
        return body;
    }

    /// <summary>Puts every simulated object between its pose before the last step (0) and after it (1).</summary>
    public static void Show(float blend)
    {
        foreach (RigidBody body in Bodies) body.Motion?.Show(blend);
    }

    public static void Step()
    {
        if (Bodies.Count == 0) return;
        // Motions come first because Refresh looks up the collider's body motion. Without one, the
        // collider of a new body would get a static solid instead of riding on the body.
        foreach (RigidBody body in Bodies) body.Motion ??= new Motion(body);
        foreach (Collider collider in Moved)
        {
            // Removing inside the loop relies on RunList allowing it; a List would throw here.
            Moved.Remove(collider);
            Refresh(collider);
        }
        foreach (RigidBody body in Bodies) body.Motion!.BeforeStep();
        world!.Gravity = PhysicsWorld.Gravity;
        world.Step(Clock.PhysicsStep, multiThread: false);
        foreach (RigidBody body in Bodies) body.Motion!.AfterStep();
    }

    public static void Clear()
    {
        world?.Dispose();
        world = null;
    }

    private static void Refresh(Collider collider)
    {
        Motion? carrier = collider.Body?.Motion;
        // A solid is kept only while its carrier and piece count still match. One built with 2
        // pieces for a collider that now has 3 is removed and built anew, and a trigger ends up
        // with none.
        if (!collider.IsTrigger && collider.Solid is { } solid && solid.Carrier == carrier && solid.PieceCount == collider.PieceCount)
        {
            solid.Refresh();
            return;
        }
        collider.Solid?.Remove();
        collider.Solid = collider.IsTrigger ? null : new Solid(collider, carrier);
    }

    private sealed class LayerFilter : IBroadPhaseFilter
    {
        /// <summary>
        /// The casts need both proxies to be ColliderPiece, the shape type that Solid adds.
        /// </summary>
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            PhysicsWorld.DoLayersMeet(((ColliderPiece)proxyA).Collider.Owner.Layer, ((ColliderPiece)proxyB).Collider.Owner.Layer);
    }
}
