/*
 * Names the saved level counter and the pending increase; changing either string abandons the
 * value already stored.
 */
namespace Kordalin.ShootingRange;

/// <summary>The range's saved keys.</summary>
public static class PrefstoreKeysShootingRange
{
    public const string LevelKey = "lvl.shot.rang";
    public const string RequestLevelIncreaseKey = "lvl.icr.shot.rang";
}
