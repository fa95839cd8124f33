namespace Kordalin.Assemble;

/// <summary>What passes from the merge grid to the assemble grid.</summary>
public static class MergeAssembleEvents
{
    public static Event<CellElement> CellElementAddedAfterDrag = new();
}
