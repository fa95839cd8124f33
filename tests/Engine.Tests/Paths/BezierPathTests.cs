/*
 * Checks that a path is measured by real distance in world space, and that edits to it are
 * announced. The paths are built by Dormant on objects outside any scene, so the answers must not
 * depend on hooks or frames. The tests compare points, directions and closest distances with each
 * other or with straight paths whose answers can be worked out by hand.
 */
namespace Engine.Tests.Paths;

public sealed class BezierPathTests : EngineTest
{
    [Fact]
    public void EqualDistancesAreEqualStepsAndTheRotationStaysUpright()
    {
        // The first two anchors are only 0.2 apart and the others tens of units, which would
        // expose steps that follow the curve parameter instead of the distance.
        BezierPath path = Dormant(Vector3.Zero, new(0f, 0f, 0.2f), new(10f, 6f, 30f), new(25f, 0f, 28f), new(20f, 3f, 0f));
        // Stops 0.1 early, so that the point one step ahead is still on the path.
        for (float distance = 0f; distance < path.Length - 0.1f; distance += 0.1f)
        {
            Vector3 here = path.PointAt(distance), step = path.PointAt(distance + 0.1f) - here;
            Assert.Equal(0.1f, step.Length(), 0.002f);
            AssertNear(step.Normalized, path.DirectionAt(distance + 0.05f), 0.06f);
            // A right vector without height means that the rotation has no roll.
            Assert.Equal(0f, (path.RotationAt(distance) * Vector3.Right).Y, 0.002f);
            // Looking up the point just computed must give back its distance.
            Assert.Equal(distance, path.ClosestDistance(here), 0.002f);
        }
        Assert.All(path.Anchors, anchor => AssertNear(anchor, path.ClosestPoint(anchor)));
    }

    [Theory]
    [InlineData(PathEnd.Stop, 23f, 20f)]
    [InlineData(PathEnd.Stop, -3f, 0f)]
    [InlineData(PathEnd.Loop, 23f, 3f)]
    [InlineData(PathEnd.Loop, -3f, 17f)]
    [InlineData(PathEnd.Reverse, 23f, 17f)]
    public void AnswersFollowTheObjectAndTheEndRule(PathEnd end, float distance, float expectedX)
    {
        BezierPath path = Dormant(Vector3.Zero, Vector3.Forward * 10f);
        Assert.Equal(10f, path.Length, 0.001f);
        (path.Owner.Position, path.Owner.EulerAngles, path.Owner.LocalScale) = (Vector3.Up, Vector3.Up * 90f, new(2f));

        // Scaled by 2 and turned by 90 degrees, the path runs 20 along x. At 23, Stop gives 20,
        // Loop gives 23 - 20 = 3 and Reverse gives 20 - 3 = 17.
        AssertNear(new(expectedX, 1f, 0f), path.PointAt(distance, end));
        // The direction stays that of the path, even where Reverse is on its way back.
        AssertNear(Vector3.Right, path.DirectionAt(distance, end));
        Assert.Equal(expectedX, path.ClosestDistance(new(expectedX, 5f, 5f)), 0.001f);
    }

    [Fact]
    public void EditsAreAnnouncedAndLeaveACopyAlone()
    {
        BezierPath path = Dormant(Vector3.Zero, Vector3.Forward);
        int changes = 0;
        path.Changed += () => changes++;
        BezierPath copy = Template.Copy(path);
        path.AddAnchor(Vector3.Forward * 5f);
        path.MoveAnchor(1, Vector3.Forward * 2f);

        Assert.True(path.RemoveAnchor(0));
        // A path keeps at least two anchors, so this removal is refused and announces nothing.
        Assert.False(path.RemoveAnchor(0));
        // The anchors went from 0, 1, 5 to 0, 2, 5 and then to 2, 5, which leaves a length of 3.
        Assert.Equal(3f, path.Length, 0.001f);
        Assert.Equal(1f, copy.Length, 0.001f);
        copy.IsClosed = true;
        // The add, the move and the one successful removal count; the edit of the copy does not
        // reach this handler.
        Assert.Equal(3, changes);
    }

    [Fact]
    public void APathOfNoLengthStillAnswers()
    {
        BezierPath path = Dormant(Vector3.One, Vector3.One);

        Assert.Equal(Vector3.One, path.PointAt(3f));
        Assert.Equal(Vector3.One, path.ClosestPoint(Vector3.Zero));
        // Equal anchors give no direction, so forward is the fallback.
        AssertNear(Vector3.Forward, path.DirectionAt(3f));
    }

    private static BezierPath Dormant(params Vector3[] anchors) => new SceneObject("Path").Add(new BezierPath { Anchors = anchors });
}
