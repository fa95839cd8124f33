/*
 * Checks how the smoothing mode is chosen at the start and when it is lowered later. Make decides
 * from the option and the renderer's name, Observe takes one frame time after another and returns
 * true on the frame where the mode steps down, and Refuse replaces a mode the driver cannot give.
 * The choice keeps state between calls, so the order and number of the frames fed to it are part
 * of each test.
 */
using Desktop.Rendering;

namespace Kordalin.Tests;

public sealed class SmoothingChoiceTests
{
    private const string Card = "AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)";
    /// <summary>
    /// One frame at 60 per second, about 16.7 ms. The budget of 20.0 ms expected below is 1.2 times
    /// this.
    /// </summary>
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>
    /// Auto avoids smoothing on the software renderers named here, while an explicit option wins
    /// even on llvmpipe.
    /// </summary>
    [Theory]
    [InlineData(Smoothing.Auto, "llvmpipe (LLVM 15.0.6, 256 bits)", Smoothing.None)]
    [InlineData(Smoothing.Auto, "softpipe", Smoothing.None)]
    [InlineData(Smoothing.Auto, "Apple Software Renderer", Smoothing.None)]
    [InlineData(Smoothing.Auto, "D3D12 (Microsoft Basic Render Driver)", Smoothing.None)]
    [InlineData(Smoothing.Auto, "Google SwiftShader", Smoothing.None)]
    [InlineData(Smoothing.Auto, Card, Smoothing.Msaa)]
    [InlineData(Smoothing.Auto, "NVIDIA GeForce GTX 1060 6GB/PCIe/SSE2", Smoothing.Msaa)]
    [InlineData(Smoothing.Auto, "", Smoothing.Msaa)]
    [InlineData(Smoothing.Msaa, "llvmpipe (LLVM 15.0.6, 256 bits)", Smoothing.Msaa)]
    [InlineData(Smoothing.Edges, Card, Smoothing.Edges)]
    [InlineData(Smoothing.None, Card, Smoothing.None)]
    public void SoftwareRenderersAndTheOptionDecideTheStart(Smoothing asked, string renderer, Smoothing used)
    {
        var choice = SmoothingChoice.Make(asked, renderer);
        Assert.Equal(used, choice.Used);
        string name = used switch { Smoothing.Msaa => "4x multisampling", Smoothing.Edges => "smoothed edges", _ => "none" };
        Assert.StartsWith($"Smoothing: {name}, ", choice.Description);
        if (asked == Smoothing.Auto) Assert.Contains($"\"{renderer}\"", choice.Description);
    }

    [Fact]
    public void ACardStepsDownOnceWhenABlockAfterLoadingRunsOverBudget()
    {
        var choice = SmoothingChoice.Make(Smoothing.Auto, Card);

        // Loading: all slow, and not held against it.
        Assert.DoesNotContain(true, Frames(choice, 180, 40));

        // Level builds and a dragged window make a few long frames among ones on time.
        Assert.DoesNotContain(true, Frames(choice, 170, 16.7).Concat(Frames(choice, 10, 500)));
        // This block of 180 frames averages (170 * 16.7 + 10 * 500) / 180, about 43.6 ms, far over
        // the budget. That no step follows shows that a few very long frames cannot decide a block
        // the way a plain mean would let them.
        Assert.Equal(Smoothing.Msaa, choice.Used);

        bool[] steps = [.. Frames(choice, 180, 25)];
        // Exactly one frame reports the step, and it is the 180th, when the block is full.
        Assert.Equal([true], steps.Where(step => step));
        Assert.True(steps[^1]);
        Assert.Equal(Smoothing.Edges, choice.Used);
        Assert.Contains("over the budget of 20.0 ms", choice.Description);
        // More than two further blocks at 50 ms leave the mode alone, so a choice steps down once
        // at most here.
        Assert.DoesNotContain(true, Frames(choice, 400, 50));
    }

    [Fact]
    public void AForcedChoiceIsKeptHoweverSlowTheFrames()
    {
        var choice = SmoothingChoice.Make(Smoothing.Msaa, Card);
        Assert.DoesNotContain(true, Frames(choice, 1000, 50));
        Assert.Equal(Smoothing.Msaa, choice.Used);
        Assert.Equal("Smoothing: 4x multisampling, as asked.", choice.Description);
    }

    [Fact]
    public void ADriverWithoutEnoughSamplesSmoothsTheEdgesInstead()
    {
        var choice = SmoothingChoice.Make(Smoothing.Msaa, Card);
        // A refusal overrides even a mode that was asked for, and its reason is put into the
        // description word for word.
        choice.Refuse("the driver offers at most 2 samples");
        Assert.Equal(Smoothing.Edges, choice.Used);
        Assert.Equal("Smoothing: smoothed edges, since the driver offers at most 2 samples.", choice.Description);
    }

    /// <summary>
    /// The spread runs the Observe calls at once and stores their results. A lazy sequence would
    /// feed the choice late, or again on a second enumeration.
    /// </summary>
    private static IEnumerable<bool> Frames(SmoothingChoice choice, int count, double milliseconds) =>
        [.. Enumerable.Range(0, count).Select(_ => choice.Observe(TimeSpan.FromMilliseconds(milliseconds), Period))];
}
