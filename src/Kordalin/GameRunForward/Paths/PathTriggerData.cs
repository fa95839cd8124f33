namespace Kordalin.GameRunForward;

/// <summary>A kind of path marker. Two markers are of one kind when they refer to the same asset.</summary>
public class PathTriggerData : Asset;

/// <summary>A marker after which enemies are placed at another distance ahead of the player.</summary>
public sealed class EnemySpawnDistancePathTriggerData : PathTriggerData
{
    public float enemySpawnOffset;
}
