namespace Kordalin.Assemble;

/// <summary>A part's footprint: rows of equal length, the top one first.</summary>
public sealed class Array2DAssembleCellType(CellForAssembleType[][] cells) : Asset
{
    public Int2 GridSize => new(cells[0].Length, cells.Length);

    public CellForAssembleType GetCell(int x, int y) => cells[y][x];

    public IReadOnlyList<CellForAssembleType> GetCellRow(int index) => cells[index];

    /// <summary>Every cell, column by column and each column from the top.</summary>
    public IEnumerable<(Int2 Index, CellForAssembleType Type)> Scan()
    {
        for (int x = 0; x < GridSize.X; x++)
        {
            for (int y = 0; y < GridSize.Y; y++) yield return (new Int2(x, y), cells[y][x]);
        }
    }
}
