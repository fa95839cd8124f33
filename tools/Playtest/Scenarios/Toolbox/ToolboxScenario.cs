using Content;
using Content.Models;
using Content.Screens;
using Content.Sprites;
using Drovik;
using Kordalin.GameRunForward;
using Kordalin.Global;
using Pellomar.UI;
using Quorvin.ToolsForOvrel;

namespace Playtest.Scenarios;

/// <summary>A table top on which the framework's visible tools are at work.</summary>
internal sealed class ToolboxScenario : Scenario
{
    private const float SightRadius = 2.6f;

    public override string Name => "toolbox";

    public override IEnumerable<Life> Lives => [new(Watch) { Scene = Build }];

    private static void Watch(Driver play)
    {
        string[] movers = ["Spinner", "Swinger", "Bobber", "Shuttle", "Follower", "Tile", "Dial", "Mimic", "Looker", "Cog"];
        Matrix4x4[] before = [.. movers.Select(name => play.Find(name).WorldMatrix)];
        play.Seconds(0.7f);
        foreach ((string name, Matrix4x4 pose) in movers.Zip(before))
        {
            play.Expect(play.Find(name).WorldMatrix != pose, $"the {name} to move");
        }
        play.Expect(play.Find("Belt").Require<Renderer>().Material.TextureOffset.X > 0f, "the belt to scroll");
        Vector3[] rim = play.Find<LineOfSight>().viewMeshFilter.Mesh!.Geometry.Positions[1..];
        play.Expect(rim.Any(point => point.Length() < SightRadius / 2f), "the crate to block the view");
        play.Shot("at-work");

        VideoFollowFingerScale finger = play.Find<VideoFollowFingerScale>();
        play.Press(new Vector2(800f, 500f));
        play.WaitUntil("the finger to press", () => finger.GetScaleX() <= finger.scale + 0.01f && finger.GetPositionX() == 800f);
        play.Release();

        play.Click("BREAK");
        play.Seconds(0.25f);
        play.Expect(play.Find<BreakableRecorder>().parts.TrueForAll(part => part.Velocity != Vector3.Zero), "the pieces to fly");
        play.Click("ZOOM");
        play.WaitUntil("the camera to zoom", () => StateMachineCamera.Camera.FieldOfView <= 50f);
        play.Shot("broken");

        play.Click("WIN");
        play.WaitUntil("the stamp", () => play.Find<VideoSuccess>() is var screen && screen.IsShown() && screen.stamp.GetScaleX() == 1f);
        VideoSuccess won = play.Find<VideoSuccess>();
        play.Shot("stamp");

        GameRunForwardEvents.AfterGenerationReset.Call();
        play.WaitUntil("the stamp to go with its level", () => !won.IsShown());
        GameRunForwardEvents.GameLosed.Call();
        play.WaitUntil("the defeat", () => play.Find<VideoLose>() is var screen && screen.IsShown() && screen.stamp.GetScaleX() == 1f);
        play.Expect(!won.IsShown(), "the winning stamp to stay away");
        play.Shot("lost");
    }

    private static void Build(SceneObject scene)
    {
        SceneObject rig = scene.AddChild("Rig", new(0f, 8f, -8f), new(45f, 0f, 0f));
        rig.AddChild("Camera").Add(new Camera { BackgroundColor = Palette.Sky }).Owner.Tag = Camera.MainTag;
        StateMachineCamera camera = rig.Add(new StateMachineCamera());
        scene.AddModel("Table", m => m.Paint(Palette.Concrete).Box(new(0f, -0.25f, 1f), new(8f, 0.5f, 13f), 0.1f)).Owner
            .Add(new BoxCollider { Center = new(0f, -0.25f, 1f), Size = new(8f, 0.5f, 13f) });
        AddMovers(scene);
        AddTurners(scene);
        AddScrollers(scene);
        AddSight(scene);
        BreakableRecorder wall = AddWall(scene);
        scene.AddChild("Frame time").Add(new FPSDisplay());

        SceneObject canvas = scene.AddCanvas("Canvas").As<CanvasManager>().Owner;
        canvas.AddButton("BREAK", At.Bottom(-350f, 120f).Size(320f, 140f)).OnClick(wall.StartRecordBreak);
        canvas.AddButton("ZOOM", At.Bottom(0f, 120f).Size(320f, 140f)).OnClick(() =>
            camera.ChangeState(new() { localPosition = new(0f, 9f, -7f), localRotation = new(52f, 0f, 0f), fov = 50f, duration = 0.3f }));
        canvas.AddButton("WIN", At.Bottom(350f, 120f).Size(320f, 140f)).OnClick(() => GameRunForwardEvents.GameSucceed.Call());
        SceneObject stamp = canvas.AddScreen("Stamp");
        stamp.Add(new VideoSuccess
        {
            background = stamp.AddDimmer(),
            stamp = stamp.AddIcon(Icons.Trophy, At.Center().Size(600f)).As<Base>(),
        });
        SceneObject defeat = canvas.AddScreen("Defeat");
        defeat.Add(new VideoLose
        {
            background = defeat.AddDimmer(),
            stamp = defeat.AddIcon(Icons.Skull, At.Center().Size(600f)).As<Base>(),
        });
        canvas.AddHolder("Finger", At.Center()).With(new VideoFollowFingerScale { rotation = 15f })
            .AddIcon(Icons.Hand, At.Center(30f, -60f).Size(150f));
    }

    private static SceneObject AddBlock(SceneObject parent, string name, Rgba color, Vector3 position) =>
        parent.AddModel(name, m => m.Paint(color).Box(default, new(0.6f), 0.08f), position).Owner;

    private static void AddMovers(SceneObject scene)
    {
        AddBlock(scene, "Spinner", Palette.Red, new(-2f, 0.6f, 3f)).Add(new Rotator { angularVelocity = new(40f, 120f, 0f) });
        AddBlock(scene, "Swinger", Palette.Purple, new(0f, 0.6f, 3f))
            .Add(new RotatorSequence { loopType = LoopType.PingPong, keyframes = [new(new(0f, 0f, 60f), 1f, Ease.InOutSine)] });
        AddBlock(scene, "Bobber", Palette.Yellow, new(2f, 0.9f, 3f)).Add(new HeadBobPosition { speed = 3f, deviation = 0.5f });
        SceneObject shuttle = AddBlock(scene, "Shuttle", Palette.Blue, new(-2f, 0.3f, 1.5f));
        shuttle.Add(new PositionSequence { loopType = LoopType.PingPong, keyframes = [new(new(2f, 0.3f, 1.5f), 1.2f)] });
        AddBlock(scene, "Follower", Palette.Cyan, new(-2f, 1.1f, 1.5f)).Add(new PositionFollower
        {
            target = shuttle,
            useLerp = true,
            lerp = new(3f, 0f, 3f),
        });
    }

    private static void AddTurners(SceneObject scene)
    {
        SceneObject dial = AddBlock(scene, "Dial", Palette.Red, new(-1.8f, 0.3f, 0.3f));
        dial.Add(new LocalRotationSequence { keyframes = [new(1f, Ease.Linear, default), new(1f, Ease.Linear, new(0f, 60f, 0f))] });
        AddBlock(dial, "Compass", Palette.Yellow, new(0f, 0.6f, 0f)).Add(new RotationReseter());
        AddBlock(scene, "Mimic", Palette.Purple, new(-0.6f, 0.3f, 0.3f)).Add(new RotationFollower { target = dial });
        AddBlock(scene, "Looker", Palette.Lime, new(0.6f, 0.3f, 0.3f)).Add(new HeadBobRotation { speed = 2f, deviation = 30f });
        SceneObject cog = AddBlock(scene, "Cog", Palette.Cyan, new(1.8f, 0.3f, 0.3f));
        scene.AddChild("Motor").Add(new ObjectsRotator { batches = [new() { objects = [cog], angularVelocity = new(0f, -90f, 0f) }] });
    }

    private static void AddScrollers(SceneObject scene)
    {
        SceneObject row = scene.AddChild("Row", new(-2.4f, 0.3f, 6f));
        SceneObject[] tiles = [.. Enumerable.Range(0, 6).Select(i => AddBlock(row, "Tile", Palette.Accent(i), new(i * 1.1f, 0f, 0f)))];
        row.Add(new ReusableMovingBackground2D { objects = tiles, isMoving = true, speed = 1f, length = 1.1f });

        var stripes = new Material
        {
            MainTexture = Painter.Texture(32, 32, p => p.Background(Palette.Yellow).Fill(Figure.Circle(16, 16, 10), Palette.Ink)),
            TextureScale = new(8f, 1f),
        };
        SceneObject belt = scene.AddModel("Belt", Meshes.Quad, new(0f, 0.02f, 4.5f), new(90f, 0f, 0f), stripes).Owner;
        belt.LocalScale = new(6f, 0.75f, 1f);
        belt.Add(new UVScroller { scroll = true, scrollSpeed = Vector2.UnitX });
    }

    private static void AddSight(SceneObject scene)
    {
        AddBlock(scene, "Crate", Palette.Wood, new(-1f, 0.3f, -1.3f)).Add(new BoxCollider { Size = new(0.6f) });
        SceneObject eye = scene.AddChild("Eye", new(-1.2f, 0.1f, -2.5f));
        eye.Add(new LineOfSight
        {
            viewMeshFilter = eye.Add(new ModelRenderer { SharedMaterial = Material.Unlit(Palette.Lime) }),
            viewRadius = SightRadius,
            viewAngle = 80f,
            meshResolution = 0.3f,
            obstacleMask = Layers.Everything,
            edgeResolveIterations = 4,
            edgeDstThreshold = 0.5f,
        });
    }

    private static BreakableRecorder AddWall(SceneObject scene)
    {
        SceneObject wall = scene.AddChild("Wall", new(1.2f, 0.3f, -1.5f));
        for (int i = 0; i < 6; i++)
        {
            SceneObject brick = AddBlock(wall, $"Brick {i}", Palette.Brick, new(i % 2 * 0.62f, i / 2 * 0.62f, 0f));
            brick.Add(new BoxCollider { Size = new(0.6f) });
            brick.Add(new RigidBody());
        }

        return wall.Add(new BreakableRecorder
        {
            recorder = wall.Add(new RecordTransformHierarchyToAnimation()),
            parts = wall.FindAllInChildren<RigidBody>(includeInactive: true),
            forcePoint = wall.AddChild("Charge", new(0.3f, -0.5f, -0.2f)),
            force = 400f,
            forceRadius = 5f,
        });
    }
}
