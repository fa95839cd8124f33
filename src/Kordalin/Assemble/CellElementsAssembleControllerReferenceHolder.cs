namespace Kordalin.Assemble;

/// <summary>The way to the scene's assemble grid.</summary>
public sealed class CellElementsAssembleControllerReferenceHolder : BaseSingleton<CellElementsAssembleControllerReferenceHolder>
{
    public required CellElementsAssembleController controller;

    public CellElementsAssembleController GetController() => controller;
}
