/*
 * Checks that FrontFaces picks just the triangles a rasteriser would show as fronts. The main test
 * takes the eye from the camera's matrix, brings it into the model's space and picks from a ball,
 * then projects each triangle to the screen and compares verdicts. The other tests use hand-made
 * triangles for ranges, order, edge-on views and buffer size, and matrices that have no eye.
 * MakeBall supplies the closed shape, wound outwards, that the comparison needs.
 */
namespace Engine.Tests;

public sealed class FrontFacesTests : EngineTest
{
    private static readonly (Vector3[] Positions, ushort[] Indices) Ball = MakeBall(rings: 7, sides: 9);

    /// <summary>
    /// Covers perspective and parallel views, uneven scales and mirrored models; a negative scale
    /// on one axis makes the product of the three negative, which is how the test detects a mirror
    /// image.
    /// </summary>
    public static TheoryData<Vector3, Vector3, bool, Vector3> Views => new()
    {
        // camera place, camera angles, parallel, model scale
        { new(0f, 0f, -6f), default, false, Vector3.One },
        { new(3f, 4f, -2f), new(35f, -50f, 10f), false, Vector3.One },
        { new(0.5f, -1f, -2.2f), new(-20f, 10f, 0f), false, new(1f, 2f, 0.5f) },
        { new(1f, 2f, -5f), new(15f, -10f, 0f), false, new(-1f, 1f, 1f) },
        { new(-2f, 1f, -8f), new(5f, 20f, 0f), true, Vector3.One },
        { new(2f, -3f, 6f), new(-25f, 200f, 0f), true, new(1.5f, -1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void PicksTheTrianglesThatFaceTheCameraOnTheScreen(Vector3 place, Vector3 angles, bool isParallel, Vector3 scale)
    {
        SceneObject model = SceneObject.Spawn("Model");
        (model.LocalEulerAngles, model.LocalScale) = (new(10f, 30f, -5f), scale);
        Camera camera = SceneObject.Spawn("Camera").Add(new Camera { IsOrthographic = isParallel, OrthographicSize = 3f });
        (camera.Owner.LocalPosition, camera.Owner.LocalEulerAngles) = (place, angles);
        Matrix4x4 toClip = model.WorldMatrix * camera.ViewProjection;

        // The eye is found in world space and then carried into the model's, so Pick can use the
        // ball's positions untransformed.
        Vector4 eye = FrontFaces.Seen(FrontFaces.EyeOf(camera.ViewProjection)!.Value, model.WorldMatrix)!.Value;
        var faces = new FrontFaces(Ball.Positions, Ball.Indices);
        // Room for the whole ball, since Pick wants space for the full range however few triangles
        // it keeps.
        ushort[] into = new ushort[Ball.Indices.Length];
        int written = faces.Pick(eye, .., Ball.Indices, into);
        HashSet<(ushort, ushort, ushort)> picked = [.. into.Take(written).Chunk(3).Select(corners => (corners[0], corners[1], corners[2]))];

        // The screen's own verdict, as a rasteriser reaches it: a front is clockwise there, or anticlockwise in a mirror image.
        bool isMirrored = scale.X * scale.Y * scale.Z < 0f;
        int front = 0;
        foreach (ushort[] corners in Ball.Indices.Chunk(3))
        {
            Vector4[] clip = [.. corners.Select(corner => Vector4.Transform(new Vector4(Ball.Positions[corner], 1f), toClip))];
            // A point behind the camera would be flipped by the division by W, and its turn would
            // mean nothing.
            Assert.All(clip, point => Assert.True(point.W > 0f));
            Vector2[] screen = [.. clip.Select(point => new Vector2(point.X, point.Y) / point.W)];
            // Twice the signed area on a screen whose y points up: negative is clockwise.
            float turn = Cross(screen[1] - screen[0], screen[2] - screen[0]);
            // Nearly edge-on triangles are passed over, as rounding could tip them either way.
            if (MathF.Abs(turn) < 1e-5f) continue;
            bool isFront = turn < 0f != isMirrored;
            front += isFront ? 1 : 0;
            Assert.Equal(isFront, picked.Contains((corners[0], corners[1], corners[2])));
        }
        // Of the ball's 108 triangles 27 to 81 must be fronts, so that a view showing almost none
        // or nearly the whole ball cannot pass unnoticed.
        Assert.InRange(front, Ball.Indices.Length / 3 / 4, Ball.Indices.Length / 3 * 3 / 4);
    }

    [Fact]
    public void PicksWithinARangeInOrderAndFromAnEyeOnAFaceKeepsThatFace()
    {
        Vector3[] positions = [new(0f, 0f, 0f), new(0f, 1f, 0f), new(1f, 0f, 0f), new(0f, 0f, 1f)];
        // Facing -z, +z, -z: the second faces away from an eye in front of the first.
        ushort[] indices = [0, 1, 2, 0, 2, 1, 3, 1, 2];
        var faces = new FrontFaces(positions, indices);
        ushort[] into = new ushort[9];

        Assert.Equal(6, faces.Pick(new(0.2f, 0.2f, -3f, 1f), .., indices, into));
        Assert.Equal([0, 1, 2, 3, 1, 2], into[..6]);
        // The range counts triangles, not indices: 1..3 offers the second and third, and the one
        // kept is written at the start of the buffer.
        Assert.Equal(3, faces.Pick(new(0.2f, 0.2f, -3f, 1f), 1..3, indices, into));
        Assert.Equal([3, 1, 2], into[..3]);

        // Seen edge on, from the plane of the first two, the first two are both kept.
        Assert.Equal(6, faces.Pick(new(5f, 5f, 0f, 1f), 0..2, indices, into));
        // Only six indices would be written here, yet eight places are refused: the buffer must
        // hold the nine of the range.
        Assert.Throws<ArgumentException>(() => faces.Pick(new(0f, 0f, -3f, 1f), .., indices, new ushort[8]));
    }

    [Fact]
    public void AProjectionWithoutAnEyeOrDepthHasNone()
    {
        Assert.Null(FrontFaces.EyeOf(default));
        // A depth scale of zero flattens the view direction away, so no eye can be recovered from
        // this matrix.
        Assert.Null(FrontFaces.EyeOf(Matrix4x4.CreateScale(0.1f, 0.2f, 0f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f)));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // A closed ball whose triangles face outwards by the engine's winding.
    private static (Vector3[], ushort[]) MakeBall(int rings, int sides)
    {
        List<Vector3> points = [Vector3.Down];
        for (int ring = 1; ring < rings; ring++)
        {
            // The angle is measured from the bottom pole, so rings rise from y near -1 to y near
            // 1; the poles themselves are single points.
            float down = MathF.PI * ring / rings;
            for (int side = 0; side < sides; side++)
            {
                float round = 2f * MathF.PI * side / sides;
                points.Add(new(MathF.Sin(down) * MathF.Cos(round), -MathF.Cos(down), MathF.Sin(down) * MathF.Sin(round)));
            }
        }
        points.Add(Vector3.Up);
        int top = points.Count - 1;
        // Index 0 is the bottom pole, hence the 1. The remainder closes the ring: with 9 sides,
        // At(2, 9) and At(2, 0) are both 10.
        int At(int ring, int side) => 1 + (ring - 1) * sides + side % sides;

        List<ushort> indices = [];
        void Add(int a, int b, int c)
        {
            Vector3 normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            // The ball is centred on the origin, so the sum of the corners points outwards; a
            // normal against it means that two corners must be swapped. Callers can therefore pass
            // corners in either winding.
            bool isOutward = Vector3.Dot(normal, points[a] + points[b] + points[c]) > 0f;
            indices.AddRange(isOutward ? [(ushort)a, (ushort)b, (ushort)c] : [(ushort)a, (ushort)c, (ushort)b]);
        }
        for (int side = 0; side < sides; side++)
        {
            Add(0, At(1, side), At(1, side + 1));
            Add(top, At(rings - 1, side), At(rings - 1, side + 1));
            for (int ring = 1; ring < rings - 1; ring++)
            {
                Add(At(ring, side), At(ring + 1, side), At(ring + 1, side + 1));
                Add(At(ring, side), At(ring + 1, side + 1), At(ring, side + 1));
            }
        }
        return ([.. points], [.. indices]);
    }
}
