/*
 * Walks the active elements in order, turning each one's left edge into a centre position.
 */
namespace Quorvin.UI;

/// <summary>Places its active elements side by side.</summary>
public class BaseHorizontalLayoutGroup : RowLayoutGroup
{
    public override float GetTotalWidth() => activeElements.Sum(element => element.GetPreferredWidth() + spacing) - spacing;

    protected override void LayOutFrom(float left)
    {
        foreach (Base element in activeElements)
        {
            float width = element.GetPreferredWidth();
            // Widths 10 and 20 with spacing 5, from left 0, give centres 5 and 25, plus
            // startOffset.
            element.SetAnchoredPositionX(startOffset + left + width / 2f);
            left += width + spacing;
        }
    }
}
