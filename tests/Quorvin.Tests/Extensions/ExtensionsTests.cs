/*
 * Checks the small helpers on numbers, texts, lists, colours, vectors and components by their
 * results. Most cases sit at an edge: a number about to change its unit, an index outside its
 * range, an angle across 0 degrees, a step beyond 1 or below 0. Each test builds its own values,
 * and only the component test needs frames to run.
 */
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class ExtensionsTests : EngineTest
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 stays in thousands and reads "1000K". The
    /// second text cuts towards zero in thousands, -1,999 giving "-1.9K", yet in the two larger
    /// units both texts agree here. int.MinValue is included because its positive counterpart does
    /// not fit in an int.
    /// </summary>
    [Theory]
    [InlineData(-999, "-999", "-999")]
    [InlineData(1_000, "1K", "1K")]
    [InlineData(1_250, "1.3K", "1.2K")]
    [InlineData(-1_999, "-2K", "-1.9K")]
    [InlineData(999_999, "1000K", "999.9K")]
    [InlineData(1_999_999, "2M", "2M")]
    [InlineData(12_345_678, "12.35M", "12.35M")]
    [InlineData(int.MinValue, "-2.147B", "-2.147B")]
    public void AbbreviatesNumbers(int number, string rounded, string floored) =>
        Assert.Equal((rounded, floored), (number.GetAbbreviation(), number.GetAbbreviationRoundToFloor()));

    /// <summary>
    /// A size of 0 has no circle to wrap on, so the index comes back unchanged instead of being
    /// divided by zero.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 4)]
    [InlineData(7, 5, 2)]
    [InlineData(-5, 5, 0)]
    [InlineData(3, 0, 3)]
    public void WrapsIndices(int index, int size, int expected) => Assert.Equal(expected, index.CalculateCircleIndex(size));

    /// <summary>
    /// From 10 to 310 the short way is -60 degrees, not +300: half of it gives -20, which wraps to
    /// 340. From 350 to 50 it is +60, and 380 wraps to 20.
    /// </summary>
    [Theory]
    [InlineData(10f, 110f, 60f)]
    [InlineData(10f, 310f, 340f)]
    [InlineData(350f, 50f, 20f)]
    public void StepsTheShortWayRound(float from, float to, float halfway) => Assert.Equal(halfway, from.LerpFast(new(0f, 360f), to, 0.5f));

    [Fact]
    public void WritesTexts()
    {
        // The limit of 6 includes the three dots, so only three letters of the longer text remain.
        Assert.Equal(("abc", "abc..."), ("abc".GetAbbreviation(6), "abcdef".GetAbbreviation(6)));
        Assert.Equal("a-b+c", "a-b-c".ReplaceLastOccurrence("-", "+"));
        // An int array keeps a separator after its last item, while the list of Int2 does not.
        Assert.Equal("1, 2, ", new[] { 1, 2 }.ToQuorvinString());
        Assert.Equal("(1, 2), (3, 4)", new List<Int2> { new(1, 2), new(3, 4) }.ToQuorvinString());
    }

    [Fact]
    public void ShufflesListsAndArraysInPlace()
    {
        // The end is exclusive: the array holds the 20 values from 3 to 22.
        int[] sorted = 3.CreateFillFromToArray(23), array = [.. sorted];
        List<int> list = [.. sorted];
        // The first draw after this seed is noted and the seed set again, so a shuffle that drew
        // from Rng would shift the value compared below.
        Rng.Seed(3);
        float untouched = Rng.Value;
        Rng.Seed(3);
        array.Shuffle();
        list.Shuffle();
        // The run's own random draws are not used up by shuffles.
        Assert.Equal(untouched, Rng.Value);
        Assert.All<IList<int>>([array, list], shuffled =>
        {
            Assert.NotEqual(sorted, shuffled);
            Assert.Equal(Enumerable.Range(3, 20), shuffled.Order());
        });
    }

    [Fact]
    public void ColoursChangedThroughTheirHueComeBackOpaqueAndStepsClamp()
    {
        // Red has hue 0, and half a turn further lies cyan. The alpha of 0.5 is not carried over.
        Assert.Equal(new Rgba(0f, 1f, 1f), new Rgba(1f, 0f, 0f, 0.5f).UpdateHue01(0.5f));
        Assert.Equal(1f, new Rgba(1f, 0f, 0f, 0.5f).IncreaseBrightness01(0.2f).A);
        // Steps stop at the ends: 0.9 + 0.3 gives 1 and does not wrap to 0.2. The plain setter
        // does not clamp, as the 1.5 below shows.
        Assert.Equal(1f, new HSVColor().SetHue01(0.9f).IncreaseHue01(0.3f).GetHue01());
        Assert.Equal(0f, new HSVColor().SetSaturation01(0.1f).DecreaseSaturation01(0.3f).GetSaturation01());
        Assert.Equal(1.5f, new HSVColor().SetHue01(1.5f).GetHue01());
    }

    [Fact]
    public void ARandomVectorUsesThatManyAxesAndAnyOfThem()
    {
        Vector3[] draws = [.. Enumerable.Range(0, 40).Select(_ => 5f.GetRandomVector3(1))];
        // Single throws unless exactly one axis of a draw is non-zero. With equally likely axes,
        // 40 draws would miss one less than once in a million runs.
        Assert.Equal([0, 1, 2], draws.Select(draw => Enumerable.Range(0, 3).Single(axis => draw[axis] != 0f)).Distinct().Order());
    }

    /// <summary>
    /// Angles are read as signed before clamping to ±30: 350 is -10 and stays, 300 is -60 and
    /// becomes -30, which reads back as 330.
    /// </summary>
    [Theory]
    [InlineData(350f, 350f)]
    [InlineData(300f, 330f)]
    [InlineData(50f, 30f)]
    public void ConstrainsOneAxisAroundZero(float angle, float expected)
    {
        var target = new SceneObject("Turret") { LocalEulerAngles = new(angle, 100f, 20f) };
        target.ConstraintLocalRotationX(30f);
        AssertNear(new(expected, 100f, 20f), target.LocalEulerAngles, 0.01f);
    }

    [Fact]
    public void AddsAComponentOnceAndRemovesIt()
    {
        Component holder = SceneObject.Spawn("Holder").Add<RandomPointSpawner>();
        Assert.Same(holder.TryAddComponent<SoundSource>(), holder.TryAddComponent<SoundSource>());
        // The overload taking a Type tells whether it added something, so it is false here, where
        // the generic one hands back the existing component.
        Assert.False(holder.TryAddComponent(typeof(SoundSource)));
        Assert.True(holder.TryRemoveComponent(typeof(SoundSource)));
        // A frame passes before the component is added again, so nothing is claimed about adding
        // it in the frame of its removal.
        RunFrames();
        Assert.True(holder.TryAddComponent(typeof(SoundSource)));
    }
}
