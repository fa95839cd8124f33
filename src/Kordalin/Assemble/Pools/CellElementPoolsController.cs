namespace Kordalin.Assemble;

/// <summary>Finds the pool of a part type.</summary>
public sealed class CellElementPoolsController : Base
{
    public List<CellElementPool> pools = [];

    public CellElementPool FindPool(CellElementType type) => pools.First(pool => pool.CellElementType == type);

    /// <summary>Whether there is such a part; a damaged save can name any.</summary>
    public bool CanMake(CellElementType type, int level) =>
        level >= 0 && level < pools.Find(pool => pool.CellElementType == type)?.GetUniqueCellElementsCount();

    public void FindPools() => pools = FindAllInChildren<CellElementPool>(includeInactive: true);
}
