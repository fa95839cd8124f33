/*
 * Moves a paged list by its two arrows and keeps their state in step with the page. Opening at a
 * skin, and each page change the list reports, both recompute which arrows are active.
 */
namespace Kordalin.Skin.UI;

/// <summary>The two arrows of a paged list of skins.</summary>
public sealed class SnapScrollBackForward : Base
{
    public required PagedList snapScroll;
    public required InactiveButtonColor previousButton;
    public required InactiveButtonColor nextButton;
    public int SkinsCountInTab = 9;
    /// <summary>
    /// Has to match the list's real number of pages: with 4, the next arrow stops at index 3.
    /// </summary>
    public int TabsCount = 4;

    private bool HasPrevious => snapScroll.SelectedIndex != 0;

    private bool HasNext => snapScroll.SelectedIndex + 1 != TabsCount;

    /// <summary>An index of -1 stands for the first page.</summary>
    public void ScrollToSkinLocalIndex(int skinIndex)
    {
        // Whole division turns a skin's position into its page: with 9 to a page, 8 gives page 0
        // and 9 gives page 1.
        snapScroll.JumpTo(Math.Max(0, skinIndex) / SkinsCountInTab);
        UpdateScrollButtonsActivation();
    }

    public void UpdateScrollButtonsActivation()
    {
        previousButton.SetIsButtonActivated(HasPrevious);
        nextButton.SetIsButtonActivated(HasNext);
    }

    public void Click_NextTab()
    {
        // On the last page a press neither scrolls nor clicks.
        if (!HasNext) return;
        snapScroll.ScrollForward();
        StoreFeedback.Click();
    }

    public void Click_PreviousTab()
    {
        if (!HasPrevious) return;
        snapScroll.ScrollBack();
        StoreFeedback.Click();
    }

    protected override void OnStart()
    {
        previousButton.onClick += Click_PreviousTab;
        nextButton.onClick += Click_NextTab;
        snapScroll.SelectionChanged += _ => UpdateScrollButtonsActivation();
    }
}
