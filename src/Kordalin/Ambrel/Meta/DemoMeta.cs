/*
 * Drives AmbrelSDK from a scene component: OnCreate registers a ready listener, OnStart
 * initialises the rooms, and the listener then attaches the logging methods to their events.
 */
namespace Ambrel.Meta;

/// <summary>Starts the rooms from the main scene, and logs what happens in them.</summary>
public sealed class DemoMeta : Component
{
    private static AmbrelSDK Api => AmbrelSDK.Api;

    public void CompleteLevel() => Api.EarnBricksAfterLevelComplete();

    public void OpenMeta() => Api.OpenMeta();

    public void OpenGallery() => Api.OpenGallery();

    protected override void OnCreate()
    {
        Log.Info(" DEMO META AWAKE");
        App.TargetFrameRate = 60;
        // Registered before OnStart calls Initialize, because the event subscriptions in the
        // listener need a controller to attach to.
        Api.AddOnReadyListener(OnMetaInitialized);
    }

    protected override void OnStart()
    {
        Log.Info(" SDK INIT");
        Api.Initialize();
    }

    protected override void OnDestroy()
    {
        // The Api object outlives this component, so the handlers have to be taken off by hand,
        // one for each added in OnMetaInitialized.
        Api.RemoveOnMetaOpenListener(LogMetaOpened);
        Api.RemoveOnMetaCloseListener(LogMetaClosed);
        Api.RemoveOnGalleryOpenListener(LogGalleryOpened);
        Api.RemoveOnGalleryCloseListener(LogGalleryClosed);
        Api.RemoveOnItemUnlockedListener(LogItem);
        Api.RemoveOnLayerCompletedListener(LogLayer);
        Api.RemoveOnRoomCompletedListener(LogRoom);
    }

    private static void OnMetaInitialized()
    {
        Api.AddOnMetaOpenListener(LogMetaOpened);
        Api.AddOnMetaCloseListener(LogMetaClosed);
        Api.AddOnGalleryOpenListener(LogGalleryOpened);
        Api.AddOnGalleryCloseListener(LogGalleryClosed);
        Api.AddOnItemUnlockedListener(LogItem);
        Api.AddOnLayerCompletedListener(LogLayer);
        Api.AddOnRoomCompletedListener(LogRoom);
    }

    private static void LogMetaOpened() => Log.Info("META OPENED!");

    private static void LogMetaClosed() => Log.Info("META CLOSED!");

    private static void LogGalleryOpened() => Log.Info("GALLERY OPENED!");

    private static void LogGalleryClosed() => Log.Info("GALLERY CLOSED!");

    /// <summary>
    /// The count is the number of items now bought in the room, not the number of the item.
    /// </summary>
    private static void LogItem(string roomId, int count) => Log.Info($"ITEM {count} UNLOCKED IN ROOM {roomId} ");

    /// <summary>
    /// The layer has already been advanced when this is called, so finishing layer 0 logs 1.
    /// </summary>
    private static void LogLayer(string roomId, int layer) => Log.Info($"LAYER {layer} COMPLETED IN ROOM {roomId} ");

    private static void LogRoom(string roomId) => Log.Info($"ROOM COMPLETED: {roomId}");
}
