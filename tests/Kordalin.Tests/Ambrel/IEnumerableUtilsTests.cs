/*
 * Pins down the tie, empty and null behaviour of two collection helpers, called through their
 * class name so that the framework's methods of the same names are not tested instead.
 */
using Ambrel.Core;

namespace Kordalin.Tests;

public sealed class IEnumerableUtilsTests
{
    [Fact]
    public void MaxByPrefersTheLaterOfEqualsAndRefusesAnEmptySequence()
    {
        // Two words have length 5, and the shorter one at the end rules out simply taking the
        // last.
        Assert.Equal("later", IEnumerableUtils.MaxBy(["one", "first", "later", "end"], word => word.Length));
        Assert.Throws<InvalidOperationException>(() => IEnumerableUtils.MaxBy<string, int>([], word => word.Length));
    }

    [Fact]
    public void TryAddKeepsTheFirstValueAndNamesAMissingDictionary()
    {
        Dictionary<string, int> prices = [];

        Assert.True(IEnumerableUtils.TryAdd(prices, "bed", 1));
        Assert.False(IEnumerableUtils.TryAdd(prices, "bed", 2));
        Assert.Equal(1, prices["bed"]);
        Assert.Throws<ArgumentNullException>("dictionary", () => IEnumerableUtils.TryAdd(null!, "bed", 1));
    }
}
