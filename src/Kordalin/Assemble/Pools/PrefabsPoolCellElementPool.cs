/*
 * Builds one pool of copies per template in OnCreate and uses a part's power index to pick the
 * pool, both when lending and when taking back.
 */
namespace Kordalin.Assemble;

/// <summary>A part pool that reuses its copies, with one template for each level.</summary>
public class PrefabsPoolCellElementPool : CellElementPool
{
    public List<CellElement>? prefabs;

    private List<PrefabsPool<CellElement>> pools = [];

    public List<CellElement>? GetPrefabs() => prefabs;

    /// <summary>
    /// Call before OnCreate; the pools are built there once and do not follow a later change,
    /// though the level count does.
    /// </summary>
    public void SetPrefabs(List<CellElement> templates) => prefabs = templates;

    public override int GetUniqueCellElementsCount() => prefabs?.Count ?? 0;

    public override void ReturnCellElement(CellElement part) => pools[part.PowerIndex].ReturnElement(part);

    protected override CellElement RetrieveCellElementUtil(int powerIndex) => pools[powerIndex].RetrieveElement();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (prefabs is null) Log.Error($"No prefabs for pool of {cellElementType}", this);
        else pools = prefabs.ConvertAll(prefab => new PrefabsPool<CellElement>(prefab));
    }
}
