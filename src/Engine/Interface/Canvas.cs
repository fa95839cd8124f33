namespace Engine.Interface;

/// <summary>
/// The root of a tree of interface elements. It covers the picture at scale 1, so an element's world position is in canvas pixels.
/// </summary>
public sealed class Canvas : UiElement
{
    // Back to front.
    private static readonly List<Canvas> Running = [];

    /// <summary>A higher order is drawn over a lower one; among equals, the one enabled last is on top.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (Running.Remove(this)) Enlist();
        }
    }

    /// <summary>
    /// While a modal canvas is running it alone takes pointer input: a press held elsewhere is released, and <see cref="Pointer"/> is up.
    /// </summary>
    public bool IsModal { get; set; }

    internal static Canvas? Modal => Running.FindLast(canvas => canvas.IsModal);

    /// <summary>Adds the whole interface, back to front, in canvas pixels.</summary>
    public static void DrawAll(QuadList quads)
    {
        foreach (Canvas canvas in Running) canvas.Draw(canvas.Owner, quads, null, 1f);
        quads.Clip = null;
    }

    /// <summary>Adds the hit-enabled graphics under a point, back to front.</summary>
    internal static void CollectHits(Vector2 point, List<Graphic> hits)
    {
        Canvas? modal = Modal;
        foreach (Canvas canvas in Running)
        {
            if (modal is null || canvas.Owner.IsInside(modal.Owner)) canvas.CollectHits(canvas.Owner, point, hits);
        }
    }

    protected internal override void OnAttached()
    {
        if (Owner.Parent?.Get<UiRect>() is null) (Rect.SizeDelta, Rect.AnchoredPosition) = (Display.Size, Display.Size / 2f);
        else if (Get<UiRect>() is null) Rect.Stretch();
    }

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Running.Remove(this);

    private void Enlist() => Running.Insert(Running.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    // A nested canvas takes its own turn.
    private bool Shows(SceneObject node) =>
        node.IsActive && node.LocalScale.X * node.LocalScale.Y != 0f && (node == Owner || node.Get<Canvas>() is null);

    private void Draw(SceneObject node, QuadList quads, Rect? clip, float alpha)
    {
        if (!Shows(node)) return;
        if (node.Get<GroupAlpha>() is { IsRunning: true } group) alpha *= Maths.Clamp01(group.Alpha);
        if (alpha <= 0f) return;

        quads.Clip = clip;
        foreach (Component component in node.Components)
        {
            if (component is Graphic { IsRunning: true, Color.A: > 0f } graphic) graphic.Draw(quads, node.WorldMatrix, alpha);
        }

        if (node.Get<RectMask>() is { IsRunning: true } mask) clip = mask.Rect.WorldArea.Intersect(clip ?? Display.Area);
        foreach (SceneObject child in node.ChildSpan) Draw(child, quads, clip, alpha);
    }

    private void CollectHits(SceneObject node, Vector2 point, List<Graphic> hits)
    {
        if (!Shows(node) || node.Get<GroupAlpha>() is { IsRunning: true, IsHitEnabled: false }) return;
        if (node.Get<Graphic>() is { IsRunning: true, IsHitEnabled: true } graphic && graphic.Rect.Contains(point)) hits.Add(graphic);
        if (node.Get<RectMask>() is { IsRunning: true } mask && !mask.Rect.Contains(point)) return;
        foreach (SceneObject child in node.ChildSpan) CollectHits(child, point, hits);
    }
}
