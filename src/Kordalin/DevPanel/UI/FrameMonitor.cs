/*
 * Gathers frames for at least half a second, writes the figures to its label and starts afresh.
 */
namespace Quorvin.DevPanel.UI;

/// <summary>Shows the frame rate and the longest recent frame.</summary>
public sealed class FrameMonitor : Component
{
    private const float Period = 0.5f;

    private int frames;
    private float elapsed;
    private float longest;

    protected override void OnUpdate()
    {
        frames++;
        elapsed += Clock.HostDeltaTime;
        longest = MathF.Max(longest, Clock.HostDeltaTime);
        if (elapsed < Period) return;
        // Divides by the time really gathered, not by Period: 33 frames in 0.55 s show as 60.
        Require<Label>().Text = $"{frames / elapsed:0} fps, worst {longest * 1000f:0} ms";
        (frames, elapsed, longest) = (0, 0f, 0f);
    }
}
