/*
 * Moves a leader whose recorder keeps a short trail of points, and checks the poses read from that
 * trail, directly and through a follower. Offsets are distances back along the trail.
 */
using Engine.Tests;

namespace Quorvin.Tests.PathRecord;

public sealed class PathRecordTests : EngineTest
{
    private readonly CustomPathRecorder leader =
        SceneObject.Spawn("Leader").Add(new CustomPathRecorder { record = true, pointsCount = 5, distanceThreshold = 0.9f });

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void ATrailOfNoLengthGivesItsStart(float offset)
    {
        BasePoint pose = leader.EvaluateState(offset);

        Assert.Equal((Vector3.Zero, Quaternion.Identity), (pose.position, pose.rotation));
    }

    [Fact]
    public void AFollowerRidesTheTrailBehindTheLeader()
    {
        CustomPathFollower follower = SceneObject.Spawn("Follower").Add(
            new CustomPathFollower { follow = true, offset = 2.5f, updateType = UpdateType.Late, customPathRecorder = leader });
        for (int i = 1; i <= 21; i++)
        {
            leader.Owner.Position = Vector3.Forward * i / 2f;
            RunFrames();
        }

        // Steps of 0.5 against a threshold of 0.9 record a point at each whole unit. The leader
        // stands at 10.5, but the offset counts from the last point: 10 - 2.5 = 7.5. Five points
        // reach back to 6, where larger offsets end.
        AssertNear(Vector3.Forward * 7.5f, follower.Owner.Position);
        AssertNear(Vector3.Forward * 6f, leader.EvaluateState(99f).position);
    }
}
