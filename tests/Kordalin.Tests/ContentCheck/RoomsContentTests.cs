/*
 * Checks the room list against the limits set by the room interface, then visits the room scenes
 * in a running game. Tests that look at a room call Enter first, because ItemsInRoom and the
 * room's interface are read from the room that is open. The later tests follow one item's
 * appearance over time and the canvas and gallery around the room.
 */
using Ambrel.Core;
using Ambrel.Meta;
using Kordalin.Global;
using static Kordalin.Tests.RoomVisits;

namespace Kordalin.Tests;

public sealed class RoomsContentTests
{
    [Fact]
    public void TheRoomListMeetsWhatItsRulesNeed() => Isolated.Game(_ =>
    {
        List<RoomMetaData> rooms = Data.Rooms;
        // The number of lock markers caps how many items a layer may hold, and the knob's batch
        // size is the unit that prices must be made of.
        int markers = Scenes.Find<CurrentMetaWindow>(includeInactive: true)!.maxLockedItems;
        int batch = Scenes.Find<MetaItemPlusWidgetProgressKnob>(includeInactive: true)!.buyCurrencyCount;

        // The list has to end with an empty placeholder, which is why the item checks below run
        // over rooms[..^1].
        Assert.Equal(MetaPersistence.PlaceholderRoomId, rooms[^1].Id);
        Assert.Empty(rooms[^1].Items);
        Assert.Distinct(rooms.Select(room => room.Id));
        // The starting currency must cover the first item, whose price is also at least one batch.
        Assert.InRange(rooms[0].GetItemsInLayer(0)[0].Price, batch, Data.MetaCurrency.initialCurrencyData);
        Assert.All(rooms[..^1], room =>
        {
            Assert.Distinct(room.Items.Select(item => item.Id));
            Assert.All(room.Items, item => Assert.True(item.Layer >= 0 && item.Price > 0 && item.Price % batch == 0, item.Id));
            // Runs from layer 0 to the highest one used, so a gap fails: with items in layers 0
            // and 2 only, layer 1 counts 0, below the minimum of 1.
            Assert.All(
                Enumerable.Range(0, room.Items.Max(item => item.Layer) + 1),
                layer => Assert.InRange(room.GetItemsInLayer(layer).Count, 1, markers));
        });
    });

    [Fact]
    public void EveryRoomHasASceneWithItsItemsAndAStillCamera() => Isolated.Game(play =>
    {
        Enter(play);
        foreach (RoomMetaData room in Data.Rooms)
        {
            Rooms.OpenCompletedRoom(room.Id);
            play.Frames(2);

            // Only a root camera is switched off on the way back to the game.
            SceneObject eye = Assert.Single(Scenes.FindOpen(room.ScenePath)!.Roots, root => root.Get<Camera>() is not null);
            // The pose is compared exactly after two seconds, so even a slight camera drift fails.
            Matrix4x4 pose = eye.WorldMatrix;
            play.Seconds(2f);

            Assert.Equal(pose, eye.WorldMatrix);
            // Sorting both sides ignores order but still catches a missing or an extra item. For
            // the placeholder room, both must be empty.
            Assert.Equal(room.Items.Select(item => item.Id).Order(), Rooms.ItemsInRoom.Keys.Order());
            Assert.All(Rooms.ItemsInRoom.Values, item =>
            {
                // The renderers must sit below the item's own object, never on it.
                Assert.Null(item.Owner.Get<ModelRenderer>());
                Assert.NotEmpty(item.FindAllInChildren<ModelRenderer>(includeInactive: true));
            });
        }
    });

    [Fact]
    public void ALampGrowsWhileItsLightComesOnAtOnceFacingTheCamera() => Isolated.Game(play =>
    {
        Enter(play);
        ItemMeta lamp = Rooms.ItemsInRoom["Bedroom_Lamp"];
        SceneObject light = lamp.Owner.FindChild("Light")!, model = lamp.Owner.FindChild("Model")!;
        Assert.False(light.IsActive);
        Assert.Equal(Vector3.Zero, model.LocalScale);

        lamp.ActivateWithAnimation();
        // Read before any time is played: the light must already be on while the model is still at
        // zero scale. Only after the half second must the model be at full size.
        Assert.True(light.IsActive);
        Assert.Equal(Vector3.Zero, model.LocalScale);
        play.Seconds(0.5f);

        Assert.Equal(Vector3.One, model.LocalScale);
        Assert.True(Vector3.Distance(Scenes.FindWithTag(Billboard.CameraTag)!.Forward, light.Forward) < 1e-3f);
    });

    [Fact]
    public void TheGamesCanvasStaysOnInARoomAndTheGalleryLeadsOut() => Isolated.Game(play =>
    {
        // The game's main camera must have a parent, which sets it apart from the root camera that
        // a room scene brings.
        Assert.NotNull(Camera.Main!.Owner.Parent);
        Assert.Empty(Scenes.FindAll<DemoCurrency>(includeInactive: true));
        Rooms.BuyItem(Data.Rooms[0].Items[0].Id, PaymentType.free);

        Enter(play);

        Assert.True(play.Find<CanvasManager>().Owner.IsActiveInHierarchy);
        Assert.True(play.Find<MetaBrickFlyAnimationScreen>().Owner.IsActiveInHierarchy);
        play.Click(Rooms.MetaUIController.hoverUI.FindAllInChildren<Label>().Single(label => label.Text == "GALLERY"));
        play.WaitFor<GalleryMetaWindow>();
        Assert.True(Rooms.MetaUIController.backUI.IsActiveInHierarchy);
    });
}
