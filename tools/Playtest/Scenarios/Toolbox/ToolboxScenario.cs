/*
 * Builds a small scene in code, with one or more objects for each tool, and checks that they act
 * on it; two further lives play real runs to see the win and defeat stamps. Build lays out the
 * table through the Add methods and wires the buttons, and Watch then finds the objects by name or
 * type, so names must agree between the two. Watch compares states before and after short waits,
 * which makes its timing depend on the durations set in the Add methods. AddStamps serves the
 * stamp lives and has to run before the level is played.
 */
using Content;
using Content.Models;
using Content.Screens;
using Content.Sprites;
using Drovik;
using Kordalin.GameRunForward;
using Kordalin.GameShared;
using Kordalin.Global;
using Pellomar.UI;
using Playtest.Bots;
using Quorvin.ToolsForOvrel;

namespace Playtest.Scenarios;

/// <summary>A table top on which the framework's visible tools are at work.</summary>
internal sealed class ToolboxScenario : Scenario
{
    /// <summary>
    /// Shared by the eye built in AddSight and the check in Watch, where a point closer than half
    /// of it, 1.3, counts as blocked.
    /// </summary>
    private const float SightRadius = 2.6f;
    private const int StampsOrder = 950;

    public override string Name => "toolbox";

    // The stamps wait for a real run to end: one is won with a good gun, the other lost on a hard level with the first one.
    public override IEnumerable<Life> Lives =>
    [
        new(Watch) { Scene = Build },
        new(StampAWin) { Prepare = () => RunSaves.Level(GameModeType.default_mode, 1, gunStrength: 6) },
        new(StampADefeat) { Prepare = () => RunSaves.Level(GameModeType.default_mode, HardLevel, gunStrength: 0) },
    ];

    private const int HardLevel = 5;

    /// <summary>
    /// The steps build on one another: the back row is checked while its first animation legs still
    /// run, and breaking and zooming come last because they change the scene for good.
    /// </summary>
    private static void Watch(Driver play)
    {
        // Six objects are named Tile, and the lookup by name follows one of them.
        string[] movers = ["Spinner", "Swinger", "Bobber", "Shuttle", "Follower", "Tile", "Dial", "Mimic", "Looker", "Cog"];
        // Matrices are values, so this array keeps the old poses while the objects move on.
        Matrix4x4[] before = [.. movers.Select(name => play.Find(name).WorldMatrix)];
        play.Seconds(0.7f);
        foreach ((string name, Matrix4x4 pose) in movers.Zip(before))
        {
            play.Expect(play.Find(name).WorldMatrix != pose, $"the {name} to move");
        }
        play.Expect(play.Find("Belt").Require<Renderer>().Material.TextureOffset.X > 0f, "the belt to scroll");
        // The first vertex is skipped and the others are measured from the mesh's own origin. One
        // short ray is enough to show that the crate cuts into the view.
        Vector3[] rim = play.Find<LineOfSight>().viewMeshFilter.Mesh!.Geometry.Positions[1..];
        play.Expect(rim.Any(point => point.Length() < SightRadius / 2f), "the crate to block the view");
        play.Shot("at-work");
        WatchBackRow(play);

        VideoFollowFingerScale finger = play.Find<VideoFollowFingerScale>();
        VideoFollowFingerImage pointer = play.Find<VideoFollowFingerImage>();
        play.Press(new Vector2(800f, 500f));
        // Both conditions are awaited together because the scale may take several frames to
        // settle; the 0.01 allows for a value that only approaches its target.
        play.WaitUntil("the finger to press", () => finger.GetScaleX() <= finger.scale + 0.01f && finger.GetPositionX() == 800f);
        play.Expect(pointer.image.Sprite == pointer.pressedSprite && pointer.GetPositionX() == 800f, "the pressed picture at the finger");
        play.Shot("pressed");
        play.Release();
        play.WaitUntil("the released picture", () => pointer.image.Sprite == pointer.unpressedSprite);

        play.Click("BREAK");
        play.Seconds(0.25f);
        // A quarter of a second is short enough to catch the pieces in flight; a brick already at
        // rest would fail the check.
        play.Expect(play.Find<BreakableRecorder>().parts.TrueForAll(part => part.Velocity != Vector3.Zero), "the pieces to fly");
        play.Click("ZOOM");
        // The limit equals the fov given to the ZOOM button in Build, so the two must change
        // together.
        play.WaitUntil("the camera to zoom", () => StateMachineCamera.Camera.FieldOfView <= 50f);
        play.Shot("broken");
    }

    /// <summary>
    /// The stamps are added before PLAY is pressed, so they are present when the level ends. A
    /// second level is then started to show that the stamp does not outlive the first.
    /// </summary>
    private static void StampAWin(Driver play)
    {
        (VideoSuccess won, VideoLose _) = AddStamps();
        (RunBot run, ResultBot results) = (new(play), new(play));
        new BoardBot(play).PressPlay();
        play.Expect(run.PlayLevel(), "the first level to be won");
        // A scale of exactly 1 means the stamp has finished its entrance, so the picture does not
        // catch it half-way.
        play.WaitUntil("the stamp", () => won.IsShown() && won.stamp.GetScaleX() == 1f);
        play.Shot("stamp");

        // The stamp lies over the game without taking the pointer, so the game goes on beneath it.
        results.ReturnToLobby();
        new BoardBot(play).PressPlay();
        run.WaitForStart();
        play.Expect(!won.IsShown(), "the stamp to go with its level");
    }

    /// <summary>
    /// Both stamps are added although the player is meant to die, so the check that the winning one
    /// stays hidden has something to test.
    /// </summary>
    private static void StampADefeat(Driver play)
    {
        (VideoSuccess won, VideoLose lost) = AddStamps();
        (RunBot run, ResultBot results) = (new(play), new(play));
        new BoardBot(play).PressPlay();
        play.Expect(!run.PlayLevel(), "the player to die");
        results.WaitForOffer();
        play.Click(results.Offer.noThanksButton);
        play.WaitUntil("the defeat", () => lost.IsShown() && lost.stamp.GetScaleX() == 1f);
        play.Expect(!won.IsShown(), "the winning stamp to stay away");
        play.Shot("lost");
    }

    // What a developer lays over the game to record a video of it.
    private static (VideoSuccess Won, VideoLose Lost) AddStamps()
    {
        // The screens are first assembled as a pattern, and the components returned come from its
        // copy; the callers therefore watch the copy and not the objects built here.
        SceneObject canvas = new SceneObject("Video").AddCanvas("Stamps", StampsOrder).As<CanvasManager>().Owner;
        SceneObject win = canvas.AddScreen("Win stamp");
        // The initializer runs in order, so the veil is added before the icon and the icon comes
        // after it among the screen's children.
        win.Add(new VideoSuccess { background = Veil(win), stamp = win.AddIcon(Icons.Trophy, At.Center().Size(600f)).As<Base>() });
        SceneObject defeat = canvas.AddScreen("Defeat stamp");
        defeat.Add(new VideoLose { background = Veil(defeat), stamp = defeat.AddIcon(Icons.Skull, At.Center().Size(600f)).As<Base>() });
        SceneObject stamps = Template.Copy(canvas);
        return (stamps.FindInChildren<VideoSuccess>(includeInactive: true)!, stamps.FindInChildren<VideoLose>(includeInactive: true)!);

        static Base Veil(SceneObject screen) => screen.AddImage("Veil", null, At.Fill(), Palette.Ink with { A = 0.55f }).As<Base>();
    }

    /// <summary>
    /// Records the resting state, presses GRAB and SPARKS, and compares after 0.6 seconds. With
    /// Watch's 0.7 seconds before it, this spans the sign's keyframe at 1 second: X is still
    /// growing at the start and Y has begun by the end. The dough is then still within its first
    /// 2-second rise, so longer waits earlier could break these checks.
    /// </summary>
    private static void WatchBackRow(Driver play)
    {
        SceneObject hand = play.Find("Hand"), handle = play.Find("Handle");
        MorphRenderer dough = play.Find<MorphRenderer>();
        Material sign = play.Find("Sign").Require<Renderer>().Material, globe = play.Find("Globe").Require<Renderer>().Material;
        (float weight, Vector2 offset) = (dough.GetBlendWeight(0), sign.TextureOffset);
        Vector4 light = globe.GetVector(Material.LightDirectionId);
        // The plain lookup finds no emitter because Build leaves the sparks object inactive, and
        // it must find one after SPARKS is clicked.
        play.Expect(!IsHolding() && Scenes.Find<ParticleEmitter>() is null, "the arm and the sparks to rest");

        play.Click("GRAB");
        play.Click("SPARKS");
        play.Seconds(0.6f);
        ParticleEmitter sparks = play.Find<ParticleEmitter>();
        play.Expect(IsHolding(), "the hand to hold the moving handle");
        play.Expect(sparks.ParticleCount > 0, "the sparks to fly");
        play.Expect(dough.GetBlendWeight(0) > weight, "the dough to rise");
        play.Expect(sign.TextureOffset.X > offset.X && sign.TextureOffset.Y > offset.Y, "the sign to scroll along, then up");
        play.Expect(globe.GetVector(Material.LightDirectionId) != light, "the light to go round the globe");
        play.Shot("back-row");

        // Reads both positions afresh at each call, so the same test serves before the grab and
        // while the handle bobs.
        bool IsHolding() => Vector3.Distance(hand.Position, handle.Position) < 0.15f;
    }

    /// <summary>
    /// The table parts come before the canvas because the buttons need the finished wall, arm and
    /// sparks for their handlers.
    /// </summary>
    private static void Build(SceneObject scene)
    {
        SceneObject rig = scene.AddChild("Rig", new(0f, 8f, -8f), new(45f, 0f, 0f));
        rig.AddChild("Camera").Add(new Camera { BackgroundColor = Palette.Sky }).Owner.Tag = Camera.MainTag;
        StateMachineCamera camera = rig.Add(new StateMachineCamera());
        // The collider repeats the box of the model, with its top at height 0 (-0.25 plus half of
        // 0.5), and gives the bricks something to rest on.
        scene.AddModel("Table", m => m.Paint(Palette.Concrete).Box(new(0f, -0.25f, 3.5f), new(8f, 0.5f, 18f), 0.1f)).Owner
            .Add(new BoxCollider { Center = new(0f, -0.25f, 3.5f), Size = new(8f, 0.5f, 18f) });
        AddMovers(scene);
        AddTurners(scene);
        AddScrollers(scene);
        AddSight(scene);
        AddArm(scene);
        AddBackRow(scene);
        BreakableRecorder wall = AddWall(scene);
        scene.AddChild("Frame time").Add(new FPSDisplay());

        SceneObject canvas = scene.AddCanvas("Canvas").As<CanvasManager>().Owner;
        canvas.AddButton("BREAK", At.Bottom(-350f, 120f).Size(320f, 140f)).OnClick(wall.StartRecordBreak);
        // Moves the rig and not the camera object, which is its child and follows; the rig starts
        // from (0, 8, -8) with a pitch of 45.
        canvas.AddButton("ZOOM", At.Bottom(0f, 120f).Size(320f, 140f)).OnClick(() =>
            camera.ChangeState(new() { localPosition = new(0f, 9f, -7f), localRotation = new(52f, 0f, 0f), fov = 50f, duration = 0.3f }));
        HumanoidIK arm = scene.FindInChildren<HumanoidIK>()!;
        canvas.AddButton("GRAB", At.Bottom(350f, 120f).Size(320f, 140f)).OnClick(arm.ActivateIK);
        // Looked up once here while inactive and kept by the handler, so the click can switch it
        // on.
        SceneObject sparks = scene.FindChild("Sparks")!;
        canvas.AddButton("SPARKS", At.Bottom(350f, 290f).Size(320f, 140f)).OnClick(() => sparks.SetActive(true));
        canvas.AddHolder("Finger", At.Center()).With(new VideoFollowFingerScale { rotation = 15f })
            .AddIcon(Icons.Hand, At.Center(30f, -60f).Size(150f));
        SceneObject pointer = canvas.AddHolder("Pointer", At.Center()).Owner;
        pointer.Add(new VideoFollowFingerImage
        {
            image = pointer.AddIcon(Icons.Plus, At.Center(-90f, 40f).Size(90f)),
            pressedSprite = Icons.GreenTick,
            unpressedSprite = Icons.Plus,
        });
    }

    /// <summary>
    /// The cube is centred on its position, so a height of 0.3, half its side, stands it on the
    /// table top.
    /// </summary>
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
        // The follow rate is zero on Y, and the block starts at 1.1, clear of the shuttle's top at
        // 0.6.
        AddBlock(scene, "Follower", Palette.Cyan, new(-2f, 1.1f, 1.5f)).Add(new PositionFollower
        {
            target = shuttle,
            useLerp = true,
            lerp = new(3f, 0f, 3f),
        });
    }

    /// <summary>
    /// The compass is a child of the dial and so is carried by its turning, while the mimic stands
    /// apart and takes the dial as its target.
    /// </summary>
    private static void AddTurners(SceneObject scene)
    {
        SceneObject dial = AddBlock(scene, "Dial", Palette.Red, new(-1.8f, 0.3f, 0.3f));
        dial.Add(new LocalRotationSequence { keyframes = [new(1f, Ease.Linear, default), new(1f, Ease.Linear, new(0f, 60f, 0f))] });
        AddBlock(dial, "Compass", Palette.Yellow, new(0f, 0.6f, 0f)).Add(new RotationReseter());
        AddBlock(scene, "Mimic", Palette.Purple, new(-0.6f, 0.3f, 0.3f)).Add(new RotationFollower { target = dial });
        AddBlock(scene, "Looker", Palette.Lime, new(0.6f, 0.3f, 0.3f)).Add(new HeadBobRotation { speed = 2f, deviation = 30f });
        SceneObject cog = AddBlock(scene, "Cog", Palette.Cyan, new(1.8f, 0.3f, 0.3f));
        // The cog has no component of its own; the motor turns it from outside through the batch.
        scene.AddChild("Motor").Add(new ObjectsRotator { batches = [new() { objects = [cog], angularVelocity = new(0f, -90f, 0f) }] });
    }

    private static void AddScrollers(SceneObject scene)
    {
        SceneObject row = scene.AddChild("Row", new(-2.4f, 0.3f, 6f));
        SceneObject[] tiles = [.. Enumerable.Range(0, 6).Select(i => AddBlock(row, "Tile", Palette.Accent(i), new(i * 1.1f, 0f, 0f)))];
        // The length must equal the 1.1 spacing of the tiles, or a tile moved round to the other
        // end would leave a gap or an overlap.
        row.Add(new ReusableMovingBackground2D { objects = tiles, isMoving = true, speed = 1f, length = 1.1f });

        // The quad is turned to lie flat and raised 0.02 above the table so the two surfaces do
        // not flicker. Eight repeats over a length of 6 give cells of 0.75, matching the width, so
        // the dots stay round.
        SceneObject belt = scene.AddModel("Belt", Meshes.Quad, new(0f, 0.02f, 4.5f), new(90f, 0f, 0f), Dots(new(8f, 1f))).Owner;
        belt.LocalScale = new(6f, 0.75f, 1f);
        belt.Add(new UVScroller { scroll = true, scrollSpeed = Vector2.UnitX });
    }

    private static Material Dots(Vector2 count) => new()
    {
        MainTexture = Painter.Texture(32, 32, p => p.Background(Palette.Yellow).Fill(Figure.Circle(16, 16, 10), Palette.Ink)),
        TextureScale = count,
    };

    private static void AddArm(SceneObject scene)
    {
        // The bone runs from its pivot down to -1, so a child placed at Vector3.Down sits at its
        // end and turns about that joint.
        Mesh bone = Meshes.Make(m => m.Paint(Palette.Blue).Box(new(0f, -0.5f, 0f), new(0.3f, 1f, 0.3f), 0.08f));
        SceneObject upper = scene.AddModel("Upper arm", bone, new(-3.4f, 2.4f, 9f)).Owner;
        SceneObject lower = upper.AddModel("Forearm", bone, Vector3.Down).Owner;
        SceneObject hand = AddBlock(lower, "Hand", Palette.Yellow, Vector3.Down);
        // From the shoulder at (-3.4, 2.4) the handle is about 1.46 away, within the two bones'
        // reach of 2, while the hanging hand is more than 2 from it, so the grab shows clearly.
        SceneObject handle = AddBlock(scene, "Handle", Palette.Red, new(-2f, 2f, 9f));
        handle.LocalScale = new(0.3f, 2.5f, 0.3f);
        handle.Add(new HeadBobPosition { speed = 2f, deviation = 0.4f });
        // Zero rotations hold both bones straight down, which gives the arm a known rest pose
        // before the grab.
        AnimationClip hang = AnimationClip.Loop("Hang", 1f).Hold(AnimationClip.Self, 0f, 0f, 0f).Hold("Forearm", 0f, 0f, 0f);
        // The limb and the body part below share the LeftHand goal, which ties the handle to this
        // chain of bones.
        upper.Add(new Animator { Graph = new(hang), Limbs = [new(LimbGoal.LeftHand, upper, lower, hand)] });
        upper.Add(new HumanoidIK { bodyParts = [new(LimbGoal.LeftHand, handle)] });
    }

    private static void AddBackRow(SceneObject scene)
    {
        SceneObject dough = scene.AddChild("Dough", new(-0.7f, 0f, 9f));
        // Both shapes come from the same builder and differ in size alone, so their vertices
        // correspond and can be blended. Loaf lifts its box by half its height, which keeps the
        // base on the table.
        dough.Add(new MorphRenderer { Mesh = Loaf(1.4f, 0.4f), Shapes = [Loaf(0.6f, 2.6f)] });
        dough.Add(new ShapeKeyAnimaitonSequence
        {
            loopType = LoopType.PingPong,
            frames = [new() { shapeKeyToValue = MorphRenderer.FullWeight, animationTime = 2f }],
        });

        SceneObject sign = scene.AddModel("Sign", Meshes.Quad, new(1f, 0.8f, 9f), default, Dots(new(2f))).Owner;
        sign.LocalScale = new(1.5f);
        sign.Add(new UVScrollerSequence { keyframes = [new(Vector2.UnitX, 1f), new(Vector2.One, 1f)] });

        ModelRenderer globe = scene.AddModel("Globe", m => m.Paint(Palette.Red).Sphere(default, 0.8f), new(2.9f, 0.8f, 9f));
        SceneObject lamp = scene.AddChild("Lamp");
        lamp.Add(new Rotator { angularVelocity = new(0f, 150f, 0f) });
        // The lamp writes into the globe's own material, which is where WatchBackRow reads the
        // light direction.
        lamp.Add(new ToonCustomLightDirection { material = globe.Material });

        SceneObject sparks = scene.AddChild("Sparks", new(1f, 2.5f, 11f));
        sparks.Add(new ParticleEmitter { Style = new() { Burst = 40, Speed = (1f, 2.5f), Size = 0.2f, Colors = [Palette.Purple] } });
        sparks.Add(new PlayParticleOnEnable());
        // Starting inactive holds back the burst until the SPARKS button enables the object.
        sparks.SetActive(false);

        static Mesh Loaf(float width, float height) =>
            Meshes.Make(m => m.Paint(Palette.Wood).Box(new(0f, height / 2f, 0f), new(width, height, width), 0.08f));
    }

    private static void AddSight(SceneObject scene)
    {
        // The near face of the crate is 0.9 ahead of the eye, inside the 1.3 that Watch looks for,
        // and the eye's height of 0.1 lies between the table and the crate's top.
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
            // The remainder picks the column and the whole-number division the row: brick 5 goes
            // to (0.62, 1.24). The 0.02 beyond a brick's side keeps neighbours from overlapping.
            SceneObject brick = AddBlock(wall, $"Brick {i}", Palette.Brick, new(i % 2 * 0.62f, i / 2 * 0.62f, 0f));
            brick.Add(new BoxCollider { Size = new(0.6f) });
            brick.Add(new RigidBody());
        }

        // The bodies are gathered after the loop, so the six bricks are included. The charge sits
        // low between the two columns, and its radius of 5 covers the whole wall.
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
