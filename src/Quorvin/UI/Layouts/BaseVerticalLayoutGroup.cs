/*
 * Chooses the top edge of the stack from align and leaves the placing to LayOutFrom in
 * ColumnLayoutGroup.
 */
namespace Quorvin.UI;

/// <summary>Places its elements one above another, by their centres.</summary>
public class BaseVerticalLayoutGroup : ColumnLayoutGroup
{
    private const float Middle = 0.5f;

    public override void UpdateLayout()
    {
        if (align == Align.Top) UpdateLayotAlignTop();
        else if (align == Align.Center) UpdateLayotAlignCenter();
        else if (align == Align.Bottom) UpdateLayotAlignBottom();
    }

    public void UpdateLayotAlignTop() => LayOutFrom(0f, Middle);

    /// <summary>
    /// A stack 100 high runs from 50 down to -50 here, and from 100 down to 0 when aligned to the
    /// bottom.
    /// </summary>
    public void UpdateLayotAlignCenter() => LayOutFrom(GetTotalHeight() / 2f, Middle);

    public void UpdateLayotAlignBottom() => LayOutFrom(GetTotalHeight(), Middle);
}
