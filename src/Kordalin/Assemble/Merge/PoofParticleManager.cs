/*
 * Ties one handler to three merge events for as long as the singleton lives, so each of them plays
 * a pooled particle at the part's position.
 */
namespace Kordalin.Assemble;

/// <summary>Plays a poof wherever a part is made or thrown away.</summary>
public sealed class PoofParticleManager : BaseSingleton<PoofParticleManager>
{
    public void SpawnParticleUtil(CellElement part) =>
        PoolsManager.RetrieveElement<PoofParticle>(particle => particle.SetPosition(part.GetPosition())).Play();

    protected override void OnCreate()
    {
        base.OnCreate();
        MergeEvents.CellElementsMerged += SpawnParticleUtil;
        MergeEvents.NewCellElementSpawned += SpawnParticleUtil;
        MergeEvents.CellElementMovedToTrash += SpawnParticleUtil;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Every subscription made in OnCreate needs its match here, or the event would go on
        // calling a destroyed manager.
        MergeEvents.CellElementsMerged -= SpawnParticleUtil;
        MergeEvents.NewCellElementSpawned -= SpawnParticleUtil;
        MergeEvents.CellElementMovedToTrash -= SpawnParticleUtil;
    }
}
