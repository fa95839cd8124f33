/*
 * Checks small helpers one at a time: a random bag, a limits counter, a value cached per frame, a
 * polling task and a material recolouring tool. The random draws are judged by properties that
 * hold for any seed, and whatever depends on time is advanced by running frames.
 */
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class SmallUtilityTests : EngineTest
{
    [Fact]
    public void ABagGivesEachEntryOnceACycleAndNeverTwiceRunning()
    {
        var bag = new ExclusiveRandom<int>([1, 2, 3]);
        int[] draws = [.. Enumerable.Range(0, 90).Select(_ => bag.GetNext())];
        // Each group of three must be a full set, which alone would allow a repeat where two
        // cycles meet; the pairwise check below covers that border.
        Assert.All(draws.Chunk(3), cycle => Assert.Equal([1, 2, 3], cycle.Order()));
        Assert.DoesNotContain(draws.Zip(draws.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void ADrawEndsWhenOnlyThePreviousEntryIsLeft()
    {
        var bag = new ExclusiveRandom<int>([1, 2]);
        int first = bag.GetNext(), other = 3 - first;
        bag.Reset();
        // After the reset only the entry drawn last remains in the cycle. The bag must neither
        // repeat it nor search forever, so it gives the other one.
        bag.TryRemoveFromNext(other);
        Assert.Equal(other, bag.GetNext());
        // With a single entry left in the bag, repeating it is allowed.
        bag.RemoveElement(first);
        Assert.Equal((other, other), (bag.GetNext(), bag.GetNext()));
        bag.Clear();
        Assert.Throws<ArgumentOutOfRangeException>(() => bag.GetNext());
    }

    [Fact]
    public void AFillCarriesOverLimitsAndRefusesOneThatIsNotPositive()
    {
        var checker = new LimitsChecker([10, 20]);
        int reached = 0;
        checker.Fill(55, () => reached++);
        // The fill uses up 10, then 20, then 20 again because the last limit repeats, which leaves
        // 5 of 55.
        Assert.Equal((3, 5, 20), (reached, checker.GetCurrentFillAmount(), checker.GetCurrentLimitValue()));
        // A limit of zero would use up nothing and could be reached without end, hence the
        // exception.
        Assert.Throws<ArgumentException>(() => new LimitsChecker([10, 0]).Fill(10));
    }

    [Fact]
    public void AFrameCachedValueIsComputedOnceAFrame()
    {
        var counter = new Counter();
        RunFrames();
        Assert.Equal((1, 1), (counter.GetValue(), counter.GetValue()));
        RunFrames(3);
        // Three more frames raise the count by one only: the value is computed when asked for, not
        // every frame.
        Assert.Equal(2, counter.GetValue());
    }

    [Fact]
    public void WaitWhileAsksAfterEachDelayWithinTheFrameLoop()
    {
        int asked = 0;
        Task waiting = QuorvinTasks.WaitWhile(() => ++asked < 3, 100);
        RunSeconds(0.15f);
        // The condition is asked at once and again after 0.1 seconds, which makes two; the third
        // time, at 0.2, it turns false and ends the wait.
        Assert.Equal((2, false), (asked, waiting.IsCompleted));
        RunSeconds(0.1f);
        Assert.True(waiting.IsCompletedSuccessfully);
    }

    [Fact]
    public void ShadowAndRimFollowTheHueAndKeepTheirOffsetsAlsoInACopy()
    {
        var material = new Material { Color = Rgba.FromHsv(0f, 0.8f, 0.8f) };
        material.SetColor(Material.ShadowColorId, Rgba.FromHsv(0.1f, 0.6f, 0.5f));
        material.SetColor(Material.RimColorId, Rgba.FromHsv(0.1f, 0.4f, 0.9f));
        var modificator = new MaterialHueModificator(material, MaterialHueModificatorParam.WithRim);

        modificator.ModifyMaterialHue01(0.5f);
        Material copy = modificator.CreateMaterial(Rgba.FromHsv(0.25f, 0.5f, 0.5f));

        // The shadow takes the base hue itself, so its initial difference of 0.1 is gone, and
        // keeps its saturation and brightness.
        AssertNear(new(0.5f, 0.6f, 0.5f), Hsv(material.GetColor(Material.ShadowColorId)));
        // The rim began 0.4 below the base in saturation and 0.1 above it in brightness. Applied
        // to the copy's 0.5 and 0.5, this gives 0.1 and 0.6.
        AssertNear(new(0.25f, 0.1f, 0.6f), Hsv(copy.GetColor(Material.RimColorId)));

        static Vector3 Hsv(Rgba color) => new(color.GetHue01(), color.GetSaturation1(), color.GetBrightness01());
    }

    private sealed class Counter : FrameCachedValue<int>
    {
        private int count;

        protected override int CalculateValue() => ++count;
    }
}
