/*
 * Gathers the running kill figures of a level, which ResetData clears together and MakeCopy hands
 * out as a snapshot that later kills leave unchanged.
 */
namespace Kordalin.GameShared;

/// <summary>The kills counted since a level's reset.</summary>
public sealed record PrecalculateRewardData
{
    public int KilledEnemiesCount { get; set; }

    public int KilledShootingRangeEnemiesCount { get; set; }

    public float KilledShootingRangeEnemiesRewardPoints { get; set; }

    public void ResetData() => (KilledEnemiesCount, KilledShootingRangeEnemiesCount, KilledShootingRangeEnemiesRewardPoints) = (0, 0, 0f);

    public PrecalculateRewardData MakeCopy() => this with { };
}
