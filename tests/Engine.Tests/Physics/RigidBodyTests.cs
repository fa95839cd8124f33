/*
 * Runs the simulation for short spans and compares where bodies end up with results worked out by
 * hand. Bodies are changed while the world is live, by copying, rescaling, moving or switching
 * them, because such changes have to reach the simulation without a restart. Unless gravity is off
 * or a velocity is checked at once, the bodies fall until something holds them. The crowd test
 * also restarts the frame loop to show that a run can be repeated.
 */
namespace Engine.Tests.Physics;

public sealed class RigidBodyTests : PhysicsTest
{
    [Fact]
    public void ACopyOfALiveBodyRestsOnItsScaledChildCollider()
    {
        Place(new MeshCollider { Mesh = Sheet() }, Vector3.Zero);
        RigidBody original = SceneObject.Spawn("Crate").Add(new RigidBody());
        original.Owner.Position = new(3f, 4f, -3f);
        // The collider sits on a child 1 below the body, so the unit box ends 1.5 below it; at
        // twice the scale that becomes 3.
        original.Owner.AddChild("Shape", Vector3.Down).Add(new BoxCollider());
        // The original is already falling when it is copied.
        RunSeconds(0.2f);
        RigidBody copy = Template.Copy(original, new(-4f, 4f, 4f), Quaternion.Identity);
        copy.Owner.LocalScale = new(2f);
        RunSeconds(3f);

        AssertNear(new(3f, 1.5f, -3f), original.Owner.Position, 0.1f);
        AssertNear(new(-4f, 3f, 4f), copy.Owner.Position, 0.1f);
    }

    [Fact]
    public void LayerAndTriggerChangesTakeTheGroundAway()
    {
        Ground();
        PhysicsWorld.SetLayersMeet(Layers.UI, Layers.Default, false);
        RigidBody[] balls = [Ball(new(0f, 0.5f, 0f)), Ball(new(3f, 0.5f, 0f)), Ball(new(6f, 0.5f, 0f))];
        // The balls come to rest first, so the changes below must undo contacts that already
        // exist. The third ball stays unchanged for comparison.
        RunSeconds(0.5f);
        balls[0].Owner.Layer = Layers.UI;
        balls[1].Require<Collider>().IsTrigger = true;
        RunSeconds(1f);

        Assert.Equal([true, true, false], balls.Select(ball => ball.Owner.Position.Y < -2f));
    }

    [Fact]
    public void AKinematicBodyStopsAndBlocksUntilItIsThrown()
    {
        RigidBody lower = Ball(Vector3.Zero), upper = Ball(Vector3.Up * 2f);
        // Holds the upper ball over the lower one, so that it cannot roll off.
        upper.Frozen = BodyAxes.PositionX | BodyAxes.PositionZ;
        RunSeconds(0.2f);
        lower.IsKinematic = true;
        // A kinematic body ignores the impulse, and the switch also ends its fall, so it must stay
        // exactly where it is.
        lower.AddImpulse(Vector3.Right);
        Vector3 stoppedAt = lower.Owner.Position;
        RunSeconds(1.5f);
        Assert.Equal(stoppedAt, lower.Owner.Position);
        // Two radii of 0.5 separate the centres of the resting balls.
        AssertNear(stoppedAt + Vector3.Up, upper.Owner.Position, 0.05f);

        upper.Owner.DestroyNow();
        (lower.IsKinematic, lower.Mass) = (false, 2f);
        lower.AddImpulse(new(10f, 9.81f, 0f));
        RunSeconds(1f);
        // At mass 2 the impulse gives 5 sideways and 4.905 upwards. After one second, gravity has
        // used up the rise, 4.905 - 9.81 / 2 = 0, and 5 to the right remain.
        AssertNear(stoppedAt + Vector3.Right * 5f, lower.Owner.Position, 0.25f);
    }

    [Fact]
    public void MotionIsEvenFromFrameToFrameAndAcceptsPoseWrites()
    {
        RigidBody ball = Ball(Vector3.Zero);
        (ball.UseGravity, ball.Velocity) = (false, Vector3.Right * 6f);
        RunFrames(3);
        for (int i = 0; i < 20; i++)
        {
            Vector3 before = ball.Owner.Position;
            // Writing the rotation must not disturb the motion, which is 6 per second or 0.1 per
            // frame.
            ball.Owner.EulerAngles = Vector3.Up * i;
            RunFrames();
            AssertNear(before + Vector3.Right * 0.1f, ball.Owner.Position);
            Assert.Equal(i, ball.Owner.EulerAngles.Y, 0.01f);
        }

        // Moving the body keeps its velocity, so one second later it is 6 further along x.
        ball.Owner.Position = Vector3.Up * 50f;
        RunSeconds(1f);
        AssertNear(new(6f, 50f, 0f), ball.Owner.Position, 0.15f);
    }

    [Fact]
    public void AnExplosionFadesWithDistance()
    {
        RigidBody[] balls = [Ball(Vector3.Right), Ball(Vector3.Left * 3f), Ball(Vector3.Up * 5f)];
        foreach (RigidBody ball in balls) ball.AddExplosionForce(200f, Vector3.Zero, 4f);

        // The force falls in a straight line to 0 at radius 4: 200 * 0.75 = 150 at distance 1 and
        // 50 at distance 3. The velocities are 0.02 of that, and are readable without running a
        // frame.
        Assert.Equal([Vector3.Right * 3f, Vector3.Left, Vector3.Zero], balls.Select(ball => ball.Velocity));
    }

    [Fact]
    public void ACrowdGrowsFromNothingStaysUprightAndApartAndRepeatsExactly()
    {
        Vector3[] first = RunCrowd();
        FrameLoop.Clear();
        // Both runs need an empty world and the same seed, as the starting places are random; the
        // results must then be exactly equal.
        FrameLoop.Start(new HostSettings(Seed: 1, TimeProvider.System));

        Assert.Equal(first, RunCrowd());
        Assert.All(first, feet => Assert.InRange(feet.Y, -0.1f, 0.1f));
        // The one match is the body itself. Full-grown capsules are 1 wide, so 0.7 allows for some
        // overlap in the crush.
        Assert.All(first, feet => Assert.Single(first, other => Vector3.Distance(feet, other) < 0.7f));
    }

    private static Vector3[] RunCrowd()
    {
        Ground();
        RigidBody[] crowd =
        [
            .. Enumerable.Range(0, 20).Select(_ => Place(new CapsuleCollider { Center = Vector3.Up }, (Rng.InsideUnitSphere * 6f) with { Y = 0f })
                .Owner.Add(new RigidBody { Frozen = BodyAxes.Rotation })),
        ];
        for (int frame = 0; frame < 240; frame++)
        {
            foreach (RigidBody body in crowd)
            {
                // The scale is 0 up to frame 3, 0.5 at frame 12 and 1 from frame 21, so the bodies
                // start without any size.
                body.Owner.LocalScale = new(Maths.Clamp01((frame - 3) / 18f));
                // Drives the bodies level towards the middle, so that they keep pressing against
                // each other.
                body.Velocity = -(body.Owner.Position with { Y = 0f }).Normalized * 3f;
            }
            RunFrames();
        }
        Assert.All(crowd, body => AssertNear(Vector3.Up, body.Owner.Up));
        return [.. crowd.Select(body => body.Owner.Position)];
    }
}
