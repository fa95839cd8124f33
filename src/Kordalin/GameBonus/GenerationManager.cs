using Kordalin.GameRunForward;

namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>Builds the bonus level.</summary>
public sealed class GenerationManager : RunGenerationManager<GenerationManager>
{
    protected override PlayModeEvents Events => GameBonusBigPrizeOnFinishEvents.Lifecycle;

    public override LevelRunForward GetLevelPrefab() => BonusBigPrizeOnFinishLevelsManager.Instance.GetLevelPrefab();
}
