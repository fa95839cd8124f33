/*
 * Gathers triangles from successive Add calls into shared lists, with each placement baked into
 * the positions and normals. Positions, normals, colours and every UV set grow together in
 * AddVertex, so one index fits them all. EndSubMesh closes a run of indices, and ToGeometry copies
 * the lists out, making a last sub-mesh of whatever was added after the last run.
 */
namespace Engine.Drawing;

/// <summary>Joins placed geometry into one piece, in one or several sub-meshes.</summary>
public sealed class MeshMerger
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Rgba> colors = [];
    /// <summary>
    /// A set first met in a later Add is filled with zeros for the vertices already here, to keep
    /// the lengths equal.
    /// </summary>
    private readonly List<List<Vector2>> uvSets = [];
    private readonly List<int> indices = [];
    private readonly List<Range> subMeshes = [];

    private int SubMeshStart => subMeshes.Count == 0 ? 0 : subMeshes[^1].End.Value;

    /// <summary>Adds one sub-mesh of the geometry, or all of it.</summary>
    public void Add(Geometry geometry, in Matrix4x4 placement, int? subMesh = null)
    {
        // The inverse transpose keeps normals square to their faces under uneven scale; a
        // placement without an inverse is used as it stands.
        Matrix4x4 forNormals = Matrix4x4.Invert(placement, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : placement;
        while (uvSets.Count < geometry.UvSets.Length) uvSets.Add([.. new Vector2[positions.Count]]);

        int start = indices.Count;
        // Maps source vertices to merged ones, -1 meaning not yet copied: shared vertices are
        // copied once, and those no chosen index names are left out.
        int[] placed = new int[geometry.Positions.Length];
        Array.Fill(placed, -1);
        foreach (int vertex in subMesh is { } only ? geometry.IndicesOf(only) : geometry.Indices)
        {
            if (placed[vertex] < 0) placed[vertex] = AddVertex(geometry, vertex, placement, forNormals);
            indices.Add(placed[vertex]);
        }

        // A mirror image would be inside out.
        if (placement.GetDeterminant() >= 0f) return;
        // Swapping two corners, (0, 1, 2) to (1, 0, 2), reverses the winding, from this call's
        // first index on.
        for (int i = start; i < indices.Count; i += 3) (indices[i], indices[i + 1]) = (indices[i + 1], indices[i]);
    }

    /// <summary>Makes a sub-mesh of what was added since the last one.</summary>
    public void EndSubMesh() => subMeshes.Add(SubMeshStart..indices.Count);

    public Geometry ToGeometry() => new([.. positions], [.. normals], [.. indices])
    {
        Colors = [.. colors],
        UvSets = [.. uvSets.Select(set => set.ToArray())],
        SubMeshes = SubMeshStart < indices.Count ? [.. subMeshes, SubMeshStart..indices.Count] : [.. subMeshes],
    };

    private int AddVertex(Geometry geometry, int vertex, in Matrix4x4 placement, in Matrix4x4 forNormals)
    {
        positions.Add(Vector3.Transform(geometry.Positions[vertex], placement));
        normals.Add(Vector3.TransformNormal(geometry.Normals.ElementAtOrDefault(vertex), forNormals).Normalized);
        colors.Add(geometry.Colors.Length > 0 ? geometry.Colors[vertex] : Rgba.White);
        for (int set = 0; set < uvSets.Count; set++)
        {
            uvSets[set].Add(geometry.UvSets.ElementAtOrDefault(set)?.ElementAtOrDefault(vertex) ?? default);
        }
        return positions.Count - 1;
    }
}
