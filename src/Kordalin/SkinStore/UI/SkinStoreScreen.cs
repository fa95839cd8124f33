/*
 * Opens and closes the store and switches its tabs. Showing picks the tab that holds the selected
 * skin, slides the tabs and the close button in and announces the store; hiding reverses the
 * slides, stops the shown tab's events and asks for previews to be reset. One tab is shown at a
 * time, and each tab manages its own tiles and subscriptions.
 */
namespace Kordalin.Skin.UI;

/// <summary>The store: tabs of skins that slide up under the selected table's gun.</summary>
public sealed class SkinStoreScreen : CanvasElement
{
    private const float HiddenTabsY = -1440f;
    private const float HiddenCloseButtonX = -200f;

    /// <summary>
    /// Static, so that IsOpened can be asked without a reference to the screen. It turns false when
    /// hiding starts, before the slide has ended.
    /// </summary>
    private static bool s_isOpened;

    public required BaseButton closeButton;
    public required Base tabsHolder;
    public ISkinStoreTab[] tabs = [];
    public Rgba backgroundColor;

    private float closeButtonPositionX;

    public static bool IsOpened() => s_isOpened;

    public override void Subscribe() => SkinEvents.RequestSkinStoreShow += Show;

    public void Click_SelectTab(int tabIndex)
    {
        // Pressing the tab that is already shown stops here, with no refill and no feedback.
        if (!tabs[tabIndex].TryToShow()) return;
        foreach (ISkinStoreTab other in tabs.Where(tab => tab != tabs[tabIndex])) other.OnTabHidden();
        StoreFeedback.FirmClick();
    }

    public void Click_Close()
    {
        StoreFeedback.FirmClick();
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Taken before any showing moves the button, as this is where each opening slides it back
        // to.
        closeButtonPositionX = closeButton.GetAnchoredPositionX();
        closeButton.onClick += Click_Close;
    }

    protected override void OnStartShowing()
    {
        s_isOpened = true;
        // More than one tab can claim the default skin, so the order of tabs decides which opens;
        // the first tab also serves when none claims the selection.
        ISkinStoreTab first = Array.Find(tabs, tab => tab.IsTabContainsSelectedSkin()) ?? tabs[0];
        // Hiding them all first clears the look and subscription of whichever tab was left open,
        // so the chosen one starts afresh.
        foreach (ISkinStoreTab tab in tabs) tab.OnTabHidden();
        first.ShowTab();

        tabsHolder.SetAnchoredPositionY(HiddenTabsY);
        SlideTabs(0f, 0.4f);
        closeButton.SetAnchoredPositionX(HiddenCloseButtonX);
        closeButton.Sequence(Delay(0.3f), closeButton.MoveAnchoredX(closeButtonPositionX, 0.15f).WithEase(Ease.InSine));
        TopCameraLayerController.GetInstance().Show(backgroundColor, backgroundColor.A, delay: 0.2f, showTime: 0.3f);
        SkinEvents.SkinStoreShown.Call();
    }

    protected override void OnStartHiding()
    {
        s_isOpened = false;
        SlideTabs(HiddenTabsY, hideTime);
        closeButton.Sequence(closeButton.MoveAnchoredX(HiddenCloseButtonX, 0.2f).WithEase(Ease.InSine));
        // Only the events are dropped: OnTabHidden would also switch the content off while it is
        // still sliding away.
        Array.Find(tabs, tab => tab.IsTabShown())?.Unsubscribe();
        TopCameraLayerController.GetInstance().Hide(delay: 0f, hideTime: 0.2f);
        SkinEvents.SkinStoreStartHidden.Call();
        SkinEvents.RequestResetSkinToActual.Call();
    }

    protected override void OnFinishHiding()
    {
        // The tiles can still be pressed while they slide away, and a preview must not outlive the store.
        SkinEvents.RequestResetSkinToActual.Call();
        SkinEvents.SkinStoreFinishHidden.Call();
    }

    private void SlideTabs(float y, float duration)
    {
        // Ends a slide that is still running, so that closing during the opening does not leave
        // two moves competing for the same position.
        tabsHolder.KillSequences();
        tabsHolder.Sequence(tabsHolder.MoveAnchoredY(y, duration).WithEase(Ease.InSine));
    }
}
