namespace Engine.Interface;

/// <summary>
/// A row of pages, each as wide as the list, that is swiped and snaps to one. The pages are the children of <see cref="Content"/>,
/// and the list places them. Pair it with a mask.
/// </summary>
public sealed class PagedList : Control, IDragHandler
{
    // Per second.
    private const float SnapRate = 14f;

    // In pages.
    private const float SwipeToTurn = 0.15f;
    private const float Overscroll = 0.2f;

    [NotCopied] private bool isDragging;
    private float shownPage;

    public required UiRect Content { get; set; }

    public Action<int>? SelectionChanged { get; set; }

    public int SelectedIndex { get; private set; }

    public int PageCount => Content.Owner.Children.Count;

    /// <summary>Shows a page at once.</summary>
    public void JumpTo(int index)
    {
        ScrollTo(index);
        Show(SelectedIndex);
    }

    /// <summary>Selects a page, and glides to it.</summary>
    public void ScrollTo(int index)
    {
        index = Maths.Clamp(index, 0, Math.Max(0, PageCount - 1));
        if (index == SelectedIndex) return;
        SelectedIndex = index;
        SelectionChanged?.Invoke(index);
    }

    public void ScrollForward() => ScrollTo(SelectedIndex + 1);

    public void ScrollBack() => ScrollTo(SelectedIndex - 1);

    public void OnDrag(PointerEvent eventData)
    {
        if (!IsInteractable || Rect.WorldArea.Width <= 0f) return;
        isDragging = true;
        Show(Maths.Clamp(shownPage - eventData.Delta.X / Rect.WorldArea.Width, -Overscroll, PageCount - 1 + Overscroll));
    }

    public void OnDragEnd(PointerEvent eventData)
    {
        if (!isDragging) return;
        isDragging = false;
        ScrollTo(shownPage > SelectedIndex ? Maths.CeilToInt(shownPage - SwipeToTurn) : Maths.FloorToInt(shownPage + SwipeToTurn));
    }

    protected override void OnEnable()
    {
        isDragging = false;
        for (int i = 0; i < PageCount; i++)
        {
            UiRect page = UiRect.Of(Content.Owner.Children[i]);
            page.AnchoredPosition = page.AnchoredPosition with { X = i * Rect.Size.X };
        }
        Show(SelectedIndex);
    }

    protected override void OnLateUpdate()
    {
        if (isDragging || shownPage == SelectedIndex) return;
        float gap = (shownPage - SelectedIndex) * MathF.Exp(-SnapRate * Clock.UnscaledDeltaTime);
        Show(MathF.Abs(gap * Rect.Size.X) < 0.5f ? SelectedIndex : SelectedIndex + gap);
    }

    private void Show(float page)
    {
        shownPage = page;
        Content.AnchoredPosition = Content.AnchoredPosition with { X = -page * Rect.Size.X };
    }
}
