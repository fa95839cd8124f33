/*
 * Joins the saved progress, the brick currency and the open room for the windows and AmbrelSDK.
 * Progress questions go to a MetaPersistence made on first use, and purchases pass through
 * BuyItem, which records, charges and then shows the item. OnStart makes sure the first item can
 * be afforded and then announces that the controller is ready. Two rooms must be kept apart: the
 * current one, where items are bought, and CurrentOpenedRoomId, which may be a completed one in
 * view.
 */
using Ambrel.Core;

namespace Ambrel.Meta;

/// <summary>Whether buying an item charges its price, or it has been paid in batches beforehand.</summary>
public enum PaymentType { currency = 0, free = 1 }

/// <summary>
/// The three channels add nothing to their base; separate types let the compiler refuse a channel
/// assigned to the wrong field.
/// </summary>
public sealed class OpenMetaEventChannelSO : VoidEventChannelSO;

public sealed class OpenGalleryEventChannelSO : VoidEventChannelSO;

public sealed class OpenGameEventChannelSO : VoidEventChannelSO;

/// <summary>Owns the saved progress, loads room scenes and makes purchases.</summary>
public sealed partial class MetaController : Component
{
    /// <summary>Held during development, this key makes bricks come and go a hundred at a time.</summary>
    public const Key HundredfoldKey = Key.B;

    /// <summary>
    /// These are plain delegate fields, so subscribe with += because an assignment would drop the
    /// other listeners.
    /// </summary>
    public Action? OnMetaOpen;
    public Action? OnGalleryOpen;
    public Action? OnMetaClose;
    public Action? OnGalleryClose;
    public Action? OnItemsLoaded;
    public Action<string, int>? OnItemUnlocked;
    public Action<string, int>? OnLayerCompleted;
    public Action<string>? OnRoomCompleted;
    public required MetaData Data;
    public MetaUIController MetaUIController = null!;
    public required OpenGalleryEventChannelSO OpenGalleryEvent;
    public required OpenGameEventChannelSO OpenGameEvent;
    public required OpenMetaEventChannelSO OpenMetaEvent;

    /// <summary>
    /// Raised from OnStart; a late subscriber should look at IsInitialized instead.
    /// </summary>
    public event Action? MetaInitialized;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Keyed by item id and refilled whenever a room scene loads.
    /// </summary>
    public Dictionary<string, ItemMeta> ItemsInRoom { get; } = [];

    /// <summary>The room last asked for: the current one, or a completed one in view.</summary>
    public string CurrentOpenedRoomId { get; private set; } = "";

    public bool CanIBuyAnyObject => Persistence.CanIBuyAnyObject(Data.MetaCurrency.Amount);

    public float CurrentProgression => Persistence.GetPercentageOfCompletedRoom();

    public string CurrentRoomTitle => Persistence.GetRoomTitle(CurrentOpenedRoomId);

    /// <summary>The bought items of the open room.</summary>
    public IEnumerable<ItemMeta> UnlockedItemsInOpenedRoom =>
        ItemsInRoom.IntersectBy(GetAllUnlockedItemsInRoom(CurrentOpenedRoomId), entry => entry.Key).Select(entry => entry.Value);

    /// <summary>
    /// Created on first use, because its constructor reads Data, which is not yet set while this
    /// object is being constructed. Later reads share the same instance and so the same progress.
    /// </summary>
    private MetaPersistence Persistence => field ??= new(Data);

    /// <summary>The controller is switched off while the player is in the game.</summary>
    public static MetaController Find() => Scenes.Find<MetaController>(includeInactive: true)!;

    public string GetCurrentRoomId() => Persistence.CurrentRoomId;

    /// <summary>
    /// The index of the opened room, or -1 before any room has been opened.
    /// </summary>
    public int GetCurrentRoomIndex() => Data.GetIndexCurrentRoom(CurrentOpenedRoomId);

    public bool HasNextRoom() => GetCurrentRoomIndex() < Data.Rooms.Count - 1;

    public bool IsCurrentRoomLast() => GetCurrentRoomIndex() + 1 == Data.Rooms.Count;

    /// <summary>
    /// Asks about the saved current room, unlike IsCurrentRoomLast, which asks about the opened
    /// one. It is true as soon as the last room is current, whether or not its items are bought.
    /// </summary>
    public bool IsAllRoomsUnlocked() => Data.GetIndexCurrentRoom(GetCurrentRoomId()) + 1 == Data.Rooms.Count;

    public int GetCurrencyEarningByLevel() => Data.MetaCurrencyPerLevel;

    public bool IsFirstItem(ItemMetaData item) => Persistence.IsFirstItem(item);

    public bool IsFirstItemUnlocked() => Persistence.IsFirstItemUnlocked();

    public List<string> GetAllUnlockedItemsInRoom(string roomId) => Persistence.GetAllUnlockedItemsInRoom(roomId);

    public List<string> GetAllUnlockedItemsInCurrentRoom() => Persistence.GetAllUnlockedItemsInRoom();

    public List<ItemMetaData> GetAllLockedItemsInCurrentLayer() => Persistence.GetAllLockedItemsInCurrentLayer();

    public List<ItemMetaData> GetAllLockedItemsInLayer() => Persistence.GetAllLockedItemsInCurrentLayer(CurrentOpenedRoomId);

    public int GetTotalNumberOfElementsInCurrentLayer() => Persistence.GetTotalNumberOfElementsInCurrentLayer();

    public AllRoomsGalleryData GetRoomsCollectionData()
    {
        var gallery = new AllRoomsGalleryData();
        int current = Data.GetIndexCurrentRoom(GetCurrentRoomId());
        foreach ((int i, RoomMetaData room) in Data.Rooms.Index())
        {
            // With the second of three rooms current, the entries are Completed at 1, Current at
            // its own progress and Locked at 0. A finished room stays Current until the player
            // moves on.
            gallery.AddRoomData(
                i < current ? new(room, RoomGalleryState.Completed, 1f)
                : i == current ? new(room, RoomGalleryState.Current, CurrentProgression)
                : new(room, RoomGalleryState.Locked, 0f));
        }
        return gallery;
    }

    public void BuyItem(string itemId, PaymentType paymentType) => BuyItem(itemId, null, paymentType);

    public void BuyItem(string itemId, ItemMeta? itemObject, PaymentType paymentType)
    {
        // A false answer means an unknown or already bought item, so nothing is charged or shown.
        if (!Persistence.BuyItem(itemId, OnItemUnlocked, OnLayerCompleted, OnRoomCompleted)) return;
        // The item is looked up in the current room after the callbacks have run, so a listener
        // must not move to the next room during the purchase, or the lookup finds nothing.
        if (paymentType == PaymentType.currency) Data.MetaCurrency.Buy(Data.GetItemData(GetCurrentRoomId(), itemId)!.Price, save: true);
        itemObject?.ActivateWithAnimation();
    }

    /// <summary>
    /// The reward is the amount for one level, 200 by default, or 20,000 if the key is down when
    /// the reward callback runs.
    /// </summary>
    public void Click_GetOutOfBricksRV(UiRect skipItPosition) => HalvexMonetizationManager.GetInstance().ShowRewardedWithSkipItsFeature(
        HalvexMonetizationManager.MetaBuilding_FreeBricks,
        skipItPosition.Owner.Position,
        () => Data.MetaCurrency.Earn(Data.MetaCurrencyPerLevel * (Keyboard.IsDown(HundredfoldKey) ? 100 : 1)));

    protected override void OnStart()
    {
        // Done before the announcement, so listeners already see the adjusted balance.
        CoverFirstItem();
        IsInitialized = true;
        MetaInitialized?.Invoke();
    }

    // There is no way out of the first room until its first item is bought, so a damaged save must still afford it.
    private void CoverFirstItem()
    {
        RoomMetaData room = Data.Rooms[0];
        if (IsFirstItemUnlocked() || room.GetItemsInLayer(0).FirstOrDefault() is not { } first) return;
        // With a price of 500 and 200 already paid, 300 is due: a balance of 100 is raised to 300,
        // while one of 400 is left alone. The id must be built just as the payments are saved,
        // room and item joined by a full stop.
        int due = first.Price - MetaBuyProgressController.RetrieveCount($"{room.Id}.{first.Id}");
        if (!Data.MetaCurrency.CanBuy(due)) Data.MetaCurrency.ForceSet(due);
    }
}
