/*
 * Gives store tabs their look, their event subscription and the refresh of their tiles. ShowTab
 * switches the content on and subscribes; OnTabHidden undoes both and stops running animations.
 * Derived tabs add handlers through the two Util methods and hand over their tiles with
 * FillButtons, after which each change of selection refreshes those tiles.
 */
namespace Kordalin.Skin.UI;

/// <summary>A tab of the store, which follows the skins' events while it is shown.</summary>
public abstract class ISkinStoreTab : Base
{
    public required Image tabImage;
    public required Sprite selectedTabSprite;
    public required Sprite unselectedTabSprite;
    public required SceneObject activeTabIndicator;
    public required SceneObject contentHolder;

    /// <summary>
    /// Makes Subscribe and Unsubscribe harmless to repeat. Closing the store unsubscribes the shown
    /// tab, and the next opening hides every tab again; without the flag, a repeated subscription
    /// would run the handlers twice for one event.
    /// </summary>
    private bool isSubscribed;
    private List<ISkinStoreButton> allStoreButtons = [];

    protected static int CurrentSkinHash => SkinManager.GetInstance().GetCurrentSkinHash();

    public abstract bool IsTabContainsSelectedSkin();

    /// <summary>
    /// The content object's active state is the only record of being shown, so it must not be
    /// toggled except through SetLook.
    /// </summary>
    public bool IsTabShown() => contentHolder.IsActive;

    public bool TryToShow()
    {
        if (IsTabShown()) return false;
        ShowTab();
        return true;
    }

    public virtual void ShowTab()
    {
        SetLook(isShown: true);
        Subscribe();
    }

    public virtual void OnTabHidden()
    {
        SetLook(isShown: false);
        Unsubscribe();
        // Also cancels delayed steps, such as those of a running draw, so they do not go on behind
        // another tab.
        KillSequences();
    }

    public void Subscribe()
    {
        if (!isSubscribed) SubscribeUtil();
        isSubscribed = true;
    }

    public void Unsubscribe()
    {
        if (isSubscribed) UnsubscribeUtil();
        isSubscribed = false;
    }

    /// <summary>Announces the selected skin again, which ends any preview.</summary>
    public void SelectSavedCurrentSkin() => SkinManager.GetInstance().ForceSelectUnlockedSkinByHash(CurrentSkinHash);

    protected static void ShowAmount(int amount, BaseLabel[] labels, IBaseLayoutGroup[] layouts)
    {
        foreach (BaseLabel label in labels) label.SetText($"+{amount}");
        // The layouts are updated after the texts, as a new amount can change a label's width.
        foreach (IBaseLayoutGroup layout in layouts) layout.UpdateLayout();
    }

    protected virtual void SubscribeUtil() => SkinEvents.SkinSelectChanged += OnSkinSelectChanged;

    protected virtual void UnsubscribeUtil() => SkinEvents.SkinSelectChanged -= OnSkinSelectChanged;

    protected virtual void OnSkinSelectChanged(int skinHash) => UpdateButtons();

    /// <summary>Gives each button the skin at its own position in the list.</summary>
    /// <remarks>The default skin's tile, and any others that already know their skin, are refreshed along with them.</remarks>
    protected void FillButtons(
        ISkinStoreButton[] buttons, DefaultSettings[] skins, DefaultSkinStoreButton? defaultButton = null, ISkinStoreButton[]? others = null)
    {
        // There must be at least as many skins as buttons, or the index runs past the end; surplus
        // skins simply get no tile.
        foreach (var (index, button) in buttons.Index()) button.SetSkinHash(skins[index].skinHash);
        // Kept for later selection changes, which refresh these same tiles without assigning the
        // skins again.
        allStoreButtons = [.. defaultButton is null ? [] : new ISkinStoreButton[] { defaultButton }, .. buttons, .. others ?? []];
        UpdateButtons();
    }

    private void UpdateButtons() => allStoreButtons.ForEach(button => button.UpdateInfo());

    private void SetLook(bool isShown)
    {
        tabImage.Sprite = isShown ? selectedTabSprite : unselectedTabSprite;
        contentHolder.SetActive(isShown);
        activeTabIndicator.SetActive(isShown);
    }
}
