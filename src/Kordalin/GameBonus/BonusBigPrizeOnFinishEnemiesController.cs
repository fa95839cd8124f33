/*
 * Supplies the shared enemy logic with this mode's player and level, and binds it to this mode's
 * events. Both are looked up on each call, so a newly spawned level is picked up.
 */
using Kordalin.GameRunForward;

namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>The enemies of the bonus level.</summary>
public sealed class BonusBigPrizeOnFinishEnemiesController : RunForwardModeAbstractEnemiesController
{
    private static BonusBigPrizeOnFinishEnemiesController? instance;

    /// <summary>
    /// Gives null until OnCreate has run.
    /// </summary>
    public static BonusBigPrizeOnFinishEnemiesController GetInstance() => instance!;

    protected override Player GetPlayer() => PlayerManager.GetInstance().GetPlayer();

    protected override LevelRunForward GetLevel() => GenerationManager.GetInstance().GetSpawnedLevel();

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        Follow(GameBonusBigPrizeOnFinishEvents.Lifecycle);
    }
}
