/*
 * Assembles the yard scene and holds, in one component, the objects that a scenario drives. Build
 * sets up fog, scenery, main camera and overlay, then makes the runner, crowd, checkpoint and ball
 * through the Add helpers while it fills in the component. The runner and marchers then move by
 * themselves, while the square's view starts inactive and the ball kinematic until a scenario
 * releases them.
 */
using Content;
using Content.Models;
using Content.Models.Effects;
using Content.Models.Figures;

namespace Playtest;

/// <summary>A test scene that puts the engine's world to use: a run over roofs on the left, a crowd in a square on the right.</summary>
public sealed class Yard : Component
{
    /// <summary>
    /// The crowd, checkpoint, ball and square view are all placed from this point, so they move
    /// with it. X 36 keeps the 52 wide stripe, from 10 to 62, clear of the roofs, which reach only
    /// to X 5.
    /// </summary>
    public static readonly Vector3 Square = new(36f, 0f, 25f);

    public required RoofRunner Runner { get; init; }

    public required List<Marcher> Crowd { get; init; }

    public required Checkpoint Checkpoint { get; init; }

    public required VirtualCamera SquareView { get; init; }

    /// <summary>Kinematic until it is thrown.</summary>
    public required RigidBody Ball { get; init; }

    public required ParticleEmitter Explosion { get; init; }

    public static int GroundLayer => Layers.Named("Ground");

    public static int CrowdLayer => Layers.Named("EnemyCollidable");

    public static void Build(SceneObject root, int figures)
    {
        (Fog.IsEnabled, Fog.Color, Fog.StartDistance, Fog.EndDistance) = (true, Palette.Horizon, 25f, 130f);
        YardScenery.Build(root.AddChild("Scenery"));
        SceneObject camera = root.AddChild("Camera");
        camera.Tag = Camera.MainTag;
        // Sees each layer but the portrait's; without this the overlay's figure, which stands in
        // the same world, would show up in the yard too.
        camera.Add(new Camera { LayerMask = ~(1 << YardOverlay.PortraitLayer) });
        camera.Add(new GradientSky { Gradient = new(Palette.Horizon, Palette.Sky) });
        YardOverlay.Build(root);

        SceneObject squareView = root.AddChild("Square view", Square + new Vector3(0f, 13f, -27f), new(24f, 0f, 0f));
        // Off at first so that the camera stays behind the runner. The scenario switches it on to
        // start the blend.
        squareView.SetActive(false);
        root.AddChild("Yard").Add(new Yard
        {
            Runner = AddRunner(root),
            Crowd = [.. Enumerable.Range(0, figures).Select(index => AddMarcher(root, index, figures))],
            Checkpoint = AddCheckpoint(root),
            SquareView = squareView.Add(new VirtualCamera { Priority = 1, BlendSeconds = 1.5f }),
            Ball = AddBall(root),
            Explosion = Particles.Explosion(root),
        });
    }

    private static RoofRunner AddRunner(SceneObject root)
    {
        // Starts on the route's first anchor, where a distance of 0 lies; from elsewhere the first
        // move would be a leap onto the route. The chase view is a child, so it travels with the
        // runner.
        SceneObject runner = root.AddChild("Runner", YardScenery.Route[0]);
        EnemyFigure.Build(EnemyLook.Helmeted, runner);
        runner.AddChild("Chase view", new(0f, 4.5f, -8f), new(16f, 0f, 0f)).Add(new VirtualCamera());
        return runner.Add(new RoofRunner
        {
            Controller = runner.Add(new CharacterController { Center = Vector3.Up, Radius = EnemyFigure.Radius }),
            Route = root.AddChild("Route").Add(new BezierPath { Anchors = YardScenery.Route }),
        });
    }

    // Half of the crowd starts on either side of the square, so the two halves run into each other.
    // A larger crowd is wider but no deeper, so that each figure is jostled as much.
    private static Marcher AddMarcher(SceneObject root, int index, int figures)
    {
        const int Rows = 5;
        const float Spacing = 1.2f;
        // Even indexes go to one side and odd ones to the other. With 40 figures there are 4
        // columns: index 13 is the seventh on its side, so row 1, column 2, side -1, which puts it
        // at X 0.6, give or take 0.12, and Z -6.2 from the square's middle.
        int columns = Maths.CeilToInt(figures / (2f * Rows)), row = index / 2 / columns, column = index / 2 % columns;
        float side = index % 2 == 0 ? 1f : -1f;
        Vector3 place = new((column - (columns - 1) / 2f + Rng.Range(-0.1f, 0.1f)) * Spacing, 0f, side * (5f + row * Spacing));

        // Turns each half to face the other: 180 degrees at positive Z, 0 at negative.
        SceneObject marcher = root.AddChild("Marcher", Square + place, new(0f, 90f + side * 90f, 0f));
        marcher.Layer = CrowdLayer;
        EnemyFigure.Build((EnemyLook)(index % 3), marcher);
        // The capsule's centre is half its height up, so the figure's position is at its feet, as
        // the scenario's checks assume.
        float height = EnemyFigure.Height;
        marcher.Add(new CapsuleCollider { Center = Vector3.Up * height / 2f, Height = height, Radius = EnemyFigure.Radius });
        // The goal is the starting place with only Z mirrored, such as from -6.2 to 6.2, so each
        // march leads over the checkpoint. Rotation is frozen against knocks because Marcher turns
        // the figure itself.
        return marcher.Add(new Marcher
        {
            Body = marcher.Add(new RigidBody { Frozen = BodyAxes.Rotation }),
            Goal = Square + place with { Z = -place.Z },
            NextGoal = Square + place,
        });
    }

    private static Checkpoint AddCheckpoint(SceneObject root)
    {
        SceneObject zone = root.AddChild("Checkpoint", Square);
        zone.AddModel("Stripe", m => m.Paint(Palette.Yellow).Block(default, new(52f, 0.02f, 1f)));
        // The trigger covers the same 52 by 1 ground as the painted stripe, and sits on the object
        // that carries the listening Checkpoint.
        zone.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = new(52f, 1.8f, 1f) });
        return zone.Add(new Checkpoint());
    }

    private static RigidBody AddBall(SceneObject root)
    {
        SceneObject ball = root.AddChild("Ball", Square + new Vector3(-3f, 8f, -19f));
        ball.Show(Meshes.Make(m => m.Paint(Palette.Blue).Sphere(default, 0.4f).Paint(Palette.White).Torus(default, Vector3.Up, 0.38f, 0.06f)));
        // The same radius as the drawn sphere, so at rest the ball's centre is 0.4 above the
        // ground, which the scenario checks.
        ball.Add(new SphereCollider { Radius = 0.4f });
        Trails.Tracer(ball, Palette.Cyan, width: 0.5f, seconds: 0.6f);
        return ball.Add(new RigidBody { IsKinematic = true, Bounciness = 0.4f, Drag = 0.3f, AngularDrag = 4f });
    }
}
