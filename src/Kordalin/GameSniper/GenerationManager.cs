/*
 * Chooses the sniper level to build: the current stage's own, or else the one from the level list.
 */
namespace Kordalin.GameSniper;

/// <summary>Builds sniper levels.</summary>
public sealed class GenerationManager() : StationaryGenerationManager<GenerationManager, LevelSniperMode>(GameSniperEvents.Lifecycle)
{
    /// <summary>
    /// A list entry of another kind, such as a bonus marker, fails the cast and gives null.
    /// </summary>
    public override LevelSniperMode? GetLevelPrefab() =>
        CurrentStage is { } stage ? stage.levelSniperMode : SniperLevelsManager.GetLevelPrefab() as LevelSniperMode;
}
