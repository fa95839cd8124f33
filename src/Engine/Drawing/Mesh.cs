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

    public Mesh(Geometry geometry) : this(() => geometry) { }

    public Geometry Geometry
    {
        get => geometry ??= build();
        set
        {
            (geometry, bounds) = (value, null);
            Version++;
        }
    }

    public Bounds Bounds => bounds ??= Bounds.Around(Geometry.Positions);

    /// <summary>Rises whenever the geometry is replaced.</summary>
    public int Version { get; private set; }
}
