/*
 * Subscribes to MetaController's events in OnCreate and turns each one it hears into a
 * colon-separated design event, logged and then sent.
 */
namespace Ambrel.Meta;

/// <summary>Sends the rooms' design events.</summary>
public sealed class MetaAnalytics : Component
{
    public void Unlock(string roomId, int numItems) => Send("Unlock: ", $"META:{roomId}:UNLOCK:{numItems}");

    /// <summary>
    /// Receives the layer just reached, so completing layer 0 sends 1.
    /// </summary>
    public void CompleteLayer(string roomId, int layer) => Send("CompleteLayer: ", $"META:{roomId}:LAYER:{layer}");

    public void CompleteRoom(string roomId) => Send("CompleteRoom: ", $"META:{roomId}:COMPLETE");

    public void OpenMeta() => Send("analytics => ", "META:OPEN");

    public void CloseMeta() => Send("analytics => ", "META:CLOSE");

    protected override void OnCreate()
    {
        // The search includes inactive objects, so the controller is found even while the player
        // is in the game.
        MetaController controller = MetaController.Find();
        controller.OnItemUnlocked += Unlock;
        controller.OnLayerCompleted += CompleteLayer;
        controller.OnRoomCompleted += CompleteRoom;
        controller.OnMetaOpen += OpenMeta;
        controller.OnMetaClose += CloseMeta;
    }

    private static void Send(string logPrefix, string designEvent)
    {
        Log.Info(logPrefix + designEvent);
        PublisherSdk.Api.SendDesignEvent(designEvent);
    }
}
