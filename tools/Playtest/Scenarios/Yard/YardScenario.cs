/*
 * Checks the yard in one fixed order: the runner crosses the roofs, the camera blends to the
 * square, casts probe the crowd, and the ball is thrown. ExpectSoundCrowd runs beside all this at
 * the end of each frame. Most steps wait for a state and not for a set time, so they also hold in
 * the extra run at 20 frames a second. The casts wait until more than half of the crowd has
 * entered the checkpoint.
 */
using Content.Animations;
using Content.Models.Figures;

namespace Playtest;

/// <summary>Watches the engine's world at work in the <see cref="Yard"/>.</summary>
public sealed class YardScenario : Scenario
{
    private const int Figures = 40;

    public override string Name => "yard";

    public override IEnumerable<string> ExtraRuns => ["--fps 20"];

    public override IEnumerable<Life> Lives => [new(Play) { Scene = root => Yard.Build(root, Figures) }];

    private static void Play(Driver driver)
    {
        Yard yard = driver.Find<Yard>();
        // Hooked before the first step, so the crowd is checked during all the waits below.
        driver.FrameEnded += () => ExpectSoundCrowd(driver, yard);
        // Compares the two signs on the screen, which would catch a mirrored view.
        driver.Expect(driver.PointOf(driver.Find("+X").Position).X > driver.PointOf(driver.Find("-X").Position).X, "+x to be on the right");
        driver.Shot("start");
        RunOverTheRoofs(driver, yard.Runner);
        BlendToTheSquare(driver, yard);
        driver.WaitUntil("most figures to enter the trigger", () => yard.Checkpoint.Visitors.Count > Figures / 2, timeout: 30f);
        CastAtTheCrowd(driver, yard.Crowd);
        ThrowTheBall(driver, yard);
    }

    private static void RunOverTheRoofs(Driver driver, RoofRunner runner)
    {
        // Stray leaves height out, so this holds on the slope and in the air alike.
        void ExpectOnRoute() => driver.Expect(runner.Stray < 0.05f, $"the runner to keep to the route at {runner.Owner.Position}");
        void ExpectOnFoot()
        {
            ExpectOnRoute();
            driver.Expect(runner.Controller.IsGrounded, $"the runner to be on the ground at {runner.Owner.Position}");
        }

        driver.WaitUntil("the middle of the slope", () => runner.Owner.Position.Z > 22f, eachFrame: ExpectOnFoot);
        // The slope climbs from 6 at Z 16 to 9 at Z 28, so just past Z 22 the runner should be
        // near 7.5. One that went through the slope would still be at 6.
        driver.Expect(runner.Owner.Position.Y is > YardScenery.LowRoof + 1f and < YardScenery.HighRoof - 1f, "the slope to lift the runner");
        driver.Shot("slope");
        driver.WaitUntil("the jump", () => runner.IsJumping, eachFrame: ExpectOnFoot);
        // The route peaks at 11 in the middle of the gap, so 10.5 is reached only near the top.
        // The ground is no longer checked from here.
        driver.WaitUntil("the top of the jump", () => runner.Owner.Position.Y > YardScenery.HighRoof + 1.5f, eachFrame: ExpectOnRoute);
        driver.Shot("gap");
        // Both conditions are needed: the jump ends by position alone, at Z 51, whether or not the
        // feet have touched down.
        driver.WaitUntil("the landing", () => !runner.IsJumping && runner.Controller.IsGrounded, eachFrame: ExpectOnRoute);
        driver.Expect(MathF.Abs(runner.Owner.Position.Y - YardScenery.HighRoof) < 0.01f, "the runner to land on the last roof");
        // The route runs on to Z 72 but the last roof ends at 64, so the runner falls to the
        // street at height 0.
        driver.WaitUntil("the drop to the street", () => runner.Controller.IsGrounded && MathF.Abs(runner.Owner.Position.Y) < 0.01f);
    }

    private static void BlendToTheSquare(Driver driver, Yard yard)
    {
        SceneObject camera = Camera.Main!.Owner, view = yard.SquareView.Owner;
        float Remaining() => Vector3.Distance(camera.Position, view.Position);

        // Must be measured before the view is switched on, as it is the whole that the remaining
        // distance is divided by.
        float whole = Remaining();
        view.SetActive(true);
        driver.Seconds(yard.SquareView.BlendSeconds / 2f);
        // The wide band around one half leaves room for an eased blend and for long frames.
        driver.Expect(Remaining() / whole is > 0.3f and < 0.7f, "the camera to be halfway");
        driver.Shot("blend");
        driver.WaitUntil("the camera to arrive", () => Remaining() < 0.001f);
        driver.Shot("crowd");
    }

    private static void ExpectSoundCrowd(Driver driver, Yard yard)
    {
        List<Marcher> crowd = yard.Crowd;
        foreach (Marcher marcher in crowd)
        {
            Vector3 feet = marcher.Owner.Position;
            driver.Expect(MathF.Abs(feet.Y) < 0.2f, "the figures to stay on the ground");
            // Half the trigger's depth. A body touches the trigger before its centre comes this
            // near, so its entry must be known by now.
            bool isOnStripe = MathF.Abs(feet.Z - Yard.Square.Z) < 0.5f;
            driver.Expect(!isOnStripe || yard.Checkpoint.Visitors.Contains(marcher), "the trigger to know each figure inside it");
            // The one match is the marcher itself, at distance 0; a second would be a figure
            // standing inside it.
            driver.Expect(
                crowd.Count(other => Vector3.Distance(feet, other.Owner.Position) < EnemyFigure.Radius) == 1, "the figures to push each other");
        }
    }

    private static void CastAtTheCrowd(Driver driver, List<Marcher> crowd)
    {
        // Only the crowd's layer, so the ground and roofs cannot be hit instead.
        int mask = 1 << Yard.CrowdLayer;
        foreach (SceneObject figure in crowd.Select(marcher => marcher.Owner))
        {
            var down = new Ray(figure.Position + Vector3.Up * 9f, Vector3.Down);
            driver.Expect(PhysicsWorld.Raycast(down, out CastHit hit, 20f, mask) && hit.Owner == figure, "a ray to find each figure");
            driver.Expect(PhysicsWorld.SphereCast(down, 0.2f, out hit, 20f, mask) && hit.Owner == figure, "a sphere to find each figure");
        }
        // The sweep starts 30 behind the square and ends 30 beyond it, while the crowd's places
        // lie at most 5 + 4 * 1.2 = 9.8 from the middle line. Each figure must therefore be
        // counted once.
        var across = new Ray(Yard.Square + Vector3.Back * 30f, Vector3.Forward);
        driver.ExpectEqual(Figures, PhysicsWorld.BoxCastAll(across, new(20f, 1f, 1f), Quaternion.Identity, 60f, mask).Count);
        driver.ExpectEqual(Figures, PhysicsWorld.OverlapSphere(Yard.Square, 25f, mask).Count);

        SceneObject thigh = crowd[0].Owner.FindChild(Bones.Left.Thigh)!;
        Quaternion before = thigh.LocalRotation;
        // A swing of 20 degrees within a second shows that the walk is animated and not a held
        // pose.
        driver.WaitUntil("a figure's leg to swing", () => thigh.LocalRotation.AngleTo(before) > 20f, timeout: 1f);
    }

    private static void ThrowTheBall(Driver driver, Yard yard)
    {
        RigidBody ball = yard.Ball;
        // Must come before the impulse, which moves only a body that physics drives.
        ball.IsKinematic = false;
        ball.AddImpulse(new(3.5f, 5f, 5f));
        // Also lets the upward part of the throw pass, which the wait for a bounce would otherwise
        // take for the bounce itself.
        driver.Seconds(0.9f);
        driver.Shot("throw");
        driver.WaitUntil("the ball to bounce", () => ball.Velocity.Y > 1f);
        yard.Explosion.Owner.Position = ball.Owner.Position;
        yard.Explosion.Play();
        driver.Seconds(0.25f);
        driver.Expect(yard.Explosion.FindAllInChildren<ParticleEmitter>().Sum(emitter => emitter.ParticleCount) > 0, "particles");
        driver.Shot("explosion");
        // Low speed alone could also occur at the top of a bounce, so the height must fit a ball
        // of radius 0.4 at rest.
        driver.WaitUntil("the ball to settle", () => ball.Velocity.Length() < 0.3f && ball.Owner.Position.Y is > 0.3f and < 0.5f, timeout: 30f);
    }
}
