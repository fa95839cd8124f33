namespace Kordalin.GameRunForward;

/// <summary>The keys under which the run-forward mode saves.</summary>
public static class PrefstoreKeysGameRunForward
{
    public const string DefaultLevelKey = "level";
    public const string SciFiLevelKey = "level.sci.fi";
    public const string ShotgunLevelKey = "level.shtgn";
    public const string RequestRunForwardLevelIncreaseKey = "lvl.incr";
}
