using Ambrel.Currency;

namespace Ambrel.Meta;

/// <summary>The rooms in the order they are furnished, and their currencies.</summary>
public sealed class MetaData : Asset
{
    public bool Enabled = true;
    public string Version = "1.0.0";
    public string Id = "";
    public string MetaScene = "Meta";
    public required CurrencyData MetaCurrency;
    public required CurrencyData PassiveEarningCurrency;
    public int MetaCurrencyPerLevel = 200;
    public required List<RoomMetaData> Rooms;
    public required PassiveEarningsData PassiveEarningsData;

    public RoomMetaData? GetRoomData(string roomId) => Rooms.Find(room => room.Id == roomId);

    public ItemMetaData? GetItemData(string roomId, string itemId) => GetRoomData(roomId)!.GetItemData(itemId);

    public bool ExistsItemId(string roomId, string itemId) => GetItemData(roomId, itemId) is not null;

    public List<ItemMetaData> GetItemsInLayer(string roomId, int layer) => GetRoomData(roomId)!.GetItemsInLayer(layer);

    /// <summary>Counts the earlier layers too.</summary>
    public int GetTotalNumberOfElementsInCurrentLayer(string roomId, int layer) => GetRoomData(roomId)!.Items.Count(item => item.Layer <= layer);

    public int GetTotalNumberOfElementsInCurrentRoom(string roomId) => GetRoomData(roomId)!.Items.Count;

    public string GetRoomScenePath(string roomId)
    {
        Log.Info($"GetRoomScenePath => {roomId}");
        return GetRoomData(roomId)!.ScenePath;
    }

    public string GetNextRoomId(string currentRoomId) => Rooms.GetElementWithClampedIndex(GetIndexCurrentRoom(currentRoomId) + 1).Id;

    public int GetIndexCurrentRoom(string roomId) => Rooms.FindIndex(room => room.Id == roomId);

    public int GetCurrencyEarningByLevel() => MetaCurrencyPerLevel;

    public bool IsRoom(Scene scene) => Rooms.Exists(room => room.ScenePath == scene.Path);
}

/// <summary>How bought items earn cash.</summary>
public sealed class PassiveEarningsData : Asset
{
    public int maxCap;

    /// <summary>Seconds of earning that the pot can hold.</summary>
    public int MaxTime;

    /// <summary>For one item of the first room.</summary>
    public int ValuePerTick;

    public int TickRateInSeconds;
}

/// <summary>What a range of levels earns.</summary>
public sealed record CurrencyEarningData(int MinLevel, int MaxLevel, int CurrencyValue);

/// <summary>Holds saved progress as an asset.</summary>
public sealed class MetaParsistanceData : Asset
{
    public MetaPersistence? MetaPersistence;
}
