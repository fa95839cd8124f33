/*
 * Fills the grid row by row from the top left, stepping by the first element's size plus the
 * spacing. An element's own size only sets how far its centre lies from its cell's corner.
 */
namespace Quorvin.UI;

/// <summary>Places all its elements in a grid whose cells measure as the first element.</summary>
public class BaseMatrixLayoutGroup : RowLayoutGroup
{
    /// <summary>
    /// Zero throws once there are elements, because row counts and row indexes are divided by it.
    /// </summary>
    public int columns = 1;
    public float verticalSpacing;

    public override float GetPreferredHeight() => GetTotalHeight();

    public override float GetTotalWidth() => elements.Length == 0 ? 0f : (elements[0].GetPreferredWidth() + spacing) * columns - spacing;

    /// <summary>A partly filled last row is not counted.</summary>
    public float GetTotalHeight() =>
        elements.Length == 0 ? 0f : (elements[0].GetPreferredHeight() + verticalSpacing) * (elements.Length / columns) - verticalSpacing;

    public void PrintPreferredWidth() => Log.Info($"{GetPreferredWidth()}", this);

    protected override void LayOutFrom(float left)
    {
        float top = GetTotalHeight() / 2f;
        // With 3 columns, index 4 lands in row 1, column 1, both counted from 0.
        for (int i = 0; i < elements.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            elements[i].SetAnchoredPosition(new(
                left + column * (spacing + elements[0].GetPreferredWidth()) + elements[i].GetPreferredWidth() / 2f,
                top - row * (verticalSpacing + elements[0].GetPreferredHeight()) - elements[i].GetPreferredHeight() / 2f));
        }
    }
}
