namespace Quorvin.UI;

/// <summary>Places a list of elements by their preferred sizes, when asked to. Groups nest.</summary>
public abstract class IBaseLayoutGroup : Base
{
    public float startOffset;
    public float spacing;
    public Align align;
    public Base[] elements = [];

    /// <summary>Which part of the laid-out elements lies at the group's origin. One across a group's direction lays out nothing.</summary>
    public enum Align { Left, Center, Right, Top, Bottom }

    public Base[] activeElements => [.. elements.Where(element => element.Owner.IsActive)];

    public void FindChildrenElements() =>
        elements = [.. Owner.Children.Where(child => child.IsActive).Select(child => child.Get<Base>()).OfType<Base>()];

    public abstract void UpdateLayout();
}
