namespace Kordalin.Assemble;

/// <summary>One occupied cell of a saved merge grid.</summary>
public sealed record CellForMergeSavedData(int cellIndex, CellElementType elementType, int elementPowerIndex);
