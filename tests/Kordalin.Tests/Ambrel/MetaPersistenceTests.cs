/*
 * Checks how progress through rooms and item layers is recorded, saved and restored. Load builds a
 * MetaPersistence over a small set of rooms, and Buy makes purchases that must succeed. Progress
 * passes from one instance to the next through Preferences, so loading twice in one isolated run
 * imitates a later start of the game, possibly with other rooms.
 */
using Ambrel.Meta;

namespace Kordalin.Tests;

public sealed class MetaPersistenceTests
{
    private const string Placeholder = MetaPersistence.PlaceholderRoomId;

    [Fact]
    public void PurchasesCompleteLayersAndTheRoomOnlyOnce() => Isolated.Framework(_ =>
    {
        MetaPersistence progress = Load("A", "B", Placeholder);
        List<string> events = [];
        // The repeated bed, the unknown piano and the second lamp must raise no events. Bed and
        // rug fill layer 0, so the layer callback gets 1; lamp fills layer 1 and with it the room.
        foreach (string item in (string[])["bed", "bed", "rug", "piano", "lamp", "lamp"])
        {
            progress.BuyItem(
                item,
                (_, count) => events.Add($"item {count}"),
                (_, layer) => events.Add($"layer {layer}"),
                room => events.Add($"room {room}"));
        }

        Assert.Equal(["item 1", "item 2", "layer 1", "item 3", "layer 2", "room A"], events);
        // Finishing a room moves the index and the next room on, while the current id stays on A.
        Assert.Equal(("A", "B", 1, 0), (progress.CurrentRoomId, progress.NextRoomId, progress.CurrentRoomIndex, progress.CurrentLayer));
        // The key RoomdId is part of the stored format, so spelling it differently would break
        // existing saves.
        Assert.Contains(
            """{"CurrentLayer":0,"CurrentRoom":1,"UnlockedRooms":[{"UnlockedItems":["bed","rug","lamp"],"RoomdId":"A"}],""",
            Preferences.GetString(MetaPersistence.MetaPersistenceDataKey));
    });

    [Fact]
    public void ThePercentageCountsTheNamedRoom() => Isolated.Framework(_ =>
    {
        Buy(Load("A", "B", "C"), "bed", "rug", "lamp");
        // The second load starts in B, as A is complete. One of B's three items then gives a
        // third, and leaving out the name means the current room.
        MetaPersistence progress = Load("A", "B", "C");
        Buy(progress, "bed");

        Assert.Equal([1f, 1f / 3f, 0f], ((string[])["A", "B", "C"]).Select(progress.GetPercentageOfCompletedRoom));
        Assert.Equal(1f / 3f, progress.GetPercentageOfCompletedRoom());
    });

    [Fact]
    public void APlayerWaitingInThePlaceholderMovesToANewRoom() => Isolated.Framework(_ =>
    {
        Buy(Load("A", Placeholder), "bed", "rug", "lamp");

        Assert.Equal(Placeholder, Load("A", Placeholder).CurrentRoomId);
        // The same save is loaded again with B placed before the placeholder, and the player must
        // move there.
        Assert.Equal("B", Load("A", "B", Placeholder).CurrentRoomId);
    });

    /// <summary>
    /// With room ids that no longer exist, the stored index decides and is held in range: 1 gives
    /// B, 99 gives the last room C, and -4 gives A. The other records fall back to A.
    /// </summary>
    [ParallelTheory]
    [InlineData("""{"CurrentRoom":1,"Unlock""", "A")]
    [InlineData("[1,2]", "A")]
    [InlineData("null", "A")]
    [InlineData("""{"UnlockedRooms":null,"NextRoomId":null}""", "A")]
    [InlineData("""{"UnlockedRooms":[null,{"UnlockedItems":null,"RoomdId":"A"}]}""", "A")]
    [InlineData("""{"CurrentLayer":7,"CurrentRoom":1,"CurrentRoomId":"Attic","NextRoomId":"Attic"}""", "B")]
    [InlineData("""{"CurrentRoom":99,"CurrentRoomId":"Attic","NextRoomId":"Attic"}""", "C")]
    [InlineData("""{"CurrentRoom":-4,"CurrentRoomId":"Attic","NextRoomId":"Attic"}""", "A")]
    public void AnUnreadableRecordOrAVanishedRoomIsLoggedAndPlayGoesOn(string saved, string expectedRoom) => Isolated.Framework(_ =>
    {
        Preferences.SetString(MetaPersistence.MetaPersistenceDataKey, saved);
        // Watching has to begin before the load, which is where the warning arises.
        List<string> warnings = RoomVisits.WatchWarnings();

        MetaPersistence progress = Load("A", "B", "C");
        Buy(progress, "bed");

        Assert.Single(warnings);
        Assert.Equal((expectedRoom, expectedRoom), (progress.CurrentRoomId, progress.NextRoomId));
        // Buying bed leaves rug alone in layer 0, which also shows that a stored layer of 7 was
        // not kept.
        Assert.Equal(["rug"], progress.GetAllLockedItemsInCurrentLayer().Select(item => item.Id));
    });

    private static void Buy(MetaPersistence progress, params string[] items) =>
        Assert.All(items, item => Assert.True(progress.BuyItem(item, null, null, null)));

    private static MetaPersistence Load(params string[] roomIds) => new(new MetaData
    {
        MetaCurrency = null!,
        PassiveEarningCurrency = null!,
        PassiveEarningsData = new(),
        Rooms = [.. roomIds.Select(Room)],
    });

    private static RoomMetaData Room(string id) => new()
    {
        Id = id,
        Title = id,
        ScenePath = id,
        RoomCollectionIconCompletedRoom = null!,
        RoomCollectionIconNotCompletedRoom = null!,
        Items = id == Placeholder ? [] : [new("bed", 0, 10), new("rug", 0, 10), new("lamp", 1, 10)],
    };
}
