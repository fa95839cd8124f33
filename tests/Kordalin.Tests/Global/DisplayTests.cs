/*
 * Checks that a progress bar scales an object's width linearly between two set widths, and that
 * reading the progress back reverses this.
 */
using Kordalin.Global;

namespace Kordalin.Tests;

public sealed class DisplayTests
{
    [Fact]
    public void AWidthBarMapsBothWaysWithoutClamping() => Isolated.Framework(_ =>
    {
        UiRect rect = UiRect.Of(SceneObject.Spawn("Bar"));
        var bar = rect.Owner.Add(new ProgressBarWidthChange { startWidth = 10f, endWidth = 110f });
        // 10 + 1.2 × (110 - 10) = 130, so progress above 1 runs past the end width.
        foreach ((float progress, float width) in new[] { (0.5f, 60f), (1.2f, 130f) })
        {
            bar.SetProgress01(progress);
            Assert.Equal(width, rect.Size.X, 1e-3f);
            Assert.Equal(progress, bar.GetProgress01(), 1e-3f);
        }
    });
}
