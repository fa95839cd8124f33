/*
 * Checks segment intersection, arcs on a sphere, ballistic flight and all-pairs shortest paths
 * against results that can be worked out by hand. The tests are independent of each other; only
 * the shortest-path one needs the frame loop, because its calculation is a coroutine spread over
 * frames.
 */
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class GeometryTests : EngineTest
{
    /// <summary>
    /// The fixed segment runs from (0, 0) to (2, 2). The rows are a plain crossing, a touch at its
    /// very end, which counts, a parallel segment, and one whose line would cross at (1, 1) but
    /// which stops at x 0.5. Without a meeting the point is zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 2f, 0f, true, 1f)]
    [InlineData(2f, 2f, 3f, 0f, true, 2f)]
    [InlineData(0f, 1f, 2f, 3f, false, 0f)]
    [InlineData(0f, 2f, 0.5f, 1.5f, false, 0f)]
    public void FindsWhereASegmentMeetsTheDiagonal(float x1, float y1, float x2, float y2, bool meets, float at)
    {
        Assert.Equal(meets, Math2D.LineSegmentsIntersection(Vector2.Zero, new(2f), new(x1, y1), new(x2, y2), out Vector2 point));
        Assert.Equal(new Vector2(at), point);
    }

    [Fact]
    public void ArcsStayOnTheSphereAndDegenerateOnesGiveTheirEnds()
    {
        List<Vector3> quarter = SphericalHelper.CalculatePath(Vector3.Right, Vector3.Up, 1f, 0.5f);
        Assert.Equal(5, quarter.Count);
        AssertNear(new Vector3(1f, 1f, 0f).Normalized, quarter[2]);
        // Opposite directions leave the plane of the arc undefined, so the test asks only that
        // each point keeps the radius.
        Assert.All(SphericalHelper.CalculatePath(Vector3.Right, Vector3.Left, 0.5f), point => Assert.Equal(1f, point.Length(), 1e-3f));
        // Equal ends give just those two points, unscaled: Vector3.One is returned although it
        // does not lie on a sphere of radius 1.
        Assert.Equal([Vector3.One, Vector3.One], SphericalHelper.CalculatePath(Vector3.One, Vector3.One, radius: 1f, 0.5f));
        Assert.Equal([Vector3.Zero, Vector3.Zero], SphericalHelper.CalculatePath(Vector3.Zero, Vector3.Zero, 0.5f));
    }

    [Fact]
    public void AFlightEndsOnItsTargetAndNeedsAPositiveStep()
    {
        Vector3 target = new(3f, 1f, 4f), gravity = Vector3.Down * 10f;
        Vector3 velocity = BalisticHelper.CalculateVelocity(Vector3.One, target, 1f, gravity);
        // The list starts with a stray point. One second in steps of 0.25 gives four steps and the
        // start, so a count of 5 shows that the stray one was dropped.
        List<Vector3> points = [Vector3.Zero];
        BalisticHelper.CalculatePathByVelocity(ref points, Vector3.One, velocity, 1f, 0.25f, gravity);
        Assert.Equal(5, points.Count);
        AssertNear(target, points[^1]);
        Assert.ThrowsAny<ArgumentException>(() => BalisticHelper.CalculatePathByVelocity(ref points, target, velocity, 1f, 0f, gravity));
    }

    /// <summary>
    /// One step a frame takes 36 frames, so the work is 36 steps; at ten a frame, three pauses are
    /// enough and the last six steps need no other. Zero means no slicing: it ends in the frame it
    /// began.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 36)]
    [InlineData(10, 3)]
    public void FindsShortestPathsInSlices(int stepsPerFrame, int frames)
    {
        const int None = FloydWarshall.Infinity;
        var graph = new FloydWarshall(3);
        int finishedAt = -1;
        // Going from 0 to 2 directly costs 5, through 1 only 1 + 1 = 2. No edge leads back, so
        // that distance stays Infinity and its path is empty.
        int[,] weights = { { 0, 1, 5 }, { None, 0, 1 }, { None, None, 0 } };
        Routine.StartDetached(graph.CalculateCoroutine(weights, stepsPerFrame, () => finishedAt = Clock.FrameCount));
        RunFrames(40);

        Assert.Equal((frames, 2, None), (finishedAt, graph.GetDistance(0, 2), graph.GetDistance(2, 0)));
        Assert.Equal([0, 1, 2], graph.GetPath(0, 2));
        Assert.Empty(graph.GetPath(2, 0));
    }
}
