namespace Quorvin.UI;

/// <summary>A group that runs from left to right, and is aligned by its total width.</summary>
public abstract class RowLayoutGroup : IBaseLayoutGroup
{
    public override float GetPreferredWidth() => GetTotalWidth();

    public abstract float GetTotalWidth();

    public override void UpdateLayout()
    {
        if (align == Align.Left) UpdateLayotAlignLeft();
        else if (align == Align.Center) UpdateLayotAlignCenter();
        else if (align == Align.Right) UpdateLayotAlignRight();
    }

    public void UpdateLayotAlignLeft() => LayOutFrom(0f);

    public void UpdateLayotAlignCenter() => LayOutFrom(-GetTotalWidth() / 2f);

    public void UpdateLayotAlignRight() => LayOutFrom(-GetTotalWidth());

    protected abstract void LayOutFrom(float left);
}
