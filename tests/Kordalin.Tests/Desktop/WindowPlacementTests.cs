using Desktop.Windowing;

namespace Kordalin.Tests;

public sealed class WindowPlacementTests
{
    // A wide monitor with a smaller one to its right, whose tops are level.
    private static readonly Rect[] Monitors = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    [Theory]
    [InlineData(100, 50, true)] // on the first monitor
    [InlineData(2200, 100, true)] // on the second
    [InlineData(1700, 100, true)] // across both
    [InlineData(-420, 100, true)] // mostly off to the left, with enough left to take hold of
    [InlineData(-480, 100, false)] // a sliver at the left edge
    [InlineData(3300, 100, false)] // where a third monitor was
    [InlineData(100, -30, false)] // its top above every monitor
    [InlineData(2200, 1040, false)] // below the smaller monitor, beside the larger one
    [InlineData(2200, 100, false, 1060)] // taller than the monitor that shows its top
    public void AWindowIsShownOnlyWhereAMonitorShowsItsTop(int x, int y, bool isShown, int height = 900) =>
        Assert.Equal(isShown, WindowPlacement.IsShown(new Rect(x, y, 500, height), Monitors));

    [Fact]
    public void AKeptPlaceComesBackUnlessItCannotBeShown() => Isolated.Framework(_ =>
    {
        Int2 smallest = new(180, 320);
        Assert.Null(WindowPlacement.Kept(Monitors, smallest));

        var placement = new WindowPlacement();
        placement.Note(new(2000, 60), new(450, 800));
        Assert.Null(WindowPlacement.Kept(Monitors, smallest)); // not settled yet
        placement.Note(new(2000, 60), new(450, 800), keepsAtOnce: true);
        Assert.Equal((new Int2(2000, 60), new Int2(450, 800)), WindowPlacement.Kept(Monitors, smallest));

        // The second monitor has been unplugged.
        Assert.Null(WindowPlacement.Kept(Monitors[..1], smallest));
        Assert.Null(WindowPlacement.Kept(Monitors, new Int2(500, 900)));
    });
}
