using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// A multisampled stand-in for the window's framebuffer, which the picture is drawn into and then averaged onto the screen. The
/// window itself is never multisampled, so that smoothing can be dropped while the game runs.
/// </summary>
internal sealed class MultisampledScreen : IDisposable
{
    private readonly int samples;
    private uint framebuffer;
    private uint color;
    private uint depth;
    private Int2 size;

    private MultisampledScreen(int samples) => this.samples = samples;

    public uint Framebuffer => framebuffer;

    /// <summary>Null, with the reason, if the driver cannot give so many samples.</summary>
    public static MultisampledScreen? TryMake(int samples, Int2 size, out string refusal)
    {
        refusal = "";
        int most = OpenGl.MaxSamples;
        if (most < samples)
        {
            refusal = $"the driver offers at most {most} samples";
            return null;
        }

        var screen = new MultisampledScreen(samples);
        if (screen.Fit(size)) return screen;
        screen.Dispose();
        refusal = "the driver refused a multisampled framebuffer";
        return null;
    }

    /// <summary>Takes on the window's size; the samples drawn before are lost.</summary>
    /// <returns>False if the driver refused the buffers.</returns>
    public bool Fit(Int2 windowSize)
    {
        if (windowSize == size && framebuffer != 0) return true;
        Release();
        size = windowSize;
        framebuffer = Rlgl.LoadFramebuffer();
        color = OpenGl.GenerateRenderbuffer();
        depth = OpenGl.GenerateRenderbuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        OpenGl.AttachMultisampled(color, OpenGl.ColorAttachment, OpenGl.Rgba8, samples, size);
        OpenGl.AttachMultisampled(depth, OpenGl.DepthAttachment, OpenGl.Depth24, samples, size);
        bool isComplete = OpenGl.IsFramebufferComplete();
        Rlgl.DisableFramebuffer();
        return isComplete;
    }

    /// <summary>Averages the samples onto the window's framebuffer, which is left bound.</summary>
    public void Resolve()
    {
        Rlgl.BindFramebuffer(OpenGl.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(OpenGl.DrawFramebuffer, 0);
        OpenGl.Copy(size);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose() => Release();

    private void Release()
    {
        if (framebuffer == 0) return;
        Rlgl.DisableFramebuffer();
        OpenGl.DeleteRenderbuffer(color);
        OpenGl.DeleteRenderbuffer(depth);
        OpenGl.DeleteFramebuffer(framebuffer);
        framebuffer = 0;
    }
}
