namespace Kordalin.Global;

/// <summary>Saved keys that belong to no one mode.</summary>
public static class PrefstoreKeysGlobal
{
    public const string CoinsCountKey = "coins";
    public const string VibrationKey = "vibro";
}
