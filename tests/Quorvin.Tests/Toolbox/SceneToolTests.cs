/*
 * Checks tools that rebuild or restore parts of a scene: combining meshes, outlining them, moving
 * renderers, resetting ragdolls and parents, previewing templates and renaming for a recording.
 * Most work at once when called, so these tests run no frames; physics, line of sight, flips and
 * taps need simulated time. Squares builds the flat meshes that the mesh tests share. Where a tool
 * saves a state, Save has to come before the change that Restore undoes.
 */
using Engine.Tests;
using Quorvin.ToolsForOvrel;

namespace Quorvin.Tests.Toolbox;

public sealed class SceneToolTests : EngineTest
{
    [Fact]
    public void CombinedMeshesStayWhereTheyWere()
    {
        SceneObject root = SceneObject.Spawn("Root");
        (root.Position, root.EulerAngles, root.LocalScale) = (new(5f, 0f, 0f), new(0f, 90f, 0f), new(2f));
        Material red = Material.Unlit(Rgba.Red), white = Material.Unlit(Rgba.White);
        // The white part lies between the two red ones, so the bounds of parts 0 and 2 enclose all
        // three.
        ModelRenderer[] parts = [.. new[] { red, white, red }.Select((material, i) =>
            root.AddChild("Part", new(i, 0f, 0f)).Add(new ModelRenderer { Mesh = Squares((0, 0)), SharedMaterial = material }))];
        (Vector3 min, Vector3 max) =
            (Vector3.Min(parts[0].Bounds.Min, parts[2].Bounds.Min), Vector3.Max(parts[0].Bounds.Max, parts[2].Bounds.Max));
        root.Add(new MeshCombiner()).CombineMeshes();

        ModelRenderer combined = root.Require<ModelRenderer>();
        Assert.Equal([red, white], combined.SharedMaterials);
        // Parts with the same material share a submesh: two red squares of 6 indices each.
        Assert.Equal(12, combined.Mesh!.Geometry.IndicesOf(0).Length);
        AssertNear(min, combined.Bounds.Min);
        AssertNear(max, combined.Bounds.Max);
        Assert.DoesNotContain(parts, part => part.Owner.IsActive);
    }

    [Fact]
    public void ARingOfSquaresHasAnOuterAndAnInnerOutline()
    {
        SceneObject ring = SceneObject.Spawn("Ring");
        // Eight unit squares surround an empty cell, whose corners are (1, 1) and (2, 2).
        ring.Add(new ModelRenderer { Mesh = Squares((0, 0), (1, 0), (2, 0), (0, 1), (2, 1), (0, 2), (1, 2), (2, 2)) });
        PolygonCollider2D collider = ring.Add(new PolygonCollider2D());
        ring.Add(new PolygonCollider2DMaker()).CreatePolygon2DColliderPoints();

        Assert.Equal(2, collider.Paths.Count);
        // Points along a straight side are dropped, since the outer outline has 12 unit edges but
        // only 4 corners. A fifth point is tolerated.
        Assert.All(collider.Paths, path => Assert.InRange(path.Length, 4, 5));
        // The outer outline must come first and the hole second.
        Assert.Contains(new Vector2(3f, 3f), collider.Paths[0]);
        Assert.Contains(new Vector2(2f, 2f), collider.Paths[1]);
    }

    [Fact]
    public void AModelMovesToAChildAndBack()
    {
        SceneObject root = SceneObject.Spawn("Root");
        Mesh mesh = Squares((0, 0));
        root.Add(new MorphRenderer { Mesh = mesh, Shapes = [] });
        // Each tool does its work in Reset, called by hand here. The renderer is converted, moved
        // to a child named "view" and then moved back.
        root.Add(new ToMeshRenderer()).Reset();
        root.Add(new MeshRendererToChild()).Reset();
        Assert.Null(root.Get<ModelRenderer>());
        root.FindChild("view")!.Add(new MeshRendererToParent()).Reset();
        // Single rules out a renderer left behind on the way, and IsType accepts no derived type
        // such as a remaining morph renderer.
        Assert.Same(mesh, Assert.IsType<ModelRenderer>(Assert.Single(root.FindAllInChildren<ModelRenderer>())).Mesh);
    }

    [Fact]
    public void AFallenRagdollIsPutBack()
    {
        SceneObject root = SceneObject.Spawn("Doll"), limb = root.AddChild("Limb", Vector3.Up);
        // Only the limb falls; the kinematic root stays where it is.
        root.Add(new RigidBody { IsKinematic = true });
        limb.Add(new SphereCollider());
        limb.Add(new RigidBody());
        RagdollRestore3D doll = root.Add(new RagdollRestore3D());
        doll.Save();
        RunSeconds(0.5f);
        Assert.True(limb.Position.Y < 0.5f);

        // Made kinematic before being restored, the limb cannot fall again during the 0.2 seconds
        // run below.
        doll.SetKinematicWithRoot(true);
        doll.RestoreWithRoot();
        doll.SetLayerWithoutRoot(Layers.UI);
        RunSeconds(0.2f);
        AssertNear(Vector3.Up, limb.Position);
        Assert.Equal((Layers.Default, Layers.UI), (root.Layer, limb.Layer));
    }

    /// <summary>
    /// 90 degrees at 0.1 rays per degree make 9 steps and so 10 rays. A resolution of 0 still
    /// leaves one step between the two borders.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 10)]
    [InlineData(0f, 2)]
    public void ALineOfSightCastsAtLeastItsTwoBorders(float resolution, int rays)
    {
        SceneObject eye = SceneObject.Spawn("Eye");
        ModelRenderer fan = eye.Add(new ModelRenderer());
        eye.Add(new LineOfSight { viewMeshFilter = fan, viewAngle = 90f, viewRadius = 2f, meshResolution = resolution });
        RunFrames(2);
        // The extra vertex is the eye itself. The last one lies on the right border, 45 degrees
        // from forward at radius 2, hence √2 on both axes.
        Assert.Equal(rays + 1, fan.Mesh!.Geometry.Positions.Length);
        AssertNear(new(MathF.Sqrt(2f), 0f, MathF.Sqrt(2f)), fan.Mesh.Geometry.Positions[^1]);
    }

    [Fact]
    public void AFullTurnIsTwoHalfFlips()
    {
        SceneObject car = SceneObject.Spawn("Car");
        car.Add(new Rotator { angularVelocity = new(360f, 0f, 0f) });
        FlipCounter counter = car.Add(new FlipCounter { root = car });
        counter.SetFlipDirectionChecker(Vector3.Up);
        counter.StartCount();
        // At 360 degrees a second this is 396 degrees: safely past the second half flip and well
        // short of a third.
        RunSeconds(1.1f);
        Assert.Equal((2, 1), (counter.GetSemiFlipsCount(), counter.GetFullFlipsCount()));
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.8f, 0)]
    public void ATapCombinationMustBeQuick(float pause, int successes)
    {
        int count = 0;
        SceneObject.Spawn("Secret").Add(new FingerTapsCombinationAction
        {
            maxTimeoutBetweenCombinations = 0.5f,
            combinations = [FingerTapsCombinationAction.ScreenCombination.TopLeftCornerTap, FingerTapsCombinationAction.ScreenCombination.BottomRightCornerTap],
            onCombinationSucceed = () => count++,
        });
        // Pointer y grows upwards, so the first point is the top left corner and the second the
        // bottom right.
        foreach (Vector2 point in (Vector2[])[new(10f, 1900f), new(1000f, 10f)])
        {
            Pointer.Report(point, isDown: true);
            RunFrames(2);
            Pointer.Report(point, isDown: false);
            // The pause is what decides: 0.2 seconds lies within the timeout of 0.5, and 0.8
            // breaks the combination.
            RunSeconds(pause);
        }

        Assert.Equal(successes, count);
    }

    [Fact]
    public void AFlatRagdollSparesItsRootUnlessAsked()
    {
        SceneObject root = SceneObject.Spawn("Doll"), limb = root.AddChild("Limb", Vector3.Up);
        RigidBody2D[] bodies = [.. new[] { root, limb }.Select(part => part.Add(new RigidBody2D { Velocity = Vector2.One }))];
        Collider2D[] colliders = [root.Add(new PolygonCollider2D()), limb.Add(new PolygonCollider2D())];
        RagdollRestore2D doll = root.Add(new RagdollRestore2D());
        doll.Save();
        (root.Position, limb.LocalPosition) = (Vector3.Right, Vector3.Down);
        // The limb's pose was saved relative to its parent, so it returns to 1 above the root's
        // new place while the root stays moved.
        doll.RestoreWithoutRoot();
        doll.ResetVelocityWithoutRoot();
        doll.SetKinematicWithoutRoot(true);
        doll.SetIsTriggerWithoutRoot(true);

        AssertNear(Vector3.Right + Vector3.Up, limb.Position);
        // The root comes first in both lists and must be untouched until the calls that include
        // it.
        Assert.Equal([(Vector2.One, false), (Vector2.Zero, true)], bodies.Select(body => (body.Velocity, body.IsKinematic)));
        Assert.Equal([false, true], colliders.Select(collider => collider.IsTrigger));
        doll.ResetVelocityWithRoot();
        doll.SetIsTriggerWithRoot(true);
        Assert.Equal((Vector2.Zero, true), (bodies[0].Velocity, colliders[0].IsTrigger));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADroppedObjectReturnsToItsPlaceOnAParentThatHasMoved(bool byComponent)
    {
        SceneObject hand = SceneObject.Spawn("Hand"), cup = hand.AddChild("Cup", Vector3.Forward, new(0f, 90f, 0f));
        ParentRestore component = cup.Add(new ParentRestore());
        // The component and the plain saver must behave alike, so both go through the same steps.
        var saver = new TransformStateSaver(cup);
        (Action save, Action restore) = byComponent ? ((Action)component.Save, (Action)component.Restore) : (saver.Save, saver.Restore);
        save();
        cup.SetParent(null);
        (hand.Position, hand.EulerAngles) = (Vector3.Up, new(0f, 90f, 0f));
        restore();

        Assert.Same(hand, cup.Parent);
        // The saved pose is local: under a hand turned by 90 degrees, one step forward becomes one
        // to the right, and the cup's own 90 add up to 180, facing back.
        AssertNear(Vector3.Up + Vector3.Right, cup.Position);
        AssertNear(Vector3.Back, cup.Forward);
    }

    [Fact]
    public void ThePreviewerShowsOneTemplateAndStopsAtBothEnds()
    {
        SceneObject stand = SceneObject.Spawn("Stand");
        stand.Position = Vector3.Up;
        PrefabsGenerator previewer = stand.Add(new PrefabsGenerator());
        // With no prefabs set, a step does nothing and does not throw.
        previewer.SpawnNext();
        Assert.Empty(stand.Children);

        previewer.prefabs = [new("A"), new("B")];
        Action next = previewer.SpawnNext, previous = previewer.SpawnPrevious;
        foreach ((Action step, string shown) in new[] { (next, "A"), (next, "B"), (next, "B"), (previous, "A"), (previous, "A") })
        {
            step();
            // No frame is run between steps, so the copy shown before must be gone at once. Only
            // the start of the name is compared.
            Assert.StartsWith(shown, Assert.Single(stand.Children).Name);
            AssertNear(Vector3.Up, stand.Children[0].Position);
        }
    }

    [Fact]
    public void RenamingForARecordingReachesOnlyActiveObjects()
    {
        SceneObject root = SceneObject.Spawn("Wall"), first = root.AddChild("Brick"), second = root.AddChild("Brick");
        root.AddChild("Brick");
        RecordTransformHierarchyToAnimation recorder = root.Add(new RecordTransformHierarchyToAnimation());
        first.SetActive(false);
        second.SetActive(false);
        recorder.RenameAllObjects();
        // The two inactive objects still share the name "Brick", and inactive ones count towards
        // readiness.
        Assert.False(recorder.IsNamesReadyForRecord());

        first.SetActive(true);
        recorder.RenameAllObjects();
        // Numbers follow the hierarchy and skip the inactive object. A single "Brick" no longer
        // clashes with another name, so the recorder is ready although that object was not
        // renamed.
        Assert.Equal(["child_0", "child_1", "Brick", "child_2"], root.SelfAndDescendants().Select(node => node.Name));
        Assert.True(recorder.IsNamesReadyForRecord());
    }

    /// <summary>
    /// Each cell gets four vertices of its own, even where cells touch, so a tool that looks for
    /// shared edges has to compare positions and not indices. The indices of cell i start at i × 4
    /// and form two triangles.
    /// </summary>
    private static Mesh Squares(params (int X, int Y)[] cells) => new(new Geometry(
        [.. cells.SelectMany(c => (Vector3[])[new(c.X, c.Y, 0f), new(c.X, c.Y + 1, 0f), new(c.X + 1, c.Y + 1, 0f), new(c.X + 1, c.Y, 0f)])],
        [.. Enumerable.Repeat(Vector3.Back, cells.Length * 4)],
        [.. cells.SelectMany((_, i) => ((int[])[0, 1, 2, 0, 2, 3]).Select(corner => i * 4 + corner))]));
}
