namespace Kordalin.Assemble;

/// <summary>A part that has no cell yet.</summary>
public sealed record CellElementDTO(CellElementType cellElementType, int powerIndex);
