namespace Kordalin.Assemble;

/// <summary>A part pool that keeps nothing: it makes every part anew and destroys what comes back.</summary>
public sealed class InstantiateCellElementPool : CellElementPool
{
    public List<CellElement> prefabs = [];

    public override int GetUniqueCellElementsCount() => prefabs.Count;

    public override void ReturnCellElement(CellElement part) => part.Owner.Destroy();

    protected override CellElement RetrieveCellElementUtil(int powerIndex) => Template.Copy(prefabs[powerIndex]);
}
