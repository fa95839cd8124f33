using Raylib_cs;
using Mesh = Engine.Drawing.Mesh;

namespace Desktop.Rendering;

/// <summary>Plays a draw list through OpenGL.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int MeshFramesKept = 10 * 60;

    // Painting again costs more than uploading a mesh again.
    private const int TextureFramesKept = 120 * 60;

    // A software renderer sorts a frame's triangles into tiles on this thread, and fills the tiles on its own threads only when it
    // is handed the work. Handing it over a few times a frame lets them fill the first tiles while the rest are sorted; each
    // handing over costs a little, and many would keep those threads from the sorting one. The world is always handed over before
    // the interface, which is sorted quickly and would otherwise wait with the world's last tiles for the end of the frame.
    private const int FlushesInFrame = 3;
    private const int FewestTrianglesBetweenFlushes = 4000;

    // A software renderer finds a back face only after it has transformed and joined its corners, so it is handed the front
    // faces of each copy alone. That costs it a draw for each copy, which a copy of a few triangles does not win back.
    private const int FewestTrianglesPicked = 32;

    private const int CullCounterClockwise = 0;
    private const int CullClockwise = 1;

    private static readonly Rgba BarColor = Rgba.Hex(0x141826);

    private readonly DeviceCache<Mesh, GpuMesh> meshes = new(mesh => new(mesh), MeshFramesKept);
    private readonly DeviceCache<Texture, GpuTexture> textures = new(texture => new(texture), TextureFramesKept);
    private readonly Dictionary<ShaderFeatures, ShaderProgram> shaders = [];
    private readonly StreamBuffer instances = new();
    private readonly StreamBuffer flatVertices = new();
    private readonly StreamBuffer pickedIndices = new();
    private readonly StreamBuffer pickedDraws = new();
    private readonly List<(int First, int Count)> pickedRuns = [];
    private ushort[] picked = new ushort[3 * 1024];
    private IndirectDraw[] draws = new IndirectDraw[256];
    private int pickedCount, drawCount, nextPickedRun;
    private readonly uint flatArray = Rlgl.LoadVertexArray();
    private readonly SmoothingChoice smoothing;
    private readonly bool isSoftware = SmoothingChoice.IsSoftware(OpenGl.Renderer);
    private readonly bool picksFrontFaces = SmoothingChoice.IsSoftware(OpenGl.Renderer) && OpenGl.CanDrawMany;
    private int trianglesUnflushed, trianglesBetweenFlushes;
    private ShaderProgram? current;
    private MultisampledScreen? multisampled;
    private EdgeSmoothedScreen? edgeSmoothed;

    public FrameRenderer(SmoothingChoice smoothing)
    {
        this.smoothing = smoothing;
        CameraTexture.PixelReader = texture => OnCard(texture).ReadPixels(texture.Width, texture.Height);
    }

    public void Draw(DrawList list, Int2 framebufferSize)
    {
        Upload(list);
        PickFrontFaces(list);
        trianglesUnflushed = 0;
        trianglesBetweenFlushes = Math.Max(FewestTrianglesBetweenFlushes, list.Triangles / FlushesInFrame);
        uint screen = ScreenFramebuffer(framebufferSize);
        Rlgl.EnableFramebuffer(screen);

        // The library remembers the mode of a window that has closed, and would skip setting it in a new one.
        Raylib.EndBlendMode();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableScissorTest();
        Wipe(BarColor);
        Rlgl.EnableScissorTest();

        // Multisampling smooths the interface too; smoothed edges would only blur its text.
        Rect picture = new Letterbox(framebufferSize).Area;
        foreach (ref readonly DrawPass pass in list.Passes)
        {
            if (pass.IsInterface && edgeSmoothed is not null && screen != 0) screen = FinishEdges();
            if (pass.IsInterface) HandOver();
            DrawPass(pass, list.Commands[pass.Commands], screen, picture);
        }
        multisampled?.Resolve();
        if (edgeSmoothed is not null && screen != 0) FinishEdges();

        meshes.EndFrame();
        textures.EndFrame();
    }

    public void Dispose()
    {
        CameraTexture.PixelReader = null;
        multisampled?.Dispose();
        edgeSmoothed?.Dispose();
        meshes.Dispose();
        textures.Dispose();
        instances.Dispose();
        flatVertices.Dispose();
        pickedIndices.Dispose();
        pickedDraws.Dispose();
        Rlgl.UnloadVertexArray(flatArray);
        foreach (ShaderProgram shader in shaders.Values) shader.Dispose();
    }

    private static void Wipe(Rgba? color)
    {
        Rgba wiped = color.GetValueOrDefault();
        bool wipesColor = color is not null;
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(wipesColor, wipesColor, wipesColor, wipesColor);
        Rlgl.ClearColor(ToByte(wiped.R), ToByte(wiped.G), ToByte(wiped.B), ToByte(wiped.A));
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);

        static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255f);
    }

    private static void Clip(Rect viewport, Rect? canvasArea)
    {
        Rect area = canvasArea?.Intersect(Display.Area) ?? Display.Area;
        Vector2 scale = viewport.Size / Display.Size;
        Vector2 min = Vector2.Round(viewport.Min + area.Min * scale), size = Vector2.Round(viewport.Min + area.Max * scale) - min;
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private static void SetRasterState(in DrawState state)
    {
        if (state.Surface.Blending == Blending.Opaque)
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
        else
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }

        if (state.Surface.TestsDepth) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();

        if (state.Surface.IsTwoSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(state.IsMirrored ? CullClockwise : CullCounterClockwise);
    }

    private static ShaderFeatures FeaturesOf(in DrawState state, in DrawPass pass) =>
        (state.Mesh is null ? 0 : ShaderFeatures.Mesh)
        | (IsTextured(state.Surface) ? ShaderFeatures.Textured : 0)
        | (!state.Surface.IsFogged || pass.Haze == default ? 0
            : pass.Haze.Distance is { Z: 0f, W: 0f } ? ShaderFeatures.Fogged
            : ShaderFeatures.Fogged | ShaderFeatures.Exponential)
        | (state.Surface.FillHeight is null ? 0 : ShaderFeatures.Filled);

    // Making a texture disturbs the bound framebuffer, so all are made before anything is drawn.
    private void Upload(DrawList list)
    {
        foreach (ref readonly DrawCommand command in list.Commands)
        {
            if (command.State.Surface.Texture is { } texture) OnCard(texture);
        }
        instances.Fill(list.Instances);
        flatVertices.Fill(list.FlatVertices);
        if (list.FlatVertices.IsEmpty) return;
        Rlgl.EnableVertexArray(flatArray);
        VertexLayout.Flat.Attach(flatVertices.Id);
    }

    // The window's own framebuffer, or the one that stands in for it.
    private uint ScreenFramebuffer(Int2 size)
    {
        if (smoothing.Used != Smoothing.Msaa)
        {
            multisampled?.Dispose();
            multisampled = null;
        }
        if (smoothing.Used != Smoothing.Edges)
        {
            edgeSmoothed?.Dispose();
            edgeSmoothed = null;
        }

        if (smoothing.Used == Smoothing.Edges)
        {
            (edgeSmoothed ??= new()).Fit(size);
            return edgeSmoothed.Framebuffer;
        }
        if (smoothing.Used != Smoothing.Msaa) return 0;

        string refusal = "the driver refused a multisampled framebuffer of the window's size";
        multisampled ??= MultisampledScreen.TryMake(SmoothingChoice.Samples, size, out refusal);
        if (multisampled?.Fit(size) == true) return multisampled.Framebuffer;

        smoothing.Refuse(refusal);
        Log.Warning(smoothing.Description);
        return ScreenFramebuffer(size);
    }

    private uint FinishEdges()
    {
        edgeSmoothed!.Finish();
        return 0;
    }

    private void DrawPass(in DrawPass pass, ReadOnlySpan<DrawCommand> commands, uint screen, Rect picture)
    {
        Rect viewport = pass.Target is null ? picture : new(0f, 0f, pass.Target.Width, pass.Target.Height);
        Rlgl.EnableFramebuffer(pass.Target is null ? screen : OnCard(pass.Target).Framebuffer);
        Rlgl.Viewport((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height);
        Clip(viewport, null);

        // A texture holds premultiplied colour; the screen has nothing behind it.
        if (pass.Background is { } color) Wipe(pass.Target is null ? color with { A = 1f } : color * new Rgba(color.A, color.A, color.A));
        else if (pass.ClearsDepth) Wipe(null);

        current = null;
        foreach (ref readonly DrawCommand command in commands)
        {
            DrawState state = command.State;
            SetRasterState(state);
            Clip(viewport, state.Clip);
            if (state.Surface.Texture is { } texture) Rlgl.EnableTexture(OnCard(texture).Id);
            Submit(command, FeaturesOf(state, pass), pass);
            trianglesUnflushed += command.Triangles;
            if (trianglesUnflushed >= trianglesBetweenFlushes) HandOver();
        }
    }

    private void HandOver()
    {
        if (!isSoftware || trianglesUnflushed == 0) return;
        OpenGl.Flush();
        trianglesUnflushed = 0;
    }

    private void Submit(in DrawCommand command, ShaderFeatures features, in DrawPass pass)
    {
        if (command.State.Mesh is not { } mesh)
        {
            UseShader(features, command.State.Surface, pass);
            Rlgl.EnableVertexArray(flatArray);
            Rlgl.DrawVertexArray(command.First, command.Count);
            return;
        }

        GpuMesh onCard = meshes.Get(mesh, mesh.Version);
        int subMesh = command.State.SubMesh;
        foreach (MeshRun part in RunsOf(onCard, command.State))
        {
            if (!onCard.Has(part, subMesh)) continue;
            UseShader(part == MeshRun.Flat ? features | ShaderFeatures.Faceted : features, command.State.Surface, pass);
            if (!IsPicked(onCard, part, command.State))
            {
                onCard.Draw(command, instances, part);
                continue;
            }
            (int First, int Count) run = pickedRuns[nextPickedRun++];
            if (run.Count > 0) onCard.DrawPicked(part, command, instances, pickedIndices, pickedDraws, run);
        }
    }

    // Drawn whole, a textured face needs each corner's own texture point, and blended faces keep their order.
    private static ReadOnlySpan<MeshRun> RunsOf(GpuMesh onCard, in DrawState state) =>
        onCard.IsFaceted && !IsTextured(state.Surface) && state.Surface.Blending == Blending.Opaque ? FacetedRuns : WholeRun;

    private static readonly MeshRun[] FacetedRuns = [MeshRun.Flat, MeshRun.Smooth], WholeRun = [MeshRun.Whole];

    private static bool IsTextured(in Surface surface) => surface.Texture is not null && surface.Texture != PaintedTexture.White;

    private bool IsPicked(GpuMesh onCard, MeshRun part, in DrawState state) =>
        picksFrontFaces && !state.Surface.IsTwoSided && onCard.CanPick(part, state.SubMesh)
        && onCard.TrianglesOf(part, state.SubMesh) >= FewestTrianglesPicked;

    // All of a frame's picked indices, and the draws that read them, go to the card in one piece before anything is drawn: a
    // buffer that is changed while the renderer still has to read it makes it wait. Each run of draws is for all copies of one
    // part of a command; the runs are taken back in the order in which they are drawn.
    private void PickFrontFaces(DrawList list)
    {
        pickedCount = drawCount = nextPickedRun = 0;
        pickedRuns.Clear();
        if (!picksFrontFaces) return;

        foreach (ref readonly DrawPass pass in list.Passes)
        {
            Vector4? eye = FrontFaces.EyeOf(pass.ViewProjection);
            foreach (ref readonly DrawCommand command in list.Commands[pass.Commands])
            {
                if (command.State.Mesh is not { } mesh) continue;
                GpuMesh onCard = meshes.Get(mesh, mesh.Version);
                int subMesh = command.State.SubMesh;
                foreach (MeshRun part in RunsOf(onCard, command.State))
                {
                    if (!onCard.Has(part, subMesh) || !IsPicked(onCard, part, command.State)) continue;
                    int room = 3 * onCard.TrianglesOf(part, subMesh), firstDraw = drawCount;
                    for (int copy = 0; copy < command.Count; copy++)
                    {
                        if (pickedCount + room > picked.Length) Array.Resize(ref picked, Math.Max(2 * picked.Length, pickedCount + room));
                        Span<ushort> into = picked.AsSpan(pickedCount, room);
                        Vector4? seen = eye is { } camera ? FrontFaces.Seen(camera, list.Instances[command.First + copy].World) : null;
                        int count = seen is { } inModel ? onCard.PickFrontFaces(part, subMesh, inModel, into) : onCard.PickAll(part, subMesh, into);
                        if (count > 0) AddDraw(new((uint)count, 1, (uint)pickedCount, 0, (uint)copy));
                        pickedCount += count;
                    }
                    pickedRuns.Add((firstDraw, drawCount - firstDraw));
                }
            }
        }
        pickedIndices.Fill<ushort>(picked.AsSpan(0, pickedCount));
        pickedDraws.Fill<IndirectDraw>(draws.AsSpan(0, drawCount));
    }

    private void AddDraw(in IndirectDraw draw)
    {
        if (drawCount == draws.Length) Array.Resize(ref draws, 2 * draws.Length);
        draws[drawCount++] = draw;
    }

    private void UseShader(ShaderFeatures features, in Surface surface, in DrawPass pass)
    {
        ShaderProgram shader = ShaderFor(features);
        if (shader != current) (current = shader).Use(pass);
        shader.SetSurface(surface);
    }

    private GpuTexture OnCard(Texture texture) => textures.Get(texture, 0);

    private ShaderProgram ShaderFor(ShaderFeatures features) =>
        shaders.TryGetValue(features, out ShaderProgram? shader) ? shader : shaders[features] = new(features);
}
