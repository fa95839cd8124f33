/*
 * Checks that Facets rebuilds a geometry so that flat triangles share corners by place and take
 * their light from their last corner, while smooth triangles stay as they were. The main test
 * builds a cube and one smooth triangle, then compares source and result for each sub-mesh through
 * Triangles and IsTurnOf. Corners are compared by value, since sharing renumbers the indices. A
 * geometry with no flat face must give null.
 */
namespace Engine.Tests;

public sealed class FacetsTests
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    [Fact]
    public void FlatFacesShareCornersAndEndInOneThatCarriesTheirLight()
    {
        Geometry source = CubeAndRoundedTriangle();
        Facets facets = Facets.Of(source)!;
        Geometry shared = facets.Geometry;

        // The cube's 24 corners come down to its 8 places and at most one more for each face; the smooth triangle keeps its own 3.
        Assert.InRange(shared.Positions.Length, 11, 8 + 6 + 3);
        Assert.Equal(source.Indices.Length, shared.Indices.Length);

        for (int subMesh = 0; subMesh < source.SubMeshCount; subMesh++)
        {
            List<Corner[]> before = Triangles(source, source.SubMeshes[subMesh]);
            // Both lists of runs are indexed by sub-mesh and hold ranges into the shared indices,
            // so a sub-mesh's triangles may be split but not lost.
            List<Corner[]> flat = Triangles(shared, facets.FlatRuns[subMesh]), smooth = Triangles(shared, facets.SmoothRuns[subMesh]);
            Assert.Equal(before.Count, flat.Count + smooth.Count);
            foreach (Corner[] triangle in flat)
            {
                // The same face, turned: same places in the same winding, and its light at the last corner.
                Corner[] original = Assert.Single(before, candidate => IsTurnOf(candidate, triangle));
                // Only the last corner is checked for light: the other two may be shared with
                // faces of another normal or colour.
                Assert.Equal(original[0].Normal, triangle[2].Normal);
                Assert.Equal(original[0].Color, triangle[2].Color);
            }
            foreach (Corner[] triangle in smooth) Assert.Single(before, candidate => candidate.SequenceEqual(triangle));
        }
        // Two triangles for each of the cube's six faces are flat; only the added one is smooth.
        Assert.Equal(12, facets.FlatRuns.Sum(run => run.GetOffsetAndLength(shared.Indices.Length).Length) / 3);
        Assert.Equal(1, facets.SmoothRuns.Sum(run => run.GetOffsetAndLength(shared.Indices.Length).Length) / 3);
    }

    [Fact]
    public void AGeometryWithoutFlatFacesHasNoFacets()
    {
        var rounded = new Geometry([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY], [0, 1, 2]);
        Assert.Null(Facets.Of(rounded));
    }

    /// <summary>
    /// As a record struct it compares by value, which SequenceEqual relies on.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Rgba Color);

    private static List<Corner[]> Triangles(Geometry geometry, Range run)
    {
        int[] indices = geometry.Indices[run];
        return [.. indices.Chunk(3).Select(triangle => triangle
            .Select(i => new Corner(geometry.Positions[i], geometry.Normals[i], geometry.Colors[i])).ToArray())];
    }

    /// <summary>
    /// Tries the three rotations: B C A is a turn of A B C at shift 1, whereas A C B, the reverse
    /// winding, matches at none.
    /// </summary>
    private static bool IsTurnOf(Corner[] original, Corner[] turned) =>
        Enumerable.Range(0, 3).Any(shift => Enumerable.Range(0, 3).All(k => original[(k + shift) % 3].Position == turned[k].Position));

    // Each face of a unit cube in a colour of its own, then, in a second sub-mesh, a triangle with a normal at each corner.
    private static Geometry CubeAndRoundedTriangle()
    {
        List<Vector3> positions = [], normals = [];
        List<Rgba> colors = [];
        List<int> indices = [];
        for (int face = 0; face < Axes.Length; face++)
        {
            // The side axis must not be parallel to the normal, or the cross product would be
            // zero; hence X for the faces up and down, and Y for the rest.
            Vector3 normal = Axes[face], side = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY, up = Vector3.Cross(normal, side);
            int first = positions.Count;
            foreach ((float a, float b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                // For the normal +X, side is Y and up is Z, so the first corner is (0.5, -0.5,
                // -0.5). Side, up and normal are so ordered that the corners wind outwards.
                positions.Add((normal + side * a + up * b) / 2f);
                normals.Add(normal);
                // Red differs from face to face, so light taken from a wrong face would show.
                colors.Add(new Rgba(face / 6f, 0.5f, 0.5f, 1f));
            }
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        int round = positions.Count;
        positions.AddRange([new(2f, 0f, 0f), new(3f, 0f, 0f), new(2f, 1f, 0f)]);
        normals.AddRange([Vector3.UnitZ, Vector3.Normalize(new(1f, 0f, 1f)), Vector3.Normalize(new(0f, 1f, 1f))]);
        colors.AddRange([Rgba.White, Rgba.White, Rgba.White]);
        indices.AddRange([round, round + 1, round + 2]);
        // Six faces of six indices fill 0 to 36, and the smooth triangle has the last three.
        return new Geometry([.. positions], [.. normals], [.. indices]) { Colors = [.. colors], SubMeshes = [0..36, 36..39] };
    }
}
