/*
 * Asks one window manager for each room window and sets the buttons from what it reports back. The
 * open methods only log and request a window type; the buttons change in OnShow, which runs once
 * for each window that is shown. OnCreate subscribes before OnStart requests the empty window, so
 * that first report is not missed.
 */
namespace Ambrel.Meta;

/// <summary>Opens the rooms' windows, and shows the buttons that belong with each.</summary>
public sealed class MetaUIController : Component
{
    public required SceneObject hoverUI;
    public required SceneObject backUI;
    public required SceneObject currencyRV_UI;
    public required WindowManager metaWindowManager;
    public required MetaController metaController;

    /// <summary>
    /// Init restarts the window's clock, so a repeated load waits the full minimum time again. The
    /// callback is assigned rather than added, so it replaces the one from an earlier load.
    /// </summary>
    public void OpenLoading(Action callback)
    {
        LoadingWindow loading = Open<LoadingWindow>("OpenLoading");
        loading.Init();
        loading.FinishLoading = callback;
    }

    public void OpenGallery() => Open<GalleryMetaWindow>("OpenCollections");

    public void OpenCurrentRoom() => Open<CurrentMetaWindow>("OpenCurrentRoom");

    public void OpenCompletedRoom() => Open<RoomViewWindow>("OpenCompletedRoom");

    public void GoBackToGame() => GlobalEvents.RequestSplashTransitionToAction.Call(() =>
    {
        Scenes.Find<MetaLoader>()?.LoadGame();
        GlobalGameManager.GetInstance().EnterTablesStateInstant();
    });

    protected override void OnCreate() => metaWindowManager.onShow += OnShow;

    protected override void OnStart() => metaWindowManager.ShowWindow<EmptyWindow>();

    protected override void OnDestroy() => metaWindowManager.onShow -= OnShow;

    private T Open<T>(string logLine)
        where T : UiWindow
    {
        Log.Info(logLine);
        return metaWindowManager.ShowWindow<T>()!;
    }

    private void OnShow(UiWindow window)
    {
        // In the last room even CurrentMetaWindow does not count as furnishing: the currency goes
        // and the back button comes.
        bool isLast = metaController.IsCurrentRoomLast(), isFurnishing = window is CurrentMetaWindow && !isLast;
        hoverUI.SetActive(isFurnishing || window is RoomViewWindow);
        backUI.SetActive(isLast || window is GalleryMetaWindow);
        currencyRV_UI.SetActive(isFurnishing);
    }
}
