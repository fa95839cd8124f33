namespace Kordalin.Assemble;

/// <summary>The way to the scene's merge grid.</summary>
public sealed class CellElementsMergeControllerReferenceHolder : BaseSingleton<CellElementsMergeControllerReferenceHolder>
{
    public required CellElementsMergeController controller;

    public CellElementsMergeController GetController() => controller;
}
