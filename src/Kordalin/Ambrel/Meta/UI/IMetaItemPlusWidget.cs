namespace Ambrel.Meta;

/// <summary>The marker over an item that can be bought. Until the very first item is bought, only its marker works.</summary>
public abstract class IMetaItemPlusWidget : Base
{
    /// <summary>Takes the pointer while the marker is usable.</summary>
    public required Graphic plusButton;

    public CurrentMetaWindow currentMetaWindow = null!;
    public required MetaController metaController;
    public required SceneObject handTutorial;
    public required UiRect canvas;

    protected ItemMeta? _currentItem;
    protected ItemMetaData? _currentItemData;

    public void Setup(ItemMeta? item, ItemMetaData? data, bool isFirstItem, bool isFirstItemUnlocked)
    {
        (_currentItem, _currentItemData) = (item, data);
        if (item is null)
        {
            Deactivate();
            return;
        }

        plusButton.IsHitEnabled = isFirstItem || isFirstItemUnlocked;
        if (isFirstItem) Log.Info($"Found first {Name}");
        handTutorial.SetActive(isFirstItem);
        SetLocalPosition(item.PivotOn(canvas));
        Activate();
        OnSetupFinished();
    }

    protected abstract void OnSetupFinished();
}

/// <summary>A marker that opens the item's pop-up.</summary>
public sealed class MetaItemPlusWidgetToPopUp : IMetaItemPlusWidget, IClickHandler
{
    public void OnPointerClick(PointerEvent eventData) => OpenItemPopup();

    public void OpenItemPopup()
    {
        handTutorial.SetActive(false);
        currentMetaWindow.OpenItemPopup(_currentItemData!, _currentItem!);
    }

    protected override void OnSetupFinished() { }
}
