/*
 * Contrasts two singleton bases: with BaseSingleton the copy placed last becomes the instance,
 * while BaseAutoloadableSingleton makes its instance on demand and destroys later copies. Both
 * report a duplicate as an error, whose exact text is compared.
 */
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void TheLastPlacedCopyWinsAndADestroyedOneIsNoDuplicate()
    {
        SceneObject.Spawn("Gone").Add<Placed>().Owner.DestroyNow();
        Assert.False(Placed.HasInstance());

        SceneObject.Spawn("First").Add<Placed>();
        Placed second = SceneObject.Spawn("Second").Add<Placed>();
        Assert.Same(second, Placed.GetInstance());
        // One error in all means that First, placed after Gone was destroyed, did not count as a
        // duplicate.
        Assert.Equal(["Second dublicated."], TakeErrors());
    }

    [Fact]
    public void AnAutoloadedCopyIsMadeOnDemandAndOutlivesLaterOnes()
    {
        Made first = Made.Instance, second = SceneObject.Spawn("Second").Add<Made>();
        RunFrames();
        Assert.False(second.Owner.Exists());
        Assert.Same(first, Made.Instance);
        Assert.Equal(["Found one more singleton Second and destroying it.\nFirst initialized was Made"], TakeErrors());

        first.Owner.DestroyNow();
        // With the instance destroyed, the next access makes a new one.
        Assert.True(Made.Instance.Exists());
    }

    private sealed class Placed : BaseSingleton<Placed>;

    private sealed class Made : BaseAutoloadableSingleton<Made>;
}
