/*
 * Builds bevelled boxes and extruded outlines from flat faces. Box and Block go through Taper,
 * which works out each vertex from its signs and the face it lies on; Extrude triangulates the
 * outline's ends and joins them with Band. Both get their bevel from BevelFor, where 0 leaves out
 * the bevel faces.
 */
namespace Content.Models;

public sealed partial class MeshBuilder
{
    /// <summary>The bevel of a solid that names none, as a share of its smallest measure.</summary>
    private const float DefaultBevelShare = 0.14f;
    /// <summary>
    /// Kept under a half so that bevels from opposite sides cannot meet: at the limit 2% of the
    /// smallest measure stays flat.
    /// </summary>
    private const float MaxBevelShare = 0.49f;

    /// <summary>A bevelled box of 44 triangles.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float? bevel = null, Vector3 euler = default) =>
        Taper(center, size, Vector2.One, bevel, euler);

    /// <summary>A sharp box of 12 triangles, for small details and distant scenery.</summary>
    public MeshBuilder Block(Vector3 center, Vector3 size, Vector3 euler = default) => Box(center, size, 0f, euler);

    /// <summary>A box whose top is scaled in x and z by <paramref name="top"/>, and slid by <paramref name="lean"/>.</summary>
    public MeshBuilder Taper(
        Vector3 center, Vector3 size, Vector2 top, float? bevel = null, Vector3 euler = default, Vector2 lean = default)
    {
        Vector3 half = Vector3.Abs(size) / 2f;
        float cut = BevelFor(2f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)), bevel);
        return Solid(_ => At(center, euler, _ =>
        {
            for (int axis = 0; axis < 3; axis++)
            {
                int next = (axis + 1) % 3;
                Vector3 a = Unit(axis), b = Unit(next), c = Unit((axis + 2) % 3);
                foreach (Vector3 n in new[] { a, -a })
                {
                    FlatFace(n, Corner(n + b + c, axis), Corner(n + b - c, axis), Corner(n - b - c, axis), Corner(n - b + c, axis));
                    if (cut == 0f) continue;
                    // Pairing an axis only with the next one visits each edge once: 3 axes, 2 ends
                    // and 2 neighbours make 12.
                    foreach (Vector3 edge in new[] { n + b, n - b })
                    {
                        FlatFace(edge, Corner(edge + c, axis), Corner(edge - c, axis), Corner(edge - c, next), Corner(edge + c, next));
                    }
                }
            }
            for (int i = 0; i < 8 && cut > 0f; i++)
            {
                // The three bits of i choose the signs: 5 is binary 101 and gives (1, -1, 1).
                var signs = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
                FlatFace(signs, Corner(signs, 0), Corner(signs, 1), Corner(signs, 2));
            }
        }));

        Vector3 Corner(Vector3 signs, int faceAxis)
        {
            // Full size along the face's own axis, drawn in by the bevel along the other two. With
            // halves of 1 and a cut of 0.1, the x face has a corner at (1, 0.9, 0.9).
            Vector3 point = signs * (half - (Vector3.One - Unit(faceAxis)) * cut);
            // Taken from the vertex's own height, so bevel points follow the slope too instead of
            // jumping to the top's or bottom's scale.
            float height = Maths.InverseLerp(-half.Y, half.Y, point.Y);
            Vector2 level = new Vector2(point.X, point.Z) * Vector2.Lerp(Vector2.One, top, height) + lean * height;
            return new(level.X, point.Y, level.Y);
        }
    }

    /// <summary>An outline in the xy plane, concave or not, given a depth along z about its middle.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float depth, float? bevel = null, Vector3 center = default, Vector3 euler = default)
    {
        Vector2[] rim = Outlines.Anticlockwise(outline);
        Vector2 span = rim.Aggregate(Vector2.Max) - rim.Aggregate(Vector2.Min);
        float cut = BevelFor(MathF.Min(depth, MathF.Min(span.X, span.Y) / 2f), bevel);
        Vector2[] face = Outlines.Inset(rim, cut);
        float faceZ = depth / 2f, rimZ = faceZ - cut;
        // The mirror makes the back cap and its bevel out of the front ones. The side wall spans
        // both halves, so it is drawn once, outside the mirror.
        return Solid(_ => At(center, euler, _ => MirrorZ(_ =>
        {
            foreach ((int a, int b, int c) in Outlines.Triangulate(face))
            {
                FlatFace(Vector3.Forward, new(face[a], faceZ), new(face[b], faceZ), new(face[c], faceZ));
            }
            if (cut > 0f) Band(face, rim, faceZ, rimZ);
        }).Band(rim, rim, rimZ, -rimZ)));
    }

    private static Vector3 Unit(int axis) => axis == 0 ? Vector3.UnitX : axis == 1 ? Vector3.UnitY : Vector3.UnitZ;

    private static float BevelFor(float smallestMeasure, float? asked) =>
        Maths.Clamp(asked ?? smallestMeasure * DefaultBevelShare, 0f, smallestMeasure * MaxBevelShare);

    /// <summary>
    /// Joins the outlines point by point, so both need the same number of points in the same order.
    /// </summary>
    private void Band(Vector2[] near, Vector2[] far, float nearZ, float farZ)
    {
        for (int i = 0; i < far.Length; i++)
        {
            int j = (i + 1) % far.Length;
            // The edge turned a quarter clockwise, which points outwards only on an anticlockwise
            // outline: an edge along +x at the bottom gives -y.
            var outward = new Vector3(far[j].Y - far[i].Y, far[i].X - far[j].X, 0f);
            FlatFace(outward, new(near[i], nearZ), new(near[j], nearZ), new(far[j], farZ), new(far[i], farZ));
        }
    }
}
