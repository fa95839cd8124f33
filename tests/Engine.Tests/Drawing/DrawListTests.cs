/*
 * Checks what a DrawList makes of a scene: which models it keeps, in what order and in how many
 * calls, and which passes hold them. A test places triangles under a common root, calls Build with
 * the interface quads, and reads back passes, commands and instances. A pass holds a range into
 * the commands, and the list is built again after a change to the scene. The last tests turn to
 * neighbouring parts: meshes in patches, merged scenery and the cache of device copies.
 */
namespace Engine.Tests;

public sealed class DrawListTests : EngineTest
{
    /// <summary>
    /// One triangle with legs of length 1, facing back towards a camera at the origin, so that
    /// triangle counts equal model counts.
    /// </summary>
    private static readonly Mesh Triangle =
        new(new Geometry([Vector3.Zero, Vector3.Up, Vector3.Right], [Vector3.Back, Vector3.Back, Vector3.Back], [0, 1, 2]));

    private readonly SceneObject root = SceneObject.Spawn("Root");
    private readonly Material solid = Material.TwoTone(Rgba.Red);
    private readonly QuadList overlay = new();
    private readonly DrawList list = new();

    private readonly Camera camera;

    /// <summary>
    /// The mask leaves out the UI layer, which the tests use to hide a model from this camera.
    /// </summary>
    public DrawListTests() => camera = SceneObject.Spawn("Camera").Add(new Camera { LayerMask = Layers.Mask("Default") });

    [Fact]
    public void ATintedCrowdAndItsShadowsTakeTwoCallsAndAllocateNothing()
    {
        for (int i = 0; i < 50; i++)
        {
            ModelRenderer figure = Place(10f + i, solid);
            // The tint goes to this figure's own material: the shared one must still be red at the
            // end.
            figure.Material.Color = new(0f, i, 0f);
            figure.Owner.Add<BlobShadow>();
        }
        // The first build may allocate while its storage grows; only the second, over the same
        // scene, is measured.
        list.Build(overlay);
        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Build(overlay);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // One call for the figures and one for their shadows: 50 single triangles and 50 shadows
        // of two make 150.
        Assert.Equal((2, 150), (list.DrawCalls, list.Triangles));
        // Solids are sorted from the front, so the last of the 50, at z = 59, is the one tinted
        // with i = 49.
        Assert.Equal(49f, list.Instances[49].Tones.Main.G);
        Assert.Equal(Rgba.Red, solid.Color);
    }

    [Fact]
    public void OnlyWhatIsSeenIsDrawnSolidsFirstThenGlassFromTheBack()
    {
        Material glass = Material.Transparent(Rgba.Blue);
        Place(5f, glass);
        Place(9f, glass);
        Place(8f, solid);
        Place(7f, solid);
        Place(3f, solid);
        // By distance alone this glass would be laid first; its higher sorting order puts it after
        // the nearer ones.
        Place(20f, glass).SortingOrder = 1;
        // From here on each model fails for one reason: behind the camera, too far, too far aside,
        // on a masked layer, or disabled.
        Place(-5f, solid);
        Place(900f, solid);
        Place(6f, solid).Owner.Position = new(50f, 0f, 6f);
        Place(6f, solid).Owner.Layer = Layers.UI;
        Place(6f, solid).Enabled = false;
        list.Build(overlay);

        // Solids from the front are 3, 7, 8; glass from the back is 9, 5; then comes the one of
        // higher sorting order.
        Assert.Equal([3f, 7f, 8f, 9f, 5f, 20f], list.Instances.ToArray().Select(instance => instance.World.Translation.Z));
    }

    [Fact]
    public void TheSkyFillsWhatTheSolidsLeftBareBeforeTheGlassIsLaid()
    {
        camera.Owner.Add<GradientSky>().Gradient = new((0f, Rgba.White), (1f, Rgba.Blue));
        Place(5f, Material.Transparent(Rgba.Blue));
        Place(7f, solid);
        list.Build(overlay);

        DrawPass[] passes = [.. list.Passes];
        // Names a pass by its commands: the sky is the one drawn without a mesh, and a pass
        // without commands gives an empty string.
        string Drawn(DrawPass pass) =>
            string.Concat(list.Commands[pass.Commands].ToArray().Select(command => command.State switch
            {
                { Mesh: null } => "sky ",
                { Surface.Blending: Blending.Opaque } => "solid ",
                _ => "glass ",
            }));
        Assert.Equal(["", "solid ", "sky ", "glass ", ""], passes.Select(Drawn));

        DrawPass sky = passes[2];
        Assert.True(list.Commands[sky.Commands][0].State.Surface.TestsDepth);
        // The display's far corner must land at depth 1 with W = 1, the far end of the depth
        // range, so that the depth test keeps the sky behind the solids.
        Vector4 corner = Vector4.Transform(new Vector4(Display.Width, Display.Height, 0f, 1f), sky.ViewProjection);
        Assert.Equal(new Vector4(1f, 1f, 1f, 1f), corner);
    }

    [Fact]
    public void WhatTheFogHasSwallowedIsLeftOutWhereTheSkyBehindHasTheFogsColour()
    {
        Rgba haze = Rgba.Hex(0xFFEFC2);
        (Fog.IsEnabled, Fog.Color, Fog.StartDistance, Fog.EndDistance) = (true, haze, 10f, 100f);
        // The lower half of the gradient is plain haze and only the upper half turns blue, so
        // height decides whether a swallowed model would show against the sky.
        camera.Owner.Add<GradientSky>().Gradient = new((0f, haze), (0.5f, haze), (1f, Rgba.Blue));
        Place(101f, solid).Owner.Position = new(0f, -20f, 101f);
        // In a straight line this one is about 101 away, past the fog's end as well; it must stay
        // because its depth along the view is 99.
        Place(99f, solid).Owner.Position = new(0f, -20f, 99f);

        // Across the fog's end.
        ModelRenderer across = Place(100.5f, solid);
        (across.Owner.Position, across.Owner.Rotation) = (new(0f, -20f, 100.5f), Rotations.Euler(0f, 90f, 0f));

        // Beyond it, but against the sky's other colour.
        Place(102f, solid).Owner.Position = new(0f, 20f, 102f);
        Place(103f, new Material { IsFogged = false }).Owner.Position = new(0f, -20f, 103f);
        list.Build(overlay);
        Assert.Equal([99f, 100.5f, 102f, 103f], list.Instances.ToArray().Select(instance => instance.World.Translation.Z).Order());

        // Without the gradient nothing ensures that the background matches the haze, so the model
        // at 101 has to be drawn too.
        camera.Get<GradientSky>()!.Enabled = false;
        list.Build(overlay);
        Assert.Equal(5, list.Instances.Length);
    }

    [Fact]
    public void ACameraOverTheOthersThatHasNothingToShowWipesNothing()
    {
        SceneObject.Spawn("Top").Add(new Camera { Depth = 1f, ClearMode = ClearMode.DepthOnly, LayerMask = 1 << Layers.UI });
        Place(7f, solid);
        list.Build(overlay);
        // The upper camera sees no model yet and must add no pass, not even one that clears depth.
        Assert.Equal(3, list.Passes.Length);

        Place(7f, solid).Owner.Layer = Layers.UI;
        list.Build(overlay);
        // With a model of its own the upper camera adds two passes, and the one at index 3 holds
        // its single draw.
        Assert.Equal(5, list.Passes.Length);
        Assert.Single(list.Commands[list.Passes[3].Commands].ToArray());
    }

    // Each quad is a letter for its texture (upper case: clipped) and the x at which a square of side 10 starts.
    [Theory]
    [InlineData("p0 t2 p20 t22", "p0 p20 | t2 t22")]
    [InlineData("p0 t2 p20 t22 i40", "p0 p20 | t2 t22 | i40")]
    [InlineData("p0 t2 p5 t22", "p0 | t2 t22 | p5")]
    [InlineData("p0 t2 p5 t7", "p0 | t2 | p5 | t7")]
    [InlineData("p0 t10 p20", "p0 | t10 | p20")]
    [InlineData("p0 t2 P20 t22", "p0 | t2 | P20 | t22")]
    public void InterfaceQuadsThatOverlapNothingBetweenJoinAnEarlierDrawOfTheirTexture(string laid, string drawn)
    {
        // In "p0 t2 p5 t22", p5 covers 5 to 15 and overlaps t2, so it cannot move down to p0,
        // while t22 is clear of p5 and joins t2. Touching edges count as overlap: t10 keeps p20
        // from joining p0. A different clip also prevents joining.
        Dictionary<char, Texture> textures = [];
        foreach (string quad in laid.Split(' '))
        {
            char key = char.ToLowerInvariant(quad[0]);
            if (!textures.TryGetValue(key, out Texture? texture)) textures[key] = texture = new PaintedTexture(1, 1, _ => { }) { Name = $"{key}" };
            // The clip applies to the quads added after it, so it has to be set before AddRect.
            overlay.Clip = char.IsUpper(quad[0]) ? new Rect(0f, 0f, 100f, 100f) : null;
            overlay.AddRect(texture, new(float.Parse(quad[1..]), 0f, 10f, 10f), new(0f, 0f, 1f, 1f), Rgba.White, Matrix4x4.Identity);
        }
        list.Build(overlay);

        DrawPass screen = list.Passes[^1];
        string Quad(DrawCommand command, int first)
        {
            string name = command.State.Surface.Texture!.Name;
            return $"{(command.State.Clip is null ? name : name.ToUpperInvariant())}{list.FlatVertices[first].Position.X:0}";
        }
        // A quad takes six vertices, so a command is read in steps of six from its first vertex.
        IEnumerable<string> Draws = list.Commands[screen.Commands].ToArray()
            .Select(command => string.Join(' ', Enumerable.Range(0, command.Count / 6).Select(quad => Quad(command, command.First + 6 * quad))));
        Assert.Equal(drawn, string.Join(" | ", Draws));
    }

    [Fact]
    public void ALongMeshInPatchesDrawsThePatchesInViewWithTheirOwnMaterials()
    {
        // A row of triangles every 10 units from behind the camera to beyond its far clip, in two sub-meshes.
        var merger = new MeshMerger();
        for (int subMesh = 0; subMesh < 2; subMesh++)
        {
            // The sub-meshes lie side by side, at x = 0 and x = 1, so both have the same triangles
            // in view.
            for (float z = -35f; z < 600f; z += 10f) merger.Add(Triangle.Geometry, Matrix4x4.CreateTranslation(subMesh, 0f, z));
            merger.EndSubMesh();
        }
        var street = new Mesh(merger.ToGeometry()) { PatchSize = 20f };
        root.AddChild("Street").Add(new ModelRenderer { Mesh = street, SharedMaterials = [solid, Material.TwoTone(Rgba.Blue)] });
        list.Build(overlay);

        // Two to a patch: those across the camera (-5 and 5) and across the far clip (495 and 505) are kept whole.
        Assert.Equal(2 * 52, list.Triangles);
        // From -5 to 505 in tens there are 52 triangles to a sub-mesh, which makes 26 patches of
        // two, each an instance in its sub-mesh's colour.
        Assert.Equal(
            [(Rgba.Red, 26), (Rgba.Blue, 26)],
            list.Instances.ToArray().GroupBy(instance => instance.Tones.Main).Select(tone => (tone.Key, tone.Count())));
    }

    [Fact]
    public void MergedSceneryKeepsItsPlaceAndItsMirroredFacesStayOutward()
    {
        Place(10f, solid);
        // The negative scale mirrors the triangle to x from -1 to 0, which also reverses its
        // winding.
        Place(12f, solid).Owner.LocalScale = new(-1f, 1f, 1f);
        root.Position = Vector3.Forward;
        StillScenery.Merge(root);

        ModelRenderer merged = Assert.Single(root.FindAllInChildren<ModelRenderer>(), model => model.Enabled);
        // The bounds are in the world: moving the root by 1 brings the models from 10 and 12 to 11
        // and 13.
        Assert.Equal(new Bounds(new(-1f, 0f, 11f), new(1f, 1f, 13f)), merged.Bounds);
        Geometry geometry = merged.Mesh!.Geometry;
        // The normal is worked out from the winding, so it would point forward for the mirrored
        // face if merging had not swapped two of its corners.
        Assert.All(
            geometry.Indices.Select(index => geometry.Positions[index]).Chunk(3),
            face => AssertNear(Vector3.Back, Vector3.Cross(face[1] - face[0], face[2] - face[0])));
    }

    [Fact]
    public void ADeviceCopyIsReleasedWhenItsAssetChangesOrGoesUnused()
    {
        // A MemoryStream serves as the device copy because CanRead turns false once it is
        // disposed.
        using var cache = new DeviceCache<Mesh, MemoryStream>(_ => new(), framesKept: 1);
        MemoryStream first = cache.Get(Triangle), second = cache.Get(Triangle, version: 1);
        // The new version has displaced the first copy by now; the second was used in this frame
        // and outlives it, but not the idle frame that follows.
        cache.EndFrame();
        Assert.Equal((false, true), (first.CanRead, second.CanRead));
        cache.EndFrame();
        Assert.False(second.CanRead);
    }

    private ModelRenderer Place(float z, Material material) =>
        root.AddChild("Model", new(0f, 0f, z)).Add(new ModelRenderer { Mesh = Triangle, SharedMaterial = material });
}
