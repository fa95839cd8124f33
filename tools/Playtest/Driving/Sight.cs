namespace Playtest;

/// <summary>What a player can see and reach on the interface.</summary>
public static class Sight
{
    private const float FaintestAlpha = 0.05f;
    private const float SmallestScale = 0.05f;

    // Where a finger tries, as fractions of a rectangle, when its middle is taken by something else.
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f), new(0.25f, 0.5f), new(0.75f, 0.5f)];

    /// <summary>The labels on the canvases that are not hidden; one may still lie behind a panel.</summary>
    public static IEnumerable<Label> Labels =>
        Scenes.FindAll<Label>().Where(label => label is { IsRunning: true, Text.Length: > 0, Alpha: > FaintestAlpha } && IsVisible(label.Owner));

    /// <summary>The objects that a press would reach now, whether it is as a button, a list or a pad.</summary>
    public static IEnumerable<SceneObject> Pressables =>
        Scenes.FindAll<IPointerHandler>().Select(handler => ((Component)handler).Owner).Distinct().Where(owner => PointToPress(owner) is not null);

    public static bool IsVisible(SceneObject element) => WhyHidden(element) is null;

    /// <summary>A canvas point at which a press goes to the element, to a part of it, or to the control it belongs to.</summary>
    public static Vector2? PointToPress(SceneObject element)
    {
        if (!IsVisible(element)) return null;
        Rect area = VisibleArea(element);
        SceneObject? control = (element.FindInParents<IPointerHandler>() as Component)?.Owner;
        foreach (Vector2 aim in Aims)
        {
            Vector2 point = area.Min + area.Size * aim;
            if (PointerRouter.HandlerAt(point) is { } taker && (taker == control || (control != element && taker.IsInside(element)))) return point;
        }
        return null;
    }

    /// <summary>The product of the fades of the groups the element belongs to.</summary>
    public static float GroupAlphaOf(SceneObject element) => AroundIt<GroupAlpha>(element).Aggregate(1f, (alpha, group) => alpha * group.Alpha);

    internal static string WhyOutOfReach(SceneObject element) =>
        WhyHidden(element)
        ?? (PointerRouter.HitTop(VisibleArea(element).Center)?.Owner is { } top && !top.IsInside(element)
            ? $"a press there goes to {top.Path}"
            : "it takes no presses");

    private static string? WhyHidden(SceneObject element)
    {
        if (!element.Exists() || !element.IsActiveInHierarchy) return "it is inactive";
        if (element.Get<UiRect>() is null || element.FindInParents<Canvas>() is not { IsRunning: true }) return "it is not on a canvas";
        if (MathF.Min(MathF.Abs(element.WorldScale.X), MathF.Abs(element.WorldScale.Y)) < SmallestScale) return "it is scaled to nothing";
        if (GroupAlphaOf(element) < FaintestAlpha) return "it is faded out";
        return VisibleArea(element) is { Width: > 0f, Height: > 0f } ? null : "it is outside the picture or its mask";
    }

    private static Rect VisibleArea(SceneObject element) =>
        AroundIt<RectMask>(element).Aggregate(AreaOf(element).Intersect(Display.Area), (area, mask) => area.Intersect(mask.Rect.WorldArea));

    // A label's rectangle may have no size; its letters are what is seen.
    private static Rect AreaOf(SceneObject element)
    {
        if (element.Get<Label>() is not { Text.Length: > 0, TextArea: var text }) return element.Require<UiRect>().WorldArea;
        Bounds box = new Bounds(new(text.Min, 0f), new(text.Max, 0f)).Transformed(element.WorldMatrix);
        return Rect.Between(box.Min.XY, box.Max.XY);
    }

    private static IEnumerable<T> AroundIt<T>(SceneObject element)
        where T : Component
    {
        for (SceneObject? node = element; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is { IsRunning: true } found) yield return found;
        }
    }
}
