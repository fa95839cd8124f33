namespace Quorvin.UI;

/// <summary>Hangs its elements down from its origin, by their tops, whatever the alignment.</summary>
public class LinearVerticalLayoutGroup : ColumnLayoutGroup
{
    public override void UpdateLayout() => LayOutFrom(top: 0f, depth: 0f);
}
