namespace Content.Screens;

/// <summary>Keeps its active children side by side in its middle as their texts change, and shrinks when they do not fit.</summary>
public sealed class CenteredRow : Component
{
    public float Spacing { get; set; } = 14f;

    /// <summary>For a row whose children change their drawing order, or are not all part of it.</summary>
    public SceneObject[]? FixedMembers { get; set; }

    private ReadOnlySpan<SceneObject> Members => FixedMembers is null ? Owner.ChildSpan : FixedMembers;

    public void Arrange()
    {
        float total = -Spacing;
        foreach (SceneObject child in Members)
        {
            if (WidthOf(child) is > 0f and float width) total += width + Spacing;
        }

        float x = -total / 2f;
        foreach (SceneObject child in Members)
        {
            if (WidthOf(child) is not (> 0f and float width)) continue;
            Vector3 place = child.LocalPosition with { X = x + width / 2f };
            if (child.LocalPosition != place) child.LocalPosition = place;
            x += width + Spacing;
        }

        float room = UiRect.Of(Owner).Size.X, scale = room > 0f && total > room ? room / total : 1f;
        if (Owner.LocalScale.X != scale) Owner.LocalScale = new(scale);
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private static float WidthOf(SceneObject child) => !child.IsActive ? 0f : child.Get<Label>()?.PreferredWidth ?? UiRect.Of(child).Size.X;
}
