/*
 * Gives the shared run-forward enemy code this mode's player and level, both fetched at each call,
 * and ties it to the mode's lifecycle events. GetInstance returns null until OnCreate has run.
 */
namespace Kordalin.GameRunForward;

/// <summary>The enemies of the run-forward mode.</summary>
public sealed class EnemiesController : RunForwardModeAbstractEnemiesController
{
    private static EnemiesController? instance;

    public static EnemiesController GetInstance() => instance!;

    protected override Player GetPlayer() => PlayerManager.GetInstance().GetPlayer();

    protected override LevelRunForward GetLevel() => GenerationManager.GetInstance().GetSpawnedLevel();

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        Follow(GameRunForwardEvents.Lifecycle);
    }
}
