/*
 * Checks the components that move, turn, scroll or animate things over time. Each test sets up a
 * component, runs a known stretch of simulated time and compares the pose with a value worked out
 * from speed and duration. Times are mostly chosen to fall between two events rather than on one,
 * and tolerances absorb the error of whole frames. Where a component remembers its start, the test
 * also resets, re-enables or destroys it to see the start return.
 */
using Engine.Tests;

namespace Quorvin.Tests.Toolbox;

public sealed class MotionTests : EngineTest
{
    [Fact]
    public void AFollowerHasARateForEachAxis()
    {
        SceneObject target = SceneObject.Spawn("Target");
        target.Position = new(4f);
        SceneObject follower = SceneObject.Spawn("Follower");
        // Each rate is multiplied by the frame time, a sixtieth of a second, and capped at 1. So
        // 600 arrives at once, 0 never moves, and 30 covers half the way: 2 of 4.
        follower.Add(new PositionFollower { target = target, useLerp = true, lerp = new(600f, 0f, 30f) });
        RunFrames();
        AssertNear(new(4f, 0f, 2f), follower.Position);
    }

    [Fact]
    public void AParentCatchesUpWithItsChild()
    {
        SceneObject parent = SceneObject.Spawn("Parent"), child = parent.AddChild("Child", new(1f, 2f, 3f), new(20f, 50f, 70f));
        ChildFollower follower = parent.Add(new ChildFollower { child = child });
        // Save notes the child's pose relative to the parent. After the child is moved, Restore
        // moves the parent instead, so that the child keeps its new place in the world and has its
        // old local pose again.
        follower.Save();
        (child.Position, child.EulerAngles) = (new(9f, 0f, 0f), new(0f, 90f, 0f));
        follower.Restore();

        AssertNear(new(9f, 0f, 0f), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new(1f, 2f, 3f), child.LocalPosition);
    }

    [Theory]
    [InlineData(UpdateType.Normal, 90f)]
    [InlineData(UpdateType.Late, 90f)]
    [InlineData(UpdateType.Fixed, 90f)]
    [InlineData(UpdateType.Manual, 0f)]
    public void ARotatorTurnsInItsUpdateAndSnapsBackWhenEnabled(UpdateType updateType, float yaw)
    {
        Rotator rotator = SceneObject.Spawn("Top").Add(new Rotator { angularVelocity = new(0f, 90f, 0f), updateType = updateType });
        RunSeconds(1f);
        // Manual stays at 0 because nothing here calls for its update. The tolerance of 2 degrees
        // is a little more than one frame's turn of 1.5.
        Assert.Equal(yaw, rotator.GetRotationY(), 2f);
        rotator.Deactivate();
        rotator.Activate();
        AssertNear(Vector3.Forward, rotator.Owner.Forward);
    }

    [Fact]
    public void AMoveSequenceGoesRoundItsRing()
    {
        List<int> visited = [];
        SceneObject.Spawn("Mover").Add(new LocalMoveSequence
        {
            keyframes = [.. Enumerable.Range(0, 3)
                .Select(i => new LocalMoveSequence.KeyframeData { duration = 0.5f, onFinished = () => visited.Add(i) })],
        });
        RunSeconds(2.7f);
        // The first keyframe finishes at once and the others follow every half second, so the
        // sixth call comes at 2.5 seconds.
        Assert.Equal([0, 1, 2, 0, 1, 2], visited);
    }

    /// <summary>
    /// In 2.2 seconds at speed 5 each tile moves 11. To the left the first reaches -11 and wraps by
    /// the whole row, 3 × 10, to 19; to the right the last goes from 31 to 1. A length of 0 turns
    /// wrapping off and the tiles just drift.
    /// </summary>
    [Theory]
    [InlineData(ReusableMovingBackground2D.Direction.Left, 10f, new[] { 19f, -1f, 9f })]
    [InlineData(ReusableMovingBackground2D.Direction.Right, 10f, new[] { 11f, 21f, 1f })]
    [InlineData(ReusableMovingBackground2D.Direction.Left, 0f, new[] { -11f, -1f, 9f })]
    public void TilesWrapOnlyWhenTheyHaveALength(ReusableMovingBackground2D.Direction direction, float length, float[] expected)
    {
        SceneObject row = SceneObject.Spawn("Row");
        SceneObject[] tiles = [.. Enumerable.Range(0, 3).Select(i => row.AddChild("Tile", new(i * 10f, 0f, 0f)))];
        var background =
            new ReusableMovingBackground2D { objects = tiles, isMoving = true, speed = 5f, length = length, direction = direction };
        row.Add(background);
        RunSeconds(2.2f);
        Assert.Equal(expected, tiles.Select(tile => MathF.Round(tile.LocalPosition.X)));
        background.ResetBackground();
        Assert.Equal([0f, 10f, 20f], tiles.Select(tile => tile.LocalPosition.X));
    }

    [Fact]
    public void ANewCameraStateCancelsTheOneUnderWay()
    {
        SceneObject root = SceneObject.Spawn("Rig");
        Camera camera = root.AddChild("Camera").Add(new Camera { FieldOfView = 50f });
        StateMachineCamera rig = root.Add(new StateMachineCamera());
        List<string> finished = [];
        rig.ChangeState(new() { localPosition = Vector3.Up, fov = 20f, delay = 0.5f, duration = 0.1f }, () => finished.Add("first"));
        // The first state is still in its delay when this replaces it. Otherwise it would finish
        // at 0.6 seconds, within the second that is run, and change the field of view. The second
        // ends at 0.7 and gives no fov, so the camera keeps 50.
        rig.ChangeState(new() { localPosition = Vector3.Right, delay = 0.2f, duration = 0.5f }, () => finished.Add("second"));
        RunSeconds(1f);

        Assert.Equal(["second"], finished);
        Assert.Equal(50f, camera.FieldOfView);
        AssertNear(Vector3.Right, root.Position);
    }

    [Fact]
    public void AFingerWithNoWayToGoTakesNoTime()
    {
        // Start and press position are one object, so the distance is zero, the case in which a
        // time or progress divided by distance would be undefined. Afterwards scale must be 1 and
        // the tilt of 30 degrees gone.
        SceneObject point = SceneObject.Spawn("Point");
        var finger = new VideoPositionsFinger
        {
            startPosition = point,
            pressPosition = point,
            moveToPositionTime = 0.1f,
            scale = 1f,
            rotation = 30f,
        };
        SceneObject.Spawn("Finger").Add(finger).OnPointerDown();
        RunSeconds(0.3f);

        Assert.False(finger.IsAnySequenceRunning());
        AssertNear(Vector3.One, finger.GetScale());
        AssertNear(Vector3.Up, finger.Owner.Up);
    }

    [Fact]
    public void ASharedMaterialGetsItsOffsetBack()
    {
        var material = new Material { TextureOffset = new(0.5f, 0f) };
        SceneObject belt = SceneObject.Spawn("Belt");
        belt.Add(new SharedUVScroller { material = material, scroll = true, scrollSpeed = Vector2.UnitX });
        RunSeconds(1f);
        // The scroll adds to the offset the material came with: 0.5 + 1 × 1 second. The sum is not
        // wrapped back below 1.
        Assert.Equal(1.5f, material.TextureOffset.X, 0.01f);
        // The material is shared and outlives the belt, so the scroller has to put the offset back
        // when it is destroyed.
        belt.DestroyNow();
        Assert.Equal(0.5f, material.TextureOffset.X);
    }

    [Theory]
    [InlineData(false, 90f)]
    [InlineData(true, 45f)]
    public void AFollowerTurnsAfterItsTargetWhileAReseterBelowItHoldsStill(bool useLerp, float yaw)
    {
        SceneObject target = SceneObject.Spawn("Target"), follower = SceneObject.Spawn("Follower"), needle = follower.AddChild("Needle");
        target.EulerAngles = new(0f, 90f, 0f);
        // Dividing by the frame time makes one frame cover exactly half of the turn: 45 of 90
        // degrees. The half second below brings the rest.
        follower.Add(new RotationFollower { target = target, useLerp = useLerp, lerp = 0.5f / FrameTime });
        RunFrames();
        Assert.Equal(yaw, follower.EulerAngles.Y, 0.1f);

        // The angles are held in world space: the needle looks left although its parent has turned
        // to the right.
        needle.Add(new RotationReseter { eulerAngles = new(0f, -90f, 0f) });
        RunSeconds(0.5f);
        AssertNear(Vector3.Right, follower.Forward);
        AssertNear(Vector3.Left, needle.Forward);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void ABatchSpinsTheActiveChildrenAboutTheirOwnAxisOrTheWorlds(bool isLocal, float forwardX)
    {
        // Rolled by 90 degrees, the child has its own vertical axis lying along the world's X. A
        // quarter turn about that axis brings its forward to up, while one about the world's
        // vertical brings it to the right.
        SceneObject root = SceneObject.Spawn("Root"), tilted = root.AddChild("Tilted", default, new(0f, 0f, 90f));
        root.AddChild("Hidden").SetActive(false);
        ObjectsRotator rotator = root.Add(new ObjectsRotator());
        rotator.AddAllChildrenToNewBatch();
        ObjectsRotator.ObjectsBatch batch = Assert.Single(rotator.batches);
        (batch.isLocal, batch.angularVelocity) = (isLocal, new(0f, 90f, 0f));
        RunSeconds(1f);

        // The hidden child is left out when the batch is filled.
        Assert.Equal([tilted], batch.objects);
        AssertNear(new(forwardX, 1f - forwardX, 0f), tilted.Forward, 0.03f);
    }

    [Fact]
    public void AHeadLooksToBothSidesOfWhereItStarted()
    {
        SceneObject head = SceneObject.Spawn("Body").AddChild("Head", default, new(0f, 10f, 0f));
        // The swing is a sine around the starting yaw of 10. The offset of π/2 begins it at its
        // peak, 10 + 30 = 40, and a second at speed π takes it to the opposite end, 10 - 30 = -20.
        head.Add(new HeadBobRotation { speed = MathF.PI, offset = MathF.PI / 2f, deviation = 30f });
        RunFrames();
        Assert.Equal(40f, Vector3.Forward.AngleTo(head.Forward), 0.1f);
        RunSeconds(1f);
        AssertNear(Rotations.Euler(new Vector3(0f, -20f, 0f)) * Vector3.Forward, head.Forward);
    }

    [Fact]
    public void ARotationSequenceGoesRoundItsRingAndStartsAnewWhenEnabled()
    {
        SceneObject dial = SceneObject.Spawn("Dial");
        List<float> stops = [];
        dial.Add(new LocalRotationSequence { keyframes = [Stop(10f), Stop(50f), Stop(120f)] });
        RunSeconds(2.2f);
        dial.SetActive(false);
        dial.SetActive(true);
        RunSeconds(0.7f);
        // Five stops fall at 0, 0.5, 1, 1.5 and 2 seconds. Enabling again starts from the first
        // keyframe, so 50 is followed by 10 and not by 120.
        float[] expected = [10f, 50f, 120f, 10f, 50f, 10f, 50f];
        Assert.Equal(expected, stops, (a, b) => MathF.Abs(a - b) < 0.5f);

        // The callback notes the angle the dial really has when a keyframe finishes, not the one
        // asked for.
        LocalRotationSequence.KeyframeData Stop(float yaw) =>
            new(0.5f, Ease.Linear, new(0f, yaw, 0f), () => stops.Add(dial.LocalEulerAngles.Y));
    }

    [Theory]
    [InlineData(LoopType.Restart, 25f)]
    [InlineData(LoopType.PingPong, 55f)]
    public void BlendShapeFramesPlayInTurnAndLoopUntilStopped(LoopType loopType, float secondRound)
    {
        Mesh shape = new(new Geometry([Vector3.Zero], [Vector3.Up], []));
        MorphRenderer model = SceneObject.Spawn("Face").Add(new MorphRenderer { Mesh = shape, Shapes = [shape, shape] });
        ShapeKeyAnimaitonSequence sequence = model.Owner.Add(new ShapeKeyAnimaitonSequence
        {
            loopType = loopType,
            frames =
            [
                new() { shapeKeyIndex = 1, shapeKeyToValue = 100f, animationTime = 1f },
                new() { shapeKeyIndex = 1, shapeKeyFromValue = 100f, shapeKeyToValue = 40f, animationTime = 1f },
            ],
        });
        RunSeconds(1.5f);
        // Half a second into the second frame the weight is halfway from 100 to 40.
        Assert.Equal(70f, model.GetBlendWeight(1), 2f);
        RunSeconds(0.75f);
        sequence.StopAnimation();
        RunSeconds(0.5f);
        // At 2.25 seconds Restart is a quarter into the first frame, at 25, while PingPong plays
        // the second frame backwards: 40 + 0.25 × 60 = 55. The half second after StopAnimation
        // must not change the weight.
        Assert.Equal(secondRound, model.GetBlendWeight(1), 2f);
        Assert.Equal(0f, model.GetBlendWeight(0));
    }

    [Fact]
    public void AnOffsetSequenceLoopsOnItsOwnCopyOfTheMaterial()
    {
        var shared = new Material();
        ModelRenderer belt = SceneObject.Spawn("Belt").Add(new ModelRenderer { SharedMaterial = shared });
        belt.Owner.Add(new UVScrollerSequence { keyframes = [new(Vector2.UnitX, 1f), new(Vector2.One, 1f)] });
        RunSeconds(1.5f);
        // Halfway through the second keyframe the offset is between (1, 0) and (1, 1). A second
        // later the loop has begun again from zero and is halfway to (1, 0).
        AssertNear(new(1f, 0.5f, 0f), new(belt.Material.TextureOffset, 0f), 0.03f);
        RunSeconds(1f);
        AssertNear(new(0.5f, 0f, 0f), new(belt.Material.TextureOffset, 0f), 0.03f);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
    }
}
