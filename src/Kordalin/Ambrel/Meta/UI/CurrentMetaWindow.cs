/*
 * Deals a pool of markers out to the locked items of the current layer. OnItemsLoaded runs Init,
 * which fills the pool and shows the room's number and title. ShowLockedItems deals the markers
 * out afresh after a purchase, whether it came from the pop-up or from a marker that was paid off.
 * Once the layer holds no locked item and another room follows, the completed panel appears and
 * LoadNextRoom can move on.
 */
using Ambrel.Core;

namespace Ambrel.Meta;

/// <summary>The room being furnished: a marker over each item that can be bought, and the room's progress.</summary>
public sealed class CurrentMetaWindow : UiWindow
{
    private const float MarkerPopInterval = 0.15f;
    private const float CompletedPanelDelay = 1f;

    public required SceneObject roomCompleteFeedback;
    public List<SceneObject> hideOnTutorialObjects = [];
    public int maxLockedItems = 8;
    public required IMetaItemPlusWidget metaItemPlusWidgetPrefabControlGroup;
    public required IMetaItemPlusWidget metaItemPlusWidgetPrefabAbGroupGroup;
    public required MetaItemPopupWidget metaItemPopupWidget;
    public required IProgressBar progression;
    public required Label titleLabel;
    public required Label roomNumberLabel;
    public required Label progressionText;

    private readonly List<IMetaItemPlusWidget> _metaItemPlusWidgetsInstantiated = [];
    private MetaController _metaController = null!;

    /// <summary>
    /// Variant 0 uses the control marker and any other index the second one. The index is read at
    /// each copy, so markers already in the pool keep their kind.
    /// </summary>
    private IMetaItemPlusWidget MarkerTemplate =>
        ABTestManager.GetMetaVariantIndex_Deprecated() == 0 ? metaItemPlusWidgetPrefabControlGroup : metaItemPlusWidgetPrefabAbGroupGroup;

    /// <summary>
    /// False in the last room even when everything is bought, so the panel never offers a room that
    /// does not exist.
    /// </summary>
    private bool CanMoveOn => _metaController.GetAllLockedItemsInLayer().Count == 0 && _metaController.HasNextRoom();

    public override void Show()
    {
        base.Show();
        ResetUI();

        // A room that was finished on an earlier visit is not loaded again, so nothing else would offer the next one.
        RoomCompleted();
    }

    public void ResetUI()
    {
        roomCompleteFeedback.SetActive(false);
        // A null item hides the pop-up.
        metaItemPopupWidget.Setup(null, null);
    }

    public void Init()
    {
        // Only the shortfall is created: 8 - 0 = 8 markers for the first room, then 8 - 8 = 0, so
        // later rooms reuse the pool.
        CreateMissingLockedItems(maxLockedItems - _metaItemPlusWidgetsInstantiated.Count);
        ShowLockedItems();
        roomNumberLabel.Text = $"{_metaController.GetCurrentRoomIndex() + 1}";
        titleLabel.Text = _metaController.CurrentRoomTitle;
    }

    public void CreateMissingLockedItems(int quantity)
    {
        for (int i = 0; i < quantity; i++)
        {
            IMetaItemPlusWidget marker = Template.Copy(MarkerTemplate, MarkerTemplate.Owner.Parent);
            // The count is read before the marker is added, so the delays run 0, 0.15, 0.3 seconds
            // and so on, and the markers appear one after another.
            marker.Require<ScaleTween>().delayToStart = _metaItemPlusWidgetsInstantiated.Count * MarkerPopInterval;
            _metaItemPlusWidgetsInstantiated.Add(marker);
        }
    }

    /// <summary>
    /// The argument is not read; it lets the method serve as a listener of onItemBought.
    /// </summary>
    public void ShowLockedItems(ItemMeta? bought = null)
    {
        // Emptying all markers first hides those whose item has been bought or belongs to the
        // previous room.
        _metaItemPlusWidgetsInstantiated.ForEach(marker => marker.Setup(null, null, false, true));
        Queue<IMetaItemPlusWidget> spare = new(_metaItemPlusWidgetsInstantiated);
        bool isFirstItemUnlocked = _metaController.IsFirstItemUnlocked();
        foreach (ItemMetaData data in _metaController.GetAllLockedItemsInLayer())
        {
            Log.Info(data.Id);
            // The object is looked up before a marker is taken, so an item without an object uses
            // none up.
            if (_metaController.ItemsInRoom.TryGetValue(data.Id, out ItemMeta? item) && spare.TryDequeue(out IMetaItemPlusWidget? marker))
            {
                marker.Setup(item, data, _metaController.IsFirstItem(data), isFirstItemUnlocked);
            }
            else
            {
                Log.Warning($"The item {data.Id} has no object in the room, or no marker is left for it.");
            }
        }
        // These objects stay hidden until the first item is bought.
        hideOnTutorialObjects.ForEach(hidden => hidden.SetActive(isFirstItemUnlocked));
        UpdateProgression();
        // RoomCompleted checks CanMoveOn again after the delay, so the panel stays hidden if the
        // state has changed by then.
        if (CanMoveOn) Routine.After(CompletedPanelDelay, RoomCompleted);
    }

    public void UpdateProgression()
    {
        progression.SetProgress01(_metaController.CurrentProgression);
        // The cast cuts off decimals: 0.999 shows 99%, and 100% appears only when the progression
        // reaches 1.
        progressionText.Text = $"{(int)(_metaController.CurrentProgression * 100f)}%";
    }

    public void RoomCompleted() => roomCompleteFeedback.SetActive(CanMoveOn);

    public void LoadNextRoom()
    {
        _metaController.GoToNextRoom();
        roomCompleteFeedback.SetActive(false);
    }

    public void OpenItemPopup(ItemMetaData item, ItemMeta itemObject) => metaItemPopupWidget.Setup(item, itemObject);

    /// <summary>The window gives no haptic answer.</summary>
    public void Vibrate() { }

    protected override void OnCreate()
    {
        metaItemPlusWidgetPrefabControlGroup.Deactivate();
        metaItemPlusWidgetPrefabAbGroupGroup.Deactivate();
        _metaController = MetaController.Find();
        _metaController.OnItemsLoaded += Init;
        metaItemPopupWidget.onItemBought += ShowLockedItems;
        roomCompleteFeedback.SetActive(false);
    }
}
