/*
 * Mirrors the hulls of one collider as solver shapes, either on its carrier's body or on a static
 * body made for it. The constructor builds and attaches the pieces, Refresh rewrites those whose
 * hull has changed, and Remove detaches them. Carrier and piece count are fixed at construction,
 * so a change in either calls for a new Solid. The solver is told to preserve mass when shapes
 * come or go, and the carrier hears of the change through NoteReshaped.
 */
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>A solid collider's presence in the solver: pieces on the moving body that carries it, or else on a still body of its own.</summary>
internal sealed class Solid
{
    private const float ShapeTolerance = 1e-3f;

    // The solver cannot work out contacts for a shape that has been scaled to nothing.
    private const float MinSize = 5e-3f;

    private readonly Collider collider;
    private readonly SolverBody host;
    private readonly ColliderPiece[] pieces;

    public Solid(Collider collider, Motion? carrier)
    {
        this.collider = collider;
        Carrier = carrier;
        host = carrier?.Body ?? Simulation.CreateBody(MotionType.Static);
        pieces = new ColliderPiece[collider.PieceCount];
        for (int i = 0; i < pieces.Length; i++) pieces[i] = new ColliderPiece(collider);
        // The pieces need their hulls before they are handed to the solver below.
        Refresh();
        foreach (ColliderPiece piece in pieces) host.AddShape(piece, MassInertiaUpdateMode.Preserve);
        carrier?.NoteReshaped();
    }

    public Motion? Carrier { get; }

    public int PieceCount => pieces.Length;

    public void Refresh()
    {
        SceneObject frame = Carrier?.Owner ?? collider.Owner;
        Quaternion toFrame = frame.Rotation.Inverted;
        for (int i = 0; i < pieces.Length; i++)
        {
            Hull world = collider.WorldHull(i);
            // Expresses the world hull relative to the body's centre of mass. With an unrotated
            // frame at (10, 0, 0), a centre of mass of (0, 1, 0) and a hull at (12, 0, 0), the
            // local centre is (2, -1, 0).
            Hull local = world with
            {
                Center = toFrame * (world.Center - frame.Position) - (Carrier?.CenterOfMass ?? Vector3.Zero),
                Rotation = collider.Owner == frame ? Quaternion.Identity : toFrame * world.Rotation,
                Radius = world.Radius + world.Extents.Length() < MinSize ? MinSize : world.Radius,
            };
            if (IsAlike(local, pieces[i].Hull)) continue;
            pieces[i].Reshape(local);
            Carrier?.NoteReshaped();
        }
        // Moving a static collider changes only this pose; its local hulls stay alike, so no piece
        // is reshaped.
        if (Carrier is null) (host.Position, host.Orientation) = (frame.Position, frame.Rotation);
    }

    public void Remove()
    {
        if (Carrier is null)
        {
            host.World.Remove(host);
        }
        else if (!Carrier.IsEnded)
        {
            foreach (ColliderPiece piece in pieces) host.RemoveShape(piece, MassInertiaUpdateMode.Preserve);
            Carrier.NoteReshaped();
        }
    }

    /// <summary>
    /// Centre, extents and radius share one tolerance: differences of 0.0006 and 0.0005 add up to
    /// 0.0011 and count as a change.
    /// </summary>
    private static bool IsAlike(in Hull a, in Hull b) =>
        a.Corners == b.Corners
        && Vector3.Distance(a.Center, b.Center) + Vector3.Distance(a.Extents, b.Extents) + MathF.Abs(a.Radius - b.Radius) < ShapeTolerance
        && (a.Rotation - b.Rotation).Length() < ShapeTolerance;
}
