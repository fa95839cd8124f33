namespace Kordalin.GameShared;

/// <summary>Reads and raises a saved count of passed levels.</summary>
public static class SavedLevelCounter
{
    // Far beyond any real player, and low enough that arithmetic on a level number cannot overflow.
    private const int MostLevels = 1_000_000;

    /// <summary>A damaged value is brought into range rather than trusted as an index.</summary>
    public static int GetPassed(string key) => Math.Clamp(Preferences.GetInt(key, 0), 0, MostLevels);

    /// <summary>The level to play next, from 1.</summary>
    public static int GetLevel(string key) => GetPassed(key) + 1;

    public static void Increase(string key) => Preferences.SetInt(key, GetPassed(key) + 1);
}
