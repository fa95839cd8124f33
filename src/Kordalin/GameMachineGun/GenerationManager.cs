/*
 * Takes the level to build from the current stage when there is one, and otherwise from the level
 * list.
 */
namespace Kordalin.GameMachineGun;

/// <summary>Builds machine-gun levels.</summary>
public sealed class GenerationManager() : StationaryGenerationManager<GenerationManager, LevelMachineGunMode>(GameMachineGunEvents.Lifecycle)
{
    /// <summary>
    /// A list entry of another kind, such as a bonus marker, becomes null in the cast.
    /// </summary>
    public override LevelMachineGunMode? GetLevelPrefab() =>
        CurrentStage is { } stage ? stage.levelMachineGunMode : MachineGunLevelsManager.GetLevelPrefab() as LevelMachineGunMode;
}
