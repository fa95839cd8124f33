namespace Ambrel.Meta;

// The field names and their order are saved.
public sealed partial class MetaPersistence
{
    /// <summary>The saved record of all rooms.</summary>
    public sealed class MetaPersistenceData()
    {
        public int CurrentLayer;

        /// <summary>The number of completed rooms.</summary>
        public int CurrentRoom;

        public List<RoomsPersistenceData> UnlockedRooms = [];
        public string CurrentRoomId = "";

        /// <summary>The same as the current room until that is completed.</summary>
        public string NextRoomId = "";

        public MetaPersistenceData(string roomId, int layer = 0, List<RoomsPersistenceData>? unlockedRooms = null)
            : this() => (CurrentRoomId, NextRoomId, CurrentLayer, UnlockedRooms) = (roomId, roomId, layer, unlockedRooms ?? []);

        /// <summary>Gives the number of items now bought in the room.</summary>
        public int AddItem(string roomId, string itemId)
        {
            if (Find(roomId) is not { } room) UnlockedRooms.Add(room = new() { RoomdId = roomId });
            room.UnlockedItems.TryAdd(itemId);
            return room.UnlockedItems.Count;
        }

        public List<string> GetAllUnlockedItemsInRoom(string roomId) => [.. Find(roomId)?.UnlockedItems ?? []];

        public int GetTotalItemsUnlockedCurrentRoom() => GetAllUnlockedItemsInRoom(CurrentRoomId).Count;

        public void CompleteLayer() => CurrentLayer++;

        public void CompleteRoom(string nextRoomId) => (NextRoomId, CurrentLayer, CurrentRoom) = (nextRoomId, 0, CurrentRoom + 1);

        public void Init() => CurrentRoomId = NextRoomId;

        public void Init(string roomId)
        {
            if (CurrentRoomId != roomId) CurrentRoomId = NextRoomId = roomId;
        }

        private RoomsPersistenceData? Find(string roomId) => UnlockedRooms.Find(room => room.RoomdId == roomId);
    }

    /// <summary>The items bought in one room, in order of purchase.</summary>
    public sealed class RoomsPersistenceData
    {
        public List<string> UnlockedItems = [];
        public string RoomdId = "";
    }
}
