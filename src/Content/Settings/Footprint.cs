namespace Content.Settings;

/// <summary>
/// Reads footprints drawn as text: P pivot, # part, H where a magazine or a grip hangs, ^ stack point,
/// + room for a body, o room for a scope or a body.
/// </summary>
public static class Footprint
{
    public static Array2DAssembleCellType Of(CellElementType type, params string[] rows)
    {
        var roles = CellTypeMatrix.FindCellTypeMatrix(type);
        int width = rows.Max(row => row.Length);
        return new([.. rows.Select(row => row.PadRight(width).Select(Read).ToArray())]);

        CellForAssembleType Read(char sign) => sign switch
        {
            'P' => roles.PivotPartType,
            '#' => roles.RegularPartTypes[0],
            'H' => roles.RegularPartTypes[1],
            '^' => roles.CellTypeForStackAssemble,
            '+' => CellForAssembleType.AssembleBodyOverlap,
            'o' => CellForAssembleType.AssembleScopeOverlap,
            ' ' => CellForAssembleType.Empty,
            _ => throw new ArgumentException($"No cell type is drawn as '{sign}'.", nameof(rows)),
        };
    }

    /// <summary>A block of cells that hangs by its top left one.</summary>
    public static Array2DAssembleCellType Hanging(CellElementType type, Int2 size) =>
        Of(type, ["^", "P".PadRight(size.X, '#'), .. Enumerable.Repeat(new string('#', size.X), size.Y - 1)]);
}
