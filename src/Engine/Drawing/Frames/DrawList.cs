using System.Runtime.InteropServices;

namespace Engine.Drawing;

/// <summary>Everything that one frame draws, in order and batched. It is built anew each frame without allocating.</summary>
public sealed partial class DrawList
{
    private static readonly Surface Flat = new() { Blending = Blending.Transparent, IsTwoSided = true };
    private static readonly Matrix4x4 CanvasToClip =
        Matrix4x4.CreateScale(2f / Display.Width, 2f / Display.Height, 0f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);

    // The far end of the depth range, where the sky stands behind everything.
    private static readonly Matrix4x4 CanvasToFarClip = CanvasToClip * Matrix4x4.CreateTranslation(0f, 0f, 1f);

    private readonly List<DrawPass> passes = [];
    private readonly List<DrawCommand> commands = [];
    private readonly List<MeshInstance> instances = [];
    private readonly List<QuadVertex> flatVertices = [];
    private readonly List<Camera> cameras = [];
    private readonly QuadList quads = new();

    // Apart from the world's quads, which are still to be drawn when the sky is laid.
    private readonly QuadList skyQuads = new();
    private readonly List<OverlayRun> overlayRuns = [];
    private readonly List<int> runOfBatch = [];
    private int passStart;

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Three for each triangle. Their colours are premultiplied.</summary>
    public ReadOnlySpan<QuadVertex> FlatVertices => CollectionsMarshal.AsSpan(flatVertices);

    public int DrawCalls => commands.Count;

    public int Triangles { get; private set; }

    /// <summary>Gathers what the running cameras see, and lays the overlay, in canvas pixels, on top.</summary>
    public void Build(QuadList overlay)
    {
        Clear();
        OrderCameras();
        foreach (Camera camera in cameras) AddCamera(camera);
        AddOverlay(overlay);
        EndPass(new(null, CanvasToClip) { IsInterface = true });
    }

    public void Clear()
    {
        passes.Clear();
        commands.Clear();
        instances.Clear();
        flatVertices.Clear();
        passStart = Triangles = 0;
    }

    // Textures are drawn before the screen that may show them.
    private void OrderCameras()
    {
        cameras.Clear();
        foreach (Camera camera in Camera.Running)
        {
            int place = cameras.Count;
            while (place > 0 && Rank(cameras[place - 1]).CompareTo(Rank(camera)) > 0) place--;
            cameras.Insert(place, camera);
        }

        static (bool, float) Rank(Camera camera) => (camera.Target is null, camera.Depth);
    }

    private void AddCamera(Camera camera)
    {
        bool hasBackground = camera.ClearMode == ClearMode.Background;
        int firstPass = passes.Count, firstCommand = commands.Count;
        EndPass(new(camera.Target, CanvasToClip) { Background = hasBackground ? camera.BackgroundColor : null, ClearsDepth = true });

        var world = new DrawPass(camera.Target, camera.ViewProjection)
        {
            Eye = camera.Owner.Position,
            Forward = camera.Owner.Forward,
            Haze = camera.SeesFog && camera.Target is null ? Haze.Current : default,
        };
        Gradient? sky = hasBackground && camera.Get<GradientSky>() is { Enabled: true } shown ? shown.Gradient : null;
        AddWorld(camera, world, sky);
        if (DebugLines.Count > 0 && camera == Camera.Main)
        {
            quads.Clear();
            DebugLines.AddQuads(quads, camera);
            AddFlats(quads, Flat);
        }
        EndPass(world);

        // A camera over the others that has nothing to show would only wipe the depth that nobody after it reads.
        if (!hasBackground && commands.Count == firstCommand) passes.RemoveRange(firstPass, passes.Count - firstPass);
    }

    private void AddSky(Gradient gradient)
    {
        skyQuads.Clear();
        float low = 0f;
        for (int stop = 0; stop <= gradient.Stops.Count; stop++)
        {
            float high = stop < gradient.Stops.Count ? gradient.Stops[stop].Position : 1f;
            if (high > low) skyQuads.Add(PaintedTexture.White, Corner(0f, low), Corner(0f, high), Corner(1f, high), Corner(1f, low));
            low = high;
        }
        AddFlats(skyQuads, Flat with { Blending = Blending.Opaque, TestsDepth = true });

        QuadVertex Corner(float x, float y) => new(new(new Vector2(x, y) * Display.Size, 0f), default, gradient.Evaluate(y));
    }

    private void AddFlats(QuadList source, in Surface surface)
    {
        foreach (QuadBatch batch in source.Batches)
        {
            var state = new DrawState(surface with { Texture = batch.Texture }, Clip: batch.Clip);
            AddFlats(source.Vertices.Slice(batch.FirstVertex, batch.VertexCount), state, Rgba.White);
        }
    }

    // The interface is blended in the order it was laid, but quads that share no pixel can be drawn in either order. So a batch may
    // move back to join an earlier one of the same texture and clip, past any batches that it does not overlap, and each such move
    // saves a draw. A run's area is the box round all its quads, and boxes that only touch count as overlapping.
    private void AddOverlay(QuadList overlay)
    {
        overlayRuns.Clear();
        runOfBatch.Clear();
        ReadOnlySpan<QuadBatch> batches = overlay.Batches;
        foreach (QuadBatch batch in batches)
        {
            Rect area = AreaOf(overlay.Vertices.Slice(batch.FirstVertex, batch.VertexCount));
            int joined = -1;
            for (int run = overlayRuns.Count - 1; run >= 0; run--)
            {
                OverlayRun earlier = overlayRuns[run];
                if (earlier.Texture == batch.Texture && earlier.Clip == batch.Clip)
                {
                    joined = run;
                    break;
                }
                if (Overlap(earlier.Area, area)) break;
            }
            if (joined < 0)
            {
                runOfBatch.Add(overlayRuns.Count);
                overlayRuns.Add(new(batch.Texture, batch.Clip, area));
                continue;
            }
            runOfBatch.Add(joined);
            OverlayRun grown = overlayRuns[joined];
            overlayRuns[joined] = grown with { Area = Rect.Between(Vector2.Min(grown.Area.Min, area.Min), Vector2.Max(grown.Area.Max, area.Max)) };
        }

        for (int run = 0; run < overlayRuns.Count; run++)
        {
            for (int i = 0; i < batches.Length; i++)
            {
                if (runOfBatch[i] != run) continue;
                var state = new DrawState(Flat with { Texture = batches[i].Texture }, Clip: batches[i].Clip);
                AddFlats(overlay.Vertices.Slice(batches[i].FirstVertex, batches[i].VertexCount), state, Rgba.White);
            }
        }

        static bool Overlap(Rect a, Rect b) => a.X <= b.Max.X && b.X <= a.Max.X && a.Y <= b.Max.Y && b.Y <= a.Max.Y;
    }

    private static Rect AreaOf(ReadOnlySpan<QuadVertex> corners)
    {
        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        foreach (QuadVertex corner in corners)
        {
            min = Vector2.Min(min, corner.Position.XY);
            max = Vector2.Max(max, corner.Position.XY);
        }
        return Rect.Between(min, max);
    }

    private void AddFlats(ReadOnlySpan<QuadVertex> corners, in DrawState state, Rgba tint)
    {
        int first = flatVertices.Count;
        for (int i = 0; i < corners.Length; i += 4)
        {
            QuadVertex a = Tinted(corners[i]), b = Tinted(corners[i + 1]), c = Tinted(corners[i + 2]), d = Tinted(corners[i + 3]);
            bool isInvisible = a.Color == default && b.Color == default && c.Color == default && d.Color == default;
            if (!isInvisible) flatVertices.AddRange(a, b, c, a, c, d);
        }
        AddCommand(state, first, flatVertices.Count - first);

        QuadVertex Tinted(in QuadVertex corner)
        {
            Rgba color = corner.Color * tint;
            float alpha = Maths.Clamp01(color.A);
            return corner with { Color = new(color.R * alpha, color.G * alpha, color.B * alpha, alpha) };
        }
    }

    private void AddCommand(in DrawState state, int first, int count)
    {
        if (count == 0) return;
        Triangles += DrawCommand.TrianglesOf(state, count);
        if (commands.Count > passStart && commands[^1].State == state) CollectionsMarshal.AsSpan(commands)[^1].Count += count;
        else commands.Add(new(state, first, count));
    }

    private void EndPass(in DrawPass pass)
    {
        passes.Add(pass with { Commands = passStart..commands.Count });
        passStart = commands.Count;
    }

    private readonly record struct OverlayRun(Texture Texture, Rect? Clip, Rect Area);
}
