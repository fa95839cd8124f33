/*
 * Keeps a tree of boxes around the pieces of enabled colliders, from which casts and overlaps draw
 * their candidates. A move only queues a collider; Near and Along both start with Begin, which
 * stores the layer mask, empties the shared result list and refreshes what is queued, and then
 * gather pieces through Collect. The boxes are padded, so callers must still test the exact hulls.
 * The state is static and has no lock, so calls must come one at a time.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Finds the enabled colliders near a place. Changes are only noted, and worked in by the next question. An answer is valid until the
/// next question.
/// </summary>
internal static class ColliderIndex
{
    /// <summary>
    /// Padding on each side of a stored box. A piece that spans 0 to 1 on an axis is stored as
    /// -0.25 to 1.25, so a move of 0.2 leaves the tree alone and a move of 0.3 updates it.
    /// </summary>
    private const float Slack = 0.25f;

    private static readonly RunList<Collider> Moved = new();
    private static readonly List<IDynamicTreeProxy> Proxies = [];
    private static readonly List<ColliderPiece> Found = [];
    private static readonly DynamicTree.SweepCastFilterPre CollectOnly = Collect;

    private static DynamicTree tree = NewTree();
    private static int wantedLayers;

    public static void NoteMoved(Collider collider) => Moved.Add(collider);

    public static void Remove(Collider collider)
    {
        // Without this, the next question would put the collider's pieces back into the tree.
        Moved.Remove(collider);
        RemovePieces(collider);
    }

    public static void Clear()
    {
        tree = NewTree();
        Proxies.Clear();
        Found.Clear();
    }

    public static ReadOnlySpan<ColliderPiece> Near(Bounds bounds, int layerMask)
    {
        Begin(layerMask);
        Proxies.Clear();
        tree.Query(Proxies, new JBoundingBox(bounds.Min, bounds.Max));
        foreach (IDynamicTreeProxy proxy in Proxies) Collect(proxy);
        return CollectionsMarshal.AsSpan(Found);
    }

    public static ReadOnlySpan<ColliderPiece> Along(Bounds bounds, Vector3 direction, float reach, int layerMask)
    {
        Begin(layerMask);
        // A ray's bounds have no size, so the margin gives the swept box some thickness.
        Vector3 half = bounds.Size / 2f + new Vector3(Proximity.Touch);
        tree.SweepCastBox(half, JQuaternion.Identity, bounds.Center, direction, reach, CollectOnly, null, out _, out _, out _, out _, out _);
        return CollectionsMarshal.AsSpan(Found);
    }

    // This tree only answers questions, so it keeps no pairs.
    private static DynamicTree NewTree() => new(static (_, _) => false);

    /// <summary>
    /// Returning false matters when the sweep calls this as its filter: each proxy is noted but
    /// turned down, so the sweep carries on to the others.
    /// </summary>
    private static bool Collect(IDynamicTreeProxy proxy)
    {
        var piece = (ColliderPiece)proxy;
        if (Layers.IsInMask(piece.Collider.Owner.Layer, wantedLayers)) Found.Add(piece);
        return false;
    }

    private static void Begin(int layerMask)
    {
        wantedLayers = layerMask;
        Found.Clear();
        if (Moved.Count == 0) return;
        foreach (Collider collider in Moved)
        {
            Moved.Remove(collider);
            Refresh(collider);
        }
    }

    private static void Refresh(Collider collider)
    {
        List<ColliderPiece> pieces = collider.IndexedPieces;
        if (pieces.Count != collider.PieceCount) RemovePieces(collider);
        for (int i = 0; i < collider.PieceCount; i++)
        {
            bool isNew = i == pieces.Count;
            if (isNew) pieces.Add(new ColliderPiece(collider));
            ColliderPiece piece = pieces[i];
            // Done even when the tree stays as it is, because callers measure against this hull.
            piece.Reshape(collider.WorldHull(i));
            Bounds exact = piece.Hull.Bounds;
            if (piece.LooseBounds is { } loose && loose.Including(exact) == loose) continue;

            // Must be set before the box is updated, since CalculateBoundingBox reports it.
            piece.LooseBounds = new Bounds(exact.Min - new Vector3(Slack), exact.Max + new Vector3(Slack));
            piece.UpdateWorldBoundingBox();
            if (isNew) tree.AddProxy(piece, false);
            else tree.Update(piece);
        }
    }

    private static void RemovePieces(Collider collider)
    {
        foreach (ColliderPiece piece in collider.IndexedPieces) tree.RemoveProxy(piece);
        collider.IndexedPieces.Clear();
    }
}
