using Desktop.Rendering;

namespace Kordalin.Tests;

public sealed class SmoothingChoiceTests
{
    private const string Card = "AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)";
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    [Theory]
    [InlineData(Smoothing.Auto, "llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    [InlineData(Smoothing.Auto, "softpipe", false)]
    [InlineData(Smoothing.Auto, "Apple Software Renderer", false)]
    [InlineData(Smoothing.Auto, "D3D12 (Microsoft Basic Render Driver)", false)]
    [InlineData(Smoothing.Auto, "Google SwiftShader", false)]
    [InlineData(Smoothing.Auto, Card, true)]
    [InlineData(Smoothing.Auto, "NVIDIA GeForce GTX 1060 6GB/PCIe/SSE2", true)]
    [InlineData(Smoothing.Auto, "", true)]
    [InlineData(Smoothing.Msaa, "llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData(Smoothing.None, Card, false)]
    public void SoftwareRenderersAndTheOptionDecideTheStart(Smoothing asked, string renderer, bool isMultisampled)
    {
        var choice = SmoothingChoice.Make(asked, renderer);
        Assert.Equal(isMultisampled, choice.IsMultisampled);
        Assert.StartsWith(isMultisampled ? "Smoothing: 4x multisampling, " : "Smoothing: none, ", choice.Description);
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
        Assert.True(choice.IsMultisampled);

        bool[] steps = [.. Frames(choice, 180, 25)];
        Assert.Equal([true], steps.Where(step => step));
        Assert.True(steps[^1]);
        Assert.False(choice.IsMultisampled);
        Assert.Contains("over the budget of 20.0 ms", choice.Description);
        Assert.DoesNotContain(true, Frames(choice, 400, 50));
    }

    [Fact]
    public void AForcedChoiceIsKeptHoweverSlowTheFrames()
    {
        var choice = SmoothingChoice.Make(Smoothing.Msaa, Card);
        Assert.DoesNotContain(true, Frames(choice, 1000, 50));
        Assert.True(choice.IsMultisampled);
        Assert.Equal("Smoothing: 4x multisampling, as asked.", choice.Description);
    }

    [Fact]
    public void ADriverWithoutEnoughSamplesGoesWithout()
    {
        var choice = SmoothingChoice.Make(Smoothing.Msaa, Card);
        choice.Refuse("the driver offers at most 2 samples");
        Assert.False(choice.IsMultisampled);
        Assert.Equal("Smoothing: none, since the driver offers at most 2 samples.", choice.Description);
    }

    private static IEnumerable<bool> Frames(SmoothingChoice choice, int count, double milliseconds) =>
        [.. Enumerable.Range(0, count).Select(_ => choice.Observe(TimeSpan.FromMilliseconds(milliseconds), Period))];
}
