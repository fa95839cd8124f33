using Kordalin.GameRunForward;

namespace Content.Levels;

/// <summary>The kinds of marker that run levels lay and their players know.</summary>
public static class PathMarkers
{
    public static PathTriggerData JumpStart { get; } = new() { Name = "start" };

    public static PathTriggerData JumpFinish { get; } = new() { Name = "finish" };

    public static PathTriggerData Fork { get; } = new() { Name = "fork" };

    public static EnemySpawnDistancePathTriggerData SpawnNear { get; } = new() { Name = "near", enemySpawnOffset = 24f };

    public static PathTriggerData SpawnAsUsual { get; } = new() { Name = "usual" };
}
