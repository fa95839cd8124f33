/*
 * Owns the pool of mesh holders and lends its retrieve method to a baked config, which builds the
 * decoration below the reference's Owner. The pool exists once OnCreate has run. Holders go back
 * all together, whichever reference asked for them.
 */
namespace Kordalin.Optimization;

/// <summary>The one pool from which all levels take their decoration's objects.</summary>
public sealed class BackgroundMeshHoldersManagers : BaseSingleton<BackgroundMeshHoldersManagers>
{
    public required MeshHolderObject meshHolderObjectPrefab;

    private PrefabsPool<MeshHolderObject> meshObjPool = null!;

    public void SpawnBackgroundElements(MeshHoldersConfigReference reference) =>
        reference.GetConfig().FillObjectsFromConfig(RetrieveMeshHolderObject, reference.Owner);

    public MeshHolderObject RetrieveMeshHolderObject() => meshObjPool.RetrieveElement();

    public void ReturnAllBackgroundElements() => meshObjPool.ReturnAllElements();

    protected override void OnCreate()
    {
        base.OnCreate();
        meshObjPool = new(meshHolderObjectPrefab);
    }
}
