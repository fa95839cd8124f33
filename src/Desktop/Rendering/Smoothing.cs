namespace Desktop.Rendering;

/// <summary>How the edges of the picture are smoothed, as asked on the command line.</summary>
public enum Smoothing
{
    /// <summary>
    /// Multisampling on a graphics card, stepping down to smoothed edges if frames run over budget; single samples when drawing in
    /// software, where even the pass that smooths the edges costs a good part of the frame.
    /// </summary>
    Auto,

    /// <summary>Four samples to a pixel.</summary>
    Msaa,

    /// <summary>One sample to a pixel, and the steps of the edges smoothed in one pass over the finished picture.</summary>
    Edges,

    /// <summary>One sample to a pixel.</summary>
    None,
}

/// <summary>
/// Decides how the picture is smoothed, and steps down from multisampling to smoothed edges when the frames run over budget.
/// Software OpenGL pays for every sample of every pixel: multisampling costs it most of a frame, and the pass over the picture
/// several milliseconds, so it draws single samples from the start.
/// </summary>
public sealed class SmoothingChoice
{
    public const int Samples = 4;

    // Frames are watched in blocks of this many, after the first block, in which the game loads.
    private const int WatchedFrames = 180;

    // The longest frames of a block are left out, so that building a level or dragging the window does not count.
    private const double ShareLeftOut = 0.1;

    // Over this share of the frame period, a block runs over budget.
    private const double BudgetOverPeriod = 1.2;

    // Parts of the names that software renderers give themselves.
    private static readonly string[] SoftwareSigns = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render", "gdi generic"];

    private readonly Smoothing asked;
    private readonly List<double> block = new(WatchedFrames);
    private int blocksSeen;

    private SmoothingChoice(Smoothing asked, Smoothing used, string reason)
    {
        this.asked = asked;
        Used = used;
        Reason = reason;
    }

    /// <summary>Never <see cref="Smoothing.Auto"/>.</summary>
    public Smoothing Used { get; private set; }

    /// <summary>Why the choice was made, to finish a sentence.</summary>
    public string Reason { get; private set; }

    /// <summary>Says what was chosen and why, in a line of the log.</summary>
    public string Description => $"Smoothing: {Name}, {Reason}.";

    private string Name => Used switch
    {
        Smoothing.Msaa => $"{Samples}x multisampling",
        Smoothing.Edges => "smoothed edges",
        _ => "none",
    };

    /// <param name="renderer">What OpenGL names as its renderer.</param>
    public static SmoothingChoice Make(Smoothing asked, string renderer) => asked switch
    {
        Smoothing.Auto when IsSoftware(renderer) => new(asked, Smoothing.None, $"since the renderer \"{renderer}\" draws in software"),
        Smoothing.Auto => new(
            asked, Smoothing.Msaa, $"since the renderer \"{renderer}\" is a graphics card; it steps down if frames run over budget"),
        _ => new(asked, asked, "as asked"),
    };

    public static bool IsSoftware(string renderer) =>
        SoftwareSigns.Any(sign => renderer.Contains(sign, StringComparison.OrdinalIgnoreCase));

    /// <summary>Smooths the edges in place of multisampling, which the driver cannot do.</summary>
    public void Refuse(string reason)
    {
        Used = Smoothing.Edges;
        Reason = $"since {reason}";
    }

    /// <summary>Takes the time from one frame shown to the next.</summary>
    /// <param name="period">The time that a frame is meant to take.</param>
    /// <returns>True if this frame made it step down.</returns>
    public bool Observe(TimeSpan frame, TimeSpan period)
    {
        if (asked != Smoothing.Auto || Used != Smoothing.Msaa) return false;
        block.Add(frame.TotalMilliseconds);
        if (block.Count < WatchedFrames) return false;

        block.Sort();
        double typical = block.Take((int)(block.Count * (1 - ShareLeftOut))).Average(), budget = period.TotalMilliseconds * BudgetOverPeriod;
        block.Clear();
        if (blocksSeen++ == 0 || typical <= budget) return false;

        Used = Smoothing.Edges;
        Reason = $"stepped down from multisampling, since frames took {typical:0.0} ms with it, over the budget of {budget:0.0} ms";
        return true;
    }
}
