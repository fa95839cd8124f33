/*
 * Keeps one saved record of the current room, next room, layer and bought items, and changes it by
 * the rules of the MetaData asset. The constructor loads the record, moves on from a finished
 * room, repairs what no longer fits the asset and looks for added rooms. BuyItem then records a
 * purchase, advances layer and room, tells its callbacks and saves. Completing a room sets only
 * the next room; the current one changes when PersistandeDataInit is called.
 */
using Ambrel.Core;

namespace Ambrel.Meta;

/// <summary>The player's saved progress through the rooms, and the rules that change it.</summary>
[NotCopied]
public sealed partial class MetaPersistence
{
    public const string MetaPersistenceDataKey = "MetaPersistenceData.v2";
    public const string PlaceholderRoomId = "CommingSoon";

    private readonly MetaData _metaData;
    /// <summary>
    /// Changed in place; the changes are handed to the store when SaveData assigns this object
    /// back.
    /// </summary>
    private readonly MetaPersistenceData _persistenceData;
    private readonly PersistentObject<MetaPersistenceData> _persistentsMetaData;

    public MetaPersistence(MetaData data)
    {
        _metaData = data;
        // A new player starts in the first room at layer 0, so the asset must hold at least one
        // room.
        _persistentsMetaData = new(MetaPersistenceDataKey, new(data.Rooms[0].Id));
        _persistenceData = _persistentsMetaData.Value;
        // The order matters: the repair must judge the room the player is moving into, and the
        // search for new rooms needs the repaired count of completed rooms.
        PersistandeDataInit();
        Repair();
        CheckIfNewRoomsAreAvailable(data);
    }

    public string CurrentRoomId => _persistenceData.CurrentRoomId;

    public string NextRoomId => _persistenceData.NextRoomId;

    /// <summary>
    /// Counts completed rooms, so between completing a room and moving on it already points past
    /// CurrentRoomId.
    /// </summary>
    public int CurrentRoomIndex => _persistenceData.CurrentRoom;

    public int CurrentLayer => _persistenceData.CurrentLayer;

    private ItemMetaData? FirstItem => _metaData.Rooms[0].GetItemsInLayer(0).FirstOrDefault();

    public int GetRoomsCount() => _metaData.Rooms.Count;

    public int GetRoomIndex(string roomId) => _metaData.GetIndexCurrentRoom(roomId);

    public string GetRoomTitle(string roomId) => _metaData.GetRoomData(roomId)!.Title;

    public string GetRoomScenePath(string roomId) => _metaData.GetRoomScenePath(roomId);

    public string GetCurrentRoomScenePath() => GetRoomScenePath(CurrentRoomId);

    public string GetNextRoomScenePath() => GetRoomScenePath(NextRoomId);

    public List<string> GetAllUnlockedItemsInRoom(string? roomId = null) => _persistenceData.GetAllUnlockedItemsInRoom(roomId ?? CurrentRoomId);

    /// <summary>
    /// The layer is that of the current room even when another room is named. A completed room
    /// still gives an empty list, because its bought items are taken out.
    /// </summary>
    public List<ItemMetaData> GetAllLockedItemsInCurrentLayer(string? roomId = null) =>
        [.. _metaData.GetItemsInLayer(roomId ?? CurrentRoomId, CurrentLayer).ExceptBy(GetAllUnlockedItemsInRoom(roomId), item => item.Id)];

    public int GetTotalNumberOfElementsInCurrentLayer() => _metaData.GetTotalNumberOfElementsInCurrentLayer(CurrentRoomId, CurrentLayer);

    /// <summary>
    /// With 3 of 4 items bought this gives 0.75. A room without items counts as complete, which
    /// avoids dividing by zero, and the clamp covers saved ids that the asset no longer has.
    /// </summary>
    public float GetPercentageOfCompletedRoom(string? roomId = null) =>
        _metaData.GetTotalNumberOfElementsInCurrentRoom(roomId ?? CurrentRoomId) is > 0 and var total
            ? Maths.Clamp01((float)GetAllUnlockedItemsInRoom(roomId).Count / total)
            : 1f;

    public bool IsFirstItem(ItemMetaData item) => item.Id == FirstItem?.Id;

    public bool IsFirstItemUnlocked() => FirstItem is { } first && GetAllUnlockedItemsInRoom(_metaData.Rooms[0].Id).Contains(first.Id);

    public bool CanIBuyAnyObject(int amount) => GetAllLockedItemsInCurrentLayer().Exists(item => item.Price <= amount);

    /// <summary>Answers whether the item was newly bought. Paying is the caller's business.</summary>
    public bool BuyItem(string itemId, Action<string, int>? onItemUnlocked, Action<string, int>? onLayerCompleted, Action<string>? onRoomCompleted)
    {
        if (!_metaData.ExistsItemId(CurrentRoomId, itemId))
        {
            Log.Warning($"ITEM: {itemId} NOT FOUND IN ROOM: {CurrentRoomId}");
            SaveData();
            return false;
        }
        if (GetAllUnlockedItemsInRoom().Contains(itemId)) return false;

        int unlocked = _persistenceData.AddItem(CurrentRoomId, itemId);
        onItemUnlocked?.Invoke(CurrentRoomId, unlocked);
        // Both numbers count from the start of the room. With two items in layer 0 and one in
        // layer 1, the second purchase gives 2 of 2 and completes layer 0; the callback then
        // receives 1, the layer just reached.
        if (unlocked >= GetTotalNumberOfElementsInCurrentLayer())
        {
            _persistenceData.CompleteLayer();
            onLayerCompleted?.Invoke(CurrentRoomId, CurrentLayer);
        }
        if (unlocked >= _metaData.GetTotalNumberOfElementsInCurrentRoom(CurrentRoomId))
        {
            // Resets the layer to 0 but leaves CurrentRoomId alone, so the callback below still
            // names the completed room.
            _persistenceData.CompleteRoom(_metaData.GetNextRoomId(CurrentRoomId));
            onRoomCompleted?.Invoke(CurrentRoomId);
        }
        // Comes after the callbacks, so an exception in one of them leaves the purchase unsaved.
        SaveData();
        return true;
    }

    public void SaveData() => _persistentsMetaData.Value = _persistenceData;

    /// <summary>Moves on from a completed room.</summary>
    public void PersistandeDataInit() => _persistenceData.Init();

    /// <summary>Moves a player who waits in the placeholder to the first of any rooms added since.</summary>
    public void CheckIfNewRoomsAreAvailable(MetaData data)
    {
        // With three rooms, the placeholder last and two completed, 2 + 1 < 3 fails and the player
        // waits. A room inserted before the placeholder makes it 3 < 4, and index 2 is the new
        // room.
        if (CurrentRoomId == PlaceholderRoomId && CurrentRoomIndex + 1 < data.Rooms.Count) _persistenceData.Init(data.Rooms[CurrentRoomIndex].Id);
    }

    private void Repair()
    {
        // Must come first, since looking up a room's items reads the id of every entry up to the
        // match.
        _persistenceData.UnlockedRooms.RemoveAll(room => room is null);
        // The upper limit is the room count itself, not the last index, because the value counts
        // completed rooms.
        _persistenceData.CurrentRoom = Math.Clamp(CurrentRoomIndex, 0, GetRoomsCount());
        if (GetRoomIndex(CurrentRoomId) < 0)
        {
            Log.Warning($"The saved room {CurrentRoomId} no longer exists.");
            _persistenceData.Init(_metaData.Rooms.GetElementWithClampedIndex(CurrentRoomIndex).Id);
        }

        // What is left to buy says how far the room is, whatever the saved counters claim.
        List<ItemMetaData> locked = [.. _metaData.GetRoomData(CurrentRoomId)!.Items.ExceptBy(GetAllUnlockedItemsInRoom(), item => item.Id)];
        // Locked items in layers 1, 1 and 2 give layer 1; with nothing locked the default gives 0.
        _persistenceData.CurrentLayer = locked.Select(item => item.Layer).DefaultIfEmpty().Min();
        // A finished room is left out because completing it has already advanced the count, and
        // the placeholder because its count shows where new rooms begin.
        if (locked.Count > 0 && CurrentRoomId != PlaceholderRoomId) _persistenceData.CurrentRoom = GetRoomIndex(CurrentRoomId);
    }
}
