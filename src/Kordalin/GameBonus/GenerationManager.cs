using Kordalin.GameRunForward;

namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>Builds the bonus level.</summary>
public sealed class GenerationManager : RunGenerationManager<GenerationManager>
{
    protected override PlayModeEvents Events => GameBonusBigPrizeOnFinishEvents.Lifecycle;

    public override LevelRunForward GetLevelPrefab() => BonusBigPrizeOnFinishLevelsManager.Instance.GetLevelPrefab();

    // The last attempt's marker is placed by world distance, which holds only for a level at the origin.
    protected override LevelRunForward Build(LevelRunForward template) => Template.Copy(template, Vector3.Zero, Quaternion.Identity);
}
