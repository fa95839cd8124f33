namespace Engine.Physics;

/// <summary>The triangles of a mesh, which casts hit from the front only, or the convex hull of its vertices.</summary>
public sealed class MeshCollider : Collider
{
    [NotCopied] private (Vector3 Center, Vector3[] Corners)[]? pieces;

    public Mesh? Mesh { get; set => Recut(ref field, value); }

    /// <summary>Set this on a body that tumbles, and on a trigger that must notice what is wholly inside it.</summary>
    public bool IsConvex { get; set => Recut(ref field, value); }

    internal override int PieceCount => Pieces.Length;

    private (Vector3 Center, Vector3[] Corners)[] Pieces => pieces ??= [.. Cut().Select(Centered)];

    internal override Hull WorldHull(int piece) =>
        new(Owner.PointToWorld(Pieces[piece].Center), Owner.Rotation, Owner.WorldScale, 0f, Pieces[piece].Corners);

    private static (Vector3, Vector3[]) Centered(Vector3[] corners)
    {
        Vector3 center = corners.Aggregate(Vector3.Add) / corners.Length;
        return (center, [.. corners.Select(corner => corner - center)]);
    }

    private IEnumerable<Vector3[]> Cut()
    {
        if (Mesh?.Geometry is not { Positions.Length: > 0 } geometry) return [];
        return IsConvex ? [[.. geometry.Positions.Distinct()]] : geometry.Indices.Select(index => geometry.Positions[index]).Chunk(3);
    }

    private void Recut<T>(ref T setting, T value)
    {
        pieces = null;
        Reshape(ref setting, value);
    }
}
