/*
 * Translates a part's footprint into cell offsets from its pivot; OffsetMatrixIndexes then shifts
 * such offsets to a place on a grid. The roles in the kind's CellTypeMatrixInfo say which cell
 * types to look for. RelativeCells does the work, and the public queries differ mainly in the
 * filter they pass to it. Lists are built anew on each call, in scan order: column by column, with
 * Y growing downwards.
 */
namespace Kordalin.Assemble;

// A relative index is a footprint cell's coordinates minus the pivot's.
public sealed partial class CellElement
{
    /// <summary>
    /// Changes the list in place: with offset (3, 2), the index (1, 0) becomes (4, 2).
    /// </summary>
    public static void OffsetMatrixIndexes(Int2 offset, List<Int2> indexes)
    {
        for (int i = 0; i < indexes.Count; i++) indexes[i] += offset;
    }

    public CellTypeMatrix.CellTypeMatrixInfo GetCellTypeMatrix() => CellTypeMatrix.FindCellTypeMatrix(CellElementType);

    public bool IsPartsOverlapAssembleAvailable() => GetCellTypeMatrix().IsPartsOverlapAssembleAvailable();

    public bool IsStackAssembleAvailable() => GetCellTypeMatrix().IsStackAssembleAvailable();

    /// <summary>
    /// If the type occurs more than once, the topmost cell of the leftmost column that has it wins.
    /// A footprint without it throws, which fails every query that starts from a pivot.
    /// </summary>
    public Int2 GetMatrixIndexOfCellForAssemble(CellForAssembleType type)
    {
        foreach (var cell in cellsType.Scan())
        {
            if (cell.Type == type) return cell.Index;
        }

        throw new InvalidOperationException("No pivot in cell element");
    }

    public List<Int2> GetRelativeMatrixIndexesOfCellsForAssemble(CellForAssembleType pivotType, CellForAssembleType relativeType) =>
        RelativeCells(pivotType, type => type == relativeType).ConvertAll(cell => cell.Index);

    public List<(Int2 Index, CellForAssembleType Type)> GetRelativeMatrixIndexesOfCellsForAssemble(
        CellForAssembleType pivotType, List<CellForAssembleType> relativeTypes) => RelativeCells(pivotType, relativeTypes.Contains);

    public List<Int2> GetRelativeMatrixIndexesForStackAssemble() =>
        GetRelativeMatrixIndexesOfCellsForAssemble(GetCellTypeMatrix().PivotPartType, GetCellTypeMatrix().CellTypeForStackAssemble);

    public List<(Int2 Index, CellForAssembleType Type)> GetPartsRelativeMatrixIndexesWithoutPivot() =>
        GetRelativeMatrixIndexesOfCellsForAssemble(GetCellTypeMatrix().PivotPartType, GetCellTypeMatrix().RegularPartTypes);

    /// <summary>
    /// The pivot is put first as (0, 0), wherever it lies in the footprint.
    /// </summary>
    public List<(Int2 Index, CellForAssembleType Type)> GetPartsRelativeMatrixIndexesWithPivot() =>
        [(default, GetCellTypeMatrix().PivotPartType), .. GetPartsRelativeMatrixIndexesWithoutPivot()];

    public List<Int2> GetAllPartsRelativeMatrixIndexes() => GetPartsRelativeMatrixIndexesWithPivot().ConvertAll(cell => cell.Index);

    /// <summary>
    /// MinBy keeps the first of equal keys, so in the leftmost column the pivot wins if it lies
    /// there, otherwise the topmost part cell.
    /// </summary>
    public Int2 GetLeftPartRelativeMatrixIndex() => GetAllPartsRelativeMatrixIndexes().MinBy(index => index.X);

    public Int2 GetRightPartRelativeMatrixIndex() => GetAllPartsRelativeMatrixIndexes().MaxBy(index => index.X);

    /// <summary>The marker cells, which offer room to other parts.</summary>
    public List<(Int2 Index, CellForAssembleType Type)> GetRelativeOverlapAssembleOtherInfos()
    {
        var roles = GetCellTypeMatrix();
        // In a body's footprint, for instance, AssembleScopeOverlap passes, while BodyPartRegular
        // and StackPointWithTrig do not.
        return RelativeCells(
            roles.PivotPartType,
            type => type != CellForAssembleType.Empty && type != roles.CellTypeForStackAssemble && !roles.IsPartType(type));
    }

    /// <summary>The longest runs of part cells along x and along y. A run carries on from the end of one line into the next.</summary>
    public Int2 GetElementAssembleCellsSize() =>
        new(LongestRun(cellsType.Scan().OrderBy(cell => cell.Index.Y)), LongestRun(cellsType.Scan()));

    /// <summary>
    /// The order of the cells sets the direction. The plain scan runs down the columns and measures
    /// Y; the stable sort by Y turns it into rows from left to right and measures X. Two part
    /// cells, an empty one and a third part cell give 2.
    /// </summary>
    private int LongestRun(IEnumerable<(Int2 Index, CellForAssembleType Type)> cells)
    {
        int longest = 0, run = 0;
        foreach (var cell in cells)
        {
            run = GetCellTypeMatrix().IsPartType(cell.Type) ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return longest;
    }

    private List<(Int2 Index, CellForAssembleType Type)> RelativeCells(
        CellForAssembleType pivotType, Func<CellForAssembleType, bool> isWanted)
    {
        Int2 pivot = GetMatrixIndexOfCellForAssemble(pivotType);
        // With the pivot at (1, 1), a cell at (0, 2) becomes (-1, 1): one to the left and one
        // down.
        return [.. cellsType.Scan().Where(cell => isWanted(cell.Type)).Select(cell => (cell.Index - pivot, cell.Type))];
    }
}
