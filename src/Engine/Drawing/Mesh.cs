namespace Engine.Drawing;

/// <summary>Triangles. A face's front is where <c>Cross(b - a, c - a)</c> points: clockwise on the screen.</summary>
public sealed record Geometry(Vector3[] Positions, Vector3[] Normals, int[] Indices)
{
    /// <summary>One for each vertex, multiplied into the material's colours; empty means white.</summary>
    public Rgba[] Colors { get; init; } = [];

    /// <summary>Texture-coordinate sets. Set 0 is the one drawn.</summary>
    public Vector2[][] UvSets { get; init; } = [];

    /// <summary>Runs of <see cref="Indices"/> that each take a material of their own; empty means one run of them all.</summary>
    public Range[] SubMeshes { get; init; } = [];

    public int SubMeshCount => Math.Max(1, SubMeshes.Length);

    public ReadOnlySpan<int> IndicesOf(int subMesh) => SubMeshes.Length == 0 ? Indices : Indices.AsSpan(SubMeshes[subMesh]);
}

/// <summary>Geometry as an asset. It can be made on first use, so a template costs little until it is seen.</summary>
public sealed class Mesh(Func<Geometry> build) : Asset
{
    private Geometry? geometry;
    private Bounds? bounds;
    private Mesh[]? pieces;

    public Mesh(Geometry geometry) : this(() => geometry) { }

    public Geometry Geometry
    {
        get => geometry ??= build();
        set
        {
            (geometry, bounds, pieces) = (value, null, null);
            Version++;
        }
    }

    public Bounds Bounds => bounds ??= Bounds.Around(Geometry.Positions);

    /// <summary>Rises whenever the geometry is replaced.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// For a long piece of scenery: it is drawn in patches of about this size across x and z, so that the patches out of view are
    /// left out. Null draws it whole.
    /// </summary>
    public float? PatchSize { get; init; }

    /// <summary>The patches, made on first use; this mesh alone if it is drawn whole.</summary>
    internal ReadOnlySpan<Mesh> Patches => pieces ??= PatchSize is { } size ? Patch(Geometry, size) : [this];

    private static Mesh[] Patch(Geometry whole, float size)
    {
        // Each triangle goes to the patch of its first corner, and keeps its sub-mesh.
        var patches = new Dictionary<Int2, List<int>[]>();
        for (int subMesh = 0; subMesh < whole.SubMeshCount; subMesh++)
        {
            ReadOnlySpan<int> indices = whole.IndicesOf(subMesh);
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vector3 corner = whole.Positions[indices[i]];
                Int2 cell = new(Maths.RoundToInt(corner.X / size), Maths.RoundToInt(corner.Z / size));
                if (!patches.TryGetValue(cell, out List<int>[]? runs))
                {
                    patches[cell] = runs = new List<int>[whole.SubMeshCount];
                    for (int run = 0; run < runs.Length; run++) runs[run] = [];
                }
                runs[subMesh].AddRange(indices.Slice(i, 3));
            }
        }

        return [.. patches.Values.Select(runs =>
        {
            var merger = new MeshMerger();
            foreach (List<int> run in runs)
            {
                merger.Add(whole with { Indices = [.. run], SubMeshes = [] }, Matrix4x4.Identity);
                merger.EndSubMesh();
            }
            return new Mesh(merger.ToGeometry());
        })];
    }
}
