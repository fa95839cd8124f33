namespace Kordalin.Assemble;

/// <summary>One placed part of a layout. The field names are saved.</summary>
public sealed class PivotCellForAssembleSavedData()
{
    /// <summary>The part's pivot cell: row times columns plus column.</summary>
    public int cellListIndex;

    public CellElementType elementType;
    public int elementPowerIndex;
    public bool isMandatoryForAssemble;

    public PivotCellForAssembleSavedData(int cellListIndex, CellElementType elementType, int elementPowerIndex, bool isMandatoryForAssemble)
        : this() =>
        (this.cellListIndex, this.elementType, this.elementPowerIndex, this.isMandatoryForAssemble) =
            (cellListIndex, elementType, elementPowerIndex, isMandatoryForAssemble);
}
