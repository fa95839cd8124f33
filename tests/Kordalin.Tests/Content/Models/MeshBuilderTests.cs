/*
 * Checks the meshes that MeshBuilder makes by properties that hold for any correct solid, not by
 * comparing vertices. One theory measures the volume of each entry in Solids, a second counts the
 * triangles left after hidden faces are dropped, and the last test checks that paint and position
 * set inside a group end with it. Meshes.Make turns a build action into finished geometry for all
 * of them.
 */
using Content.Models;

namespace Kordalin.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3: a 2 by 2 square without its upper right quarter. Extruded 2 deep it has a
    /// volume of 6.
    /// </summary>
    private static readonly Vector2[] Ell = Outlines.Of(0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0);
    /// <summary>
    /// Its length is exactly 3, which keeps the volumes simple for shapes that run from the origin
    /// to it, while no axis is favoured.
    /// </summary>
    private static readonly Vector3 Slant = new(1f, -2f, 2f);

    /// <summary>
    /// Volumes are worked out by hand. The cylinder is 3 long with radius 1, so 3π; the tube is 3
    /// times π(4 - 1), so 9π; the capsule adds a ball of 4/3π to the cylinder. The four-sided
    /// pyramid has a base of area 2 and a height of 3, so 2. The torus figure is 4π times 2.598,
    /// the area of a regular hexagon of radius 1; a round section would give 39.48. The merged
    /// block grows to 8 at scale 2, and its mirror image makes 16.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["block"] = (m => m.Block(Slant, new(1f, 2f, 3f), new(20f, 30f, 40f)), 6f),
        ["box"] = (m => m.Box(Slant, new(1f, 2f, 3f), 0.1f), 5.885f),
        ["wedge"] = (m => m.Taper(default, new(2f), new(0f, 1f), 0f), 4f),
        ["cylinder"] = (m => m.Cylinder(default, Slant, 1f, 64), 3f * MathF.PI),
        ["downward cone"] = (m => m.Cone(default, Vector3.Down * 3f, 1f, sides: 64), MathF.PI),
        ["pyramid"] = (m => m.Cone(default, Vector3.Up * 3f, 1f, sides: 4), 2f),
        ["tube"] = (m => m.Tube(default, Slant, 2f, 1f, 64), 9f * MathF.PI),
        ["ellipsoid"] = (m => m.Ellipsoid(Slant, new(1f, 2f, 3f), 64), 8f * MathF.PI),
        ["capsule"] = (m => m.Capsule(default, Slant, 1f, sides: 64), 13f / 3f * MathF.PI),
        ["torus"] = (m => m.Torus(default, Slant, 2f, 1f, 64), 32.65f),
        ["arc"] = (m => m.Arc(default, 2f, 0.1f, 0f, 180f, steps: 32), 0.1777f),
        ["concave outline"] = (m => m.Extrude(Ell, 2f, 0f), 6f),
        ["bevelled outline"] = (m => m.Extrude(Ell, 2f, 0.1f), 5.92f),
        ["mirrored merge"] = (m => m.MirrorX(_ => m.Add(Meshes.Make(part => part.Block(Slant, Vector3.One)), scale: 2f)), 16f),
    };

    /// <summary>
    /// Built from the keys, so a solid added to the table is tested without further work.
    /// </summary>
    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume is right only if the surface is closed and every face is wound outwards.
    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        // Building away from the origin makes gaps show: a missing face whose plane passes through
        // the origin would add nothing to the sum.
        Geometry solid = Meshes.Make(m => m.At(new(3f, 4f, 5f), Solids[name].Build)).Geometry;
        float volume = 0f;
        foreach (int[] face in solid.Indices.Chunk(3))
        {
            Vector3 a = solid.Positions[face[0]], area = Vector3.Cross(solid.Positions[face[1]] - a, solid.Positions[face[2]] - a);
            // This is the signed volume of the tetrahedron between the origin and the face. Over a
            // closed surface the parts outside the solid cancel out, and a face wound the wrong
            // way subtracts instead of adding.
            volume += Vector3.Dot(a, area) / 6f;
            Assert.All(face, corner => Assert.True(Vector3.Dot(solid.Normals[corner], area) > 0f));
        }
        // One percent leaves room for flat facets: a circle of 64 sides has about 0.16% less area
        // than a round one.
        Assert.InRange(volume / Solids[name].Volume, 0.99f, 1.01f);
    }

    // Faces wholly inside a solid are left out, with the corners that only they used; faces that can be seen from outside stay.
    [Theory]
    [InlineData("a block inside a block", 12)]
    [InlineData("a block on a block", 20)]
    [InlineData("a block poking out of a block", 22)]
    [InlineData("a panel laid on a block's face", 14)]
    [InlineData("a ball inside a cylinder", 48)]
    [InlineData("a mirrored pair inside a block", 12)]
    [InlineData("a block beside a block, touching along an edge", 24)]
    [InlineData("a block inside a ball", 120)]
    [InlineData("a block inside the corner of a concave outline", 20)]
    public void FacesThatCanNeverBeSeenAreLeftOut(string name, int triangles)
    {
        // A block has 12 triangles, two to a face. Stacked blocks each lose the face where they
        // touch, so 24 - 4 = 20; the block poking out loses its buried bottom, so 12 + 10 = 22.
        // Blocks that share just an edge lose nothing. The L alone has 4 triangles on each cap and
        // 12 round its sides, so 20 means that the block in it is gone altogether.
        Action<MeshBuilder> build = name switch
        {
            "a block inside a block" => m => m.Block(default, new(2f)).Block(new(0.2f, 0f, 0f), Vector3.One),
            "a block on a block" => m => m.Block(default, Vector3.One).Block(Vector3.Up, Vector3.One),
            "a block poking out of a block" => m => m.Block(default, new(2f)).Block(Vector3.Up, Vector3.One),
            "a panel laid on a block's face" => m => m.Block(default, new(2f)).Quad(new(0f, 0f, -1f), Vector2.One),
            "a ball inside a cylinder" => m => m.Cylinder(Vector3.Down, Vector3.Up, 1f, 12).Sphere(default, 0.5f, 8),
            "a mirrored pair inside a block" => m => m.Block(default, new(4f, 2f, 2f)).MirrorX(_ => m.Block(Vector3.Right, Vector3.One)),
            "a block beside a block, touching along an edge" => m => m.Block(default, Vector3.One).Block(new(1f, 1f, 0f), Vector3.One),
            "a block inside a ball" => m => m.Sphere(default, 2f, 12).Block(default, Vector3.One),
            _ => m => m.Extrude(Ell, 2f, 0f).Block(new(0.5f, 0.5f, 0f), new(0.5f)),
        };
        Geometry kept = Meshes.Make(m => m.At(new(30f, -4f, 12f), build)).Geometry;

        Assert.Equal(triangles, kept.Indices.Length / 3);
        // A position that no index uses would make the first count larger.
        Assert.Equal(kept.Positions.Length, kept.Indices.Distinct().Count());
    }

    [Fact]
    public void AGroupKeepsItsPaintAndPlaceToItself()
    {
        Geometry pair = Meshes.Make(m => m
            .Paint(Rgba.Red).At(Vector3.Up * 5f, _ => m.Paint(Rgba.Blue).Block(default, Vector3.One))
            .Block(default, Vector3.One)).Geometry;

        // The raised block spans heights 4.5 to 5.5 and the other -0.5 to 0.5, so 4 separates
        // them. A red block down there shows that both the blue paint and the lift ended with the
        // group.
        Assert.All(pair.Positions.Zip(pair.Colors), vertex => Assert.Equal(vertex.First.Y > 4f ? Rgba.Blue : Rgba.Red, vertex.Second));
    }
}
