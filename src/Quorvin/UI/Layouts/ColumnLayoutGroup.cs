namespace Quorvin.UI;

/// <summary>A group that runs from top to bottom, over all its elements, active or not.</summary>
public abstract class ColumnLayoutGroup : IBaseLayoutGroup
{
    public override float GetPreferredHeight() => GetTotalHeight();

    public float GetTotalHeight() => elements.Sum(element => element.GetPreferredHeight() + spacing) - spacing;

    /// <summary>Stacks the elements, each positioned by the point <paramref name="depth"/> of its height below its top.</summary>
    protected void LayOutFrom(float top, float depth)
    {
        foreach (Base element in elements)
        {
            float height = element.GetPreferredHeight();
            element.SetAnchoredPositionY(top - height * depth);
            top -= height + spacing;
        }
    }
}
