/*
 * Keeps the grid as a flat list of cells, row by row, and converts between list positions and
 * (column, row). Placed parts are known through pivotCells: each entry is a cell whose CellElement
 * is the part, and a search by part goes through that list. Cell types tell what fills a cell or
 * may overlap it. The markers a part sets around itself are worked out from the part and its pivot
 * whenever they are needed, so the list and the cell types must change together.
 */
namespace Kordalin.Assemble;

/// <summary>The grid on which parts are put together into a gun. Indexes are (column, row), and rows count downward.</summary>
public sealed partial class CellElementsAssembleController : Component, IGizmoSource
{
    private const float GizmoRadius = 0.025f;

    private static readonly Rgba[] GizmoColors =
    [
        Rgba.Black, Rgba.Blue, Rgba.Green, new(0f, 1f, 1f), new(1f, 0f, 1f), Rgba.Red, new(1f, 0.92156863f, 0.015686275f), Rgba.White,
        new(0f, 1f, 1f), new(1f, 0f, 1f), Rgba.Red, new(1f, 0.92156863f, 0.015686275f), Rgba.White,
    ];

    public required CellElementPoolsController poolsController;
    public required CellsForAssembleSaveController cellsForAssembleSaveController;
    public int columns;
    public float cellElementScale = 1f;
    public required List<CellForAssemble> cells;
    public Vector2 gridSize = new(0.6f, 0.42f);

    // In placement order: a part always comes after the parts it rests on.
    private readonly List<CellForAssemble> pivotCells = [];

    public event Action? onDataInCellsCleared;

    public event Action<CellForAssemble, CellElement>? onCellElementAdded;

    public event Action<CellForAssemble, CellElement>? onCellElementRemoved;

    public int Columns => columns;

    /// <summary>
    /// Zero columns give zero rows instead of a division by zero. An unfinished last row is not
    /// counted: 14 cells in 4 columns make 3 rows.
    /// </summary>
    public int Rows => columns == 0 ? 0 : cells.Count / columns;

    /// <summary>In placement order.</summary>
    public IEnumerable<CellElement> PlacedElements => pivotCells.Select(cell => cell.CellElement!);

    public List<CellForAssemble> GetCells() => cells;

    public float GetCellElementScale() => cellElementScale;

    public CellElementPool FindPool(CellElementType type) => poolsController.FindPool(type);

    public bool IsCellMatrixIndexInRange(Int2 index) => index.X >= 0 && index.X < columns && index.Y >= 0 && index.Y < Rows;

    /// <summary>
    /// Test the range first: with 6 columns, (6, 0) would silently read list position 6, which is
    /// (0, 1).
    /// </summary>
    public CellForAssemble GetCellAt(Int2 index) => cells[index.Y * columns + index.X];

    public int GetCellListIndex(CellForAssemble cell) => cells.IndexOf(cell);

    /// <summary>
    /// A cell that is not in the list has position -1, which converts to an index outside the grid.
    /// </summary>
    public Int2 CalculateCellMatrixIndex(CellForAssemble cell) => CalculateMatrixIndexFromListIndex(GetCellListIndex(cell));

    /// <summary>
    /// With 6 columns, position 8 becomes (2, 1).
    /// </summary>
    public Int2 CalculateMatrixIndexFromListIndex(int index) => new(index % columns, index / columns);

    public List<CellForAssemble> GetPivotCellsListCopy() => [.. pivotCells];

    /// <summary>
    /// This is the live list, which changes as parts come and go. Use the copy to keep pivots
    /// across a clear.
    /// </summary>
    public List<CellForAssemble> GetPivotCellsOriginal() => pivotCells;

    public CellForAssemble? FindPivotCellWithElement(CellElement part) => pivotCells.Find(cell => cell.CellElement == part);

    public CellForAssemble? GetFirstOrDefaultPivotCellWithElementOfType(CellElementType type) =>
        pivotCells.Find(cell => cell.CellElement!.CellElementType == type);

    /// <summary>Whether the cell is a part cell of any kind, by its type.</summary>
    public bool IsCellContainsPart(Int2 index) => IsPartCell(GetCellAt(index));

    public bool IsCellContainsPart(Int2 index, CellElementType type) =>
        CellTypeMatrix.FindCellTypeMatrix(type).GetAllPartsTypes().Contains(GetCellAt(index).AssembleType);

    /// <summary>
    /// Counts markers as well as parts. A part being removed must already be out of pivotCells, or
    /// its own markers would count.
    /// </summary>
    public bool IsCellOccupiedByOtherElements(Int2 index) =>
        IsCellContainsPart(index) || pivotCells.Exists(cell => MarkersOf(CalculateCellMatrixIndex(cell), cell.CellElement!).Any(marker => marker.Index == index));

    public List<CellForAssemble> GetCellsOverlappedByElementParts(CellForAssemble pivotCell, CellElement part) =>
        [.. PartIndexes(CalculateCellMatrixIndex(pivotCell), part).Select(GetCellAt)];

    /// <summary>
    /// Gives -1 when no such part is placed, which stays below the lowest power index, 0.
    /// </summary>
    public int GetMaxElementPowerIndex(CellElementType type) =>
        PlacedElements.Where(part => part.CellElementType == type).Select(part => part.PowerIndex).DefaultIfEmpty(-1).Max();

    public bool HasCellElementWithPowerIndexAndMore(int powerIndex) => PlacedElements.Any(part => part.PowerIndex >= powerIndex);

    public bool HasCellsWithPartsAtRight(CellElement part)
    {
        // Searches only the row of the part's right end, up to the edge. With 8 columns and an end
        // at 5 it checks 6 and 7; with an end at 7 the range is empty and the answer is false.
        Int2 end = PivotIndexOf(part) + part.GetRightPartRelativeMatrixIndex();
        return Enumerable.Range(end.X + 1, columns - end.X - 1).Any(x => IsCellContainsPart(end with { X = x }));
    }

    /// <summary>Centres the cells on this object, in its x and z, with row 0 at +z.</summary>
    public void LayoutCells()
    {
        for (int i = 0; i < Rows * columns; i++)
        {
            Int2 index = CalculateMatrixIndexFromListIndex(i);
            // With 4 columns of width 0.6, x runs from 0.6 * (0.5 - 2) = -0.9 to 0.9. With 3 rows
            // of depth 0.42, row 0 lies at z = 0.42 and row 2 at -0.42.
            cells[i].SetLocalPosition(new(gridSize.X * (index.X + 0.5f - columns / 2f), 0f, gridSize.Y * (Rows / 2f - 0.5f - index.Y)));
        }
    }

    public void DrawGizmos()
    {
        foreach (CellForAssemble cell in cells)
        {
            // The remainder keeps the index inside the 13 colours, so types 13 apart look alike.
            GizmosDrawer.Color = GizmoColors[(int)cell.AssembleType % GizmoColors.Length];
            GizmosDrawer.DrawSphere(cell.GetPosition(), GizmoRadius);
        }
    }

    private static bool IsPartCell(CellForAssemble cell) => CellTypeMatrix.GetPartAllTypes().Contains(cell.AssembleType);

    /// <summary>
    /// The indexes may lie off the grid, so test them before reading cells.
    /// </summary>
    private static IEnumerable<Int2> PartIndexes(Int2 pivot, CellElement part) =>
        part.GetAllPartsRelativeMatrixIndexes().Select(offset => pivot + offset);

    /// <summary>
    /// Only for placed parts: otherwise no pivot cell is found and the index falls outside the
    /// grid. The neighbour searches check for this first.
    /// </summary>
    private Int2 PivotIndexOf(CellElement part) => CalculateCellMatrixIndex(FindPivotCellWithElement(part)!);

    /// <summary>
    /// Drops markers that fall off the grid, so a part may stand at the edge and callers can read
    /// the cells without a range test.
    /// </summary>
    private IEnumerable<(Int2 Index, CellForAssembleType Type)> MarkersOf(Int2 pivot, CellElement part)
    {
        foreach ((Int2 offset, CellForAssembleType type) in part.GetRelativeOverlapAssembleOtherInfos())
        {
            if (IsCellMatrixIndexInRange(pivot + offset)) yield return (pivot + offset, type);
        }
    }
}
