namespace Ambrel.Meta;

/// <summary>A room and its items, whose layers count from 0 without gaps.</summary>
public sealed class RoomMetaData : Asset
{
    /// <summary>The key of everything saved about the room.</summary>
    public required string Id;

    public required string Title;
    public required string ScenePath;
    public required Sprite RoomCollectionIconNotCompletedRoom;
    public required Sprite RoomCollectionIconCompletedRoom;
    public List<ItemMetaData> Items = [];

    public List<ItemMetaData> GetItemsInLayer(int layer) => Items.FindAll(item => item.Layer == layer);

    public ItemMetaData? GetItemData(string itemId) => Items.Find(item => item.Id == itemId);

    public void SortItems() => Items = [.. Items.OrderBy(item => item.Layer)];
}

/// <summary>A piece of furniture and its price in bricks.</summary>
public sealed class ItemMetaData(string id, int layer, int cost)
{
    public string Id = id;
    public int Layer = layer;
    public int Price = cost;
    public Sprite? Icon;
    public string Title = id;
}

/// <summary>How the gallery shows a room.</summary>
public enum RoomGalleryState { Locked = 0, Current = 1, Completed = 2 }

/// <summary>One entry of the gallery.</summary>
public sealed record RoomGalleryData(RoomMetaData RoomData, RoomGalleryState State, float Progress);

/// <summary>The gallery's entries, in room order.</summary>
public sealed class AllRoomsGalleryData
{
    public List<RoomGalleryData> RoomsCollection { get; } = [];

    public void AddRoomData(RoomGalleryData data) => RoomsCollection.Add(data);
}
