using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// A stand-in for the window's framebuffer, with one sample to a pixel, whose picture is copied onto the screen with the steps
/// of its edges smoothed. It costs one pass over the picture, far less than multisampling does in software.
/// </summary>
internal sealed class EdgeSmoothedScreen : IDisposable
{
    // Corners of a triangle that covers the screen, made from the vertex number, so that it needs no vertex buffer.
    private const string VertexSource = """
        #version 330
        void main()
        {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private readonly Shader shader;
    private readonly uint emptyArray = Rlgl.LoadVertexArray();
    private RenderTexture2D target;

    public EdgeSmoothedScreen()
    {
        using var reader = new StreamReader(typeof(EdgeSmoothedScreen).Assembly.GetManifestResourceStream("Edges.glsl")!);
        shader = Raylib.LoadShaderFromMemory(VertexSource, "#version 330\n" + reader.ReadToEnd());
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault()) Log.Error("The edge-smoothing shader did not compile.");
    }

    public uint Framebuffer => target.Id;

    public void Fit(Int2 size)
    {
        if (target.Id != 0 && target.Texture.Width == size.X && target.Texture.Height == size.Y) return;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(size.X, size.Y);

        // The blended samples fall between pixels.
        Rlgl.TextureParameters(target.Texture.Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(target.Texture.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(target.Texture.Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(target.Texture.Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    /// <summary>Copies the picture, smoothed, onto the window's framebuffer, which is left bound.</summary>
    public void Finish()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, target.Texture.Width, target.Texture.Height);
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.EnableShader(shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(target.Texture.Id);
        Rlgl.EnableVertexArray(emptyArray);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.EnableColorBlend();
        Rlgl.EnableScissorTest();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        Rlgl.UnloadVertexArray(emptyArray);
        Raylib.UnloadShader(shader);
    }
}
