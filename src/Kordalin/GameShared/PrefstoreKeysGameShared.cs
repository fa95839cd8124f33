namespace Kordalin.GameShared;

/// <summary>Saved keys that all play modes share.</summary>
public static class PrefstoreKeysGameShared
{
    public const string GlobalLevelKey = "lvl.glob";
    public const string AvailableBoostersCount = "avlble.bosts.cont";
}
