/*
 * Checks the typed layer over Preferences: the exact text that it stores, the way it reads that
 * text back, and what it returns when the text is damaged. The tests write through PrefstoreX or
 * put a raw string into Preferences, then look from the other side. Dictionaries are also tested
 * directly through Json, since their stored form is two parallel lists.
 */
using Engine.Tests;
using Kordalin;

namespace Quorvin.Tests;

public sealed class PrefstoreXTests : EngineTest
{
    private static readonly DateTime Date = new(2026, 12, 18, 13, 5, 9);

    [Fact]
    public void StoresEachTypeInItsForm()
    {
        PrefstoreX.SetDateTime("date", Date);
        PrefstoreX.SetArray("array", [3, 7]);
        // Nothing is stored under this key yet, so the new cell is added to the given default
        // list, whose one cell holds 1.
        PrefstoreX.AddValueToList("list", [new Cell()], new Cell { a = 2 });

        // These strings pin the stored format: the month comes first, and arrays and lists are
        // wrapped in an object with a named member. Changing it would make existing saves
        // unreadable.
        Assert.Equal("12/18/2026 13:05:09", Preferences.GetString("date"));
        Assert.Equal("""{"array":[3,7]}""", Preferences.GetString("array"));
        Assert.Equal("""{"list":[{"a":1},{"a":2}]}""", Preferences.GetString("list"));
        Assert.Equal(Date, PrefstoreX.GetDateTime("date", default));
        Assert.Equal([1, 2], PrefstoreX.GetList<Cell>("list").Select(cell => cell.a));
    }

    /// <summary>
    /// The start value is raised by one before the remainder is taken: 3 % 3 is 0. A modulo of 0
    /// skips the remainder instead of dividing by zero, and -4 % 3 is -1, as C# keeps the sign.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0)]
    [InlineData(2, 0, 3)]
    [InlineData(-5, 3, -1)]
    public void CountsRoundAModulo(int start, int modulo, int expected)
    {
        PrefstoreX.IncrementModulo("turn", start, modulo);
        Assert.Equal(expected, Preferences.GetInt("turn"));
    }

    /// <summary>
    /// The cases are broken syntax, a valid null, and valid JSON whose members have the wrong
    /// types.
    /// </summary>
    [Theory]
    [InlineData("{\"list\":[")]
    [InlineData("null")]
    [InlineData("""{"list":3,"array":"x","a":[]}""")]
    public void DamageIsLoggedOnceGivesFreshDefaultsAndIsLeftInPlace(string damage)
    {
        int reports = 0;
        void Count(LogEntry entry) => reports++;
        List<Cell> defaults = [new()];
        Preferences.SetString("damaged", damage);

        Log.Written += Count;
        // Writing to the returned cell must not reach the caller's defaults, which still hold 1
        // below; the reader hands out a copy.
        PrefstoreX.GetList("damaged", defaults)[0].a = 9;
        PrefstoreX.Read("damaged", out Cell cell);
        int[] array = PrefstoreX.GetArray("damaged", [4]);
        DateTime date = PrefstoreX.GetDateTime("damaged", Date);
        Log.Written -= Count;

        // Four reads of the same damaged key give one log entry in all, not one each.
        Assert.Equal((1, 1, 1, 4, Date), (reports, defaults[0].a, cell.a, array.Single(), date));
        Assert.Equal(damage, Preferences.GetString("damaged"));
    }

    [Fact]
    public void ADictionaryIsSavedAsTwoListsThatMustMatch()
    {
        var saved = new SerializableDictionary<Int2, string> { [new(1, 2)] = "a", [new(3, 4)] = "b" };
        PrefstoreX.Write("map", saved);
        PrefstoreX.Read("map", out SerializableDictionary<Int2, string> loaded);
        Assert.Equal(saved, loaded);

        Exception error = Assert.ThrowsAny<Exception>(() => Json.Read<SerializableDictionary<int, int>>("""{"keys":[1,2],"values":[1]}"""));
        Assert.StartsWith("there are 2 keys and 1 values", error.Message);
        // A repeated key makes the read fail as a whole rather than letting the later value win.
        Assert.False(Json.TryRead<SerializableDictionary<int, int>>("""{"keys":[1,1],"values":[1,2]}""", out _));
    }

    private sealed class Cell
    {
        public int a = 1;
    }
}
