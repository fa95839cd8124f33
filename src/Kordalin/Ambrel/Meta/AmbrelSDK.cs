/*
 * Gives the game a single object through which it starts, opens and watches the rooms. Initialize
 * copies the announcer template, reads the MetaData asset and, when that is enabled, has
 * CreateRooms copy the loader template and keep its loader and two controllers in fields. Opening,
 * earning and event calls go on to those fields through null-conditional access, so before
 * Initialize they have no effect and a subscription is lost. Code that may run earlier subscribes
 * inside AddOnReadyListener, or uses WhenRoomsOpen and WhenRoomsClose, which do that for it.
 */
namespace Ambrel.Meta;

/// <summary>The game's one way into the rooms. While they are disabled it answers 0 or false, or does nothing.</summary>
public sealed class AmbrelSDK
{
    public const string AnnouncerName = "AmbrelOvrelEvents";
    public const string DataName = "MetaData";
    public const string LoaderName = "MetaLoader";

    /// <summary>
    /// Holds listeners until Initialize invokes them. Later ones are added too, but
    /// AddOnReadyListener runs them itself, as the list is not invoked a second time.
    /// </summary>
    private Action? _onReady;
    private bool _initialized;
    private MetaController? _metaController;
    private MetaLoader? _metaLoader;
    private MetaPassiveEarningsController? _passiveEarningsController;

    private AmbrelSDK() { }

    public static AmbrelSDK Api { get; } = new();

    public AmbrelOvrelEvents? OvrelEvents { get; private set; }

    /// <summary>False before initialisation, and for good when the rooms are disabled.</summary>
    public bool HasRooms => _metaLoader is not null;

    public void Initialize()
    {
        if (_initialized) return;
        // Made before the enabled check, so the announcer exists even when there are no rooms.
        OvrelEvents = Template.Copy(AssetLibrary.FindTemplate(AnnouncerName)!).Require<AmbrelOvrelEvents>();
        MetaData data = AssetLibrary.Find<MetaData>(DataName)!;
        if (data.Enabled) CreateRooms(data);
        // Set after the rooms exist and before the listeners run. A listener that adds another one
        // while running thus gets it run at once; with the flag set later, that inner listener
        // would be stored and not run.
        _initialized = true;
        if (data.Enabled) _onReady?.Invoke();
    }

    /// <summary>Runs once, when the rooms' objects exist; at once if they already do. The saved progress is loaded later.</summary>
    public void AddOnReadyListener(Action? onReady)
    {
        _onReady += onReady;
        if (_initialized) onReady?.Invoke();
    }

    /// <summary>Listens, from when the rooms are ready, to the opening of a room and of the gallery.</summary>
    public void WhenRoomsOpen(Action listener) => AddOnReadyListener(() =>
    {
        // To stop listening, the same delegate has to be removed from both the room and the
        // gallery event.
        AddOnMetaOpenListener(listener);
        AddOnGalleryOpenListener(listener);
    });

    /// <summary>Listens, from when the rooms are ready, to the return to the game.</summary>
    public void WhenRoomsClose(Action listener) => AddOnReadyListener(() =>
    {
        AddOnMetaCloseListener(listener);
        AddOnGalleryCloseListener(listener);
    });

    public void AddOnMetaControllerReadyListener(Action onReady)
    {
        // MetaInitialized is raised from the controller's OnStart, so a listener added after that
        // is not called.
        if (_metaController is null) Log.Error("Trying to subscribe on NullReference Meta Controller.");
        else _metaController.MetaInitialized += onReady;
    }

    public void OpenMeta() => _metaLoader?.OpenCurrentRoom();

    public void OpenGallery() => _metaLoader?.OpenGallery();

    /// <summary>
    /// Completed means standing before the current room in the list: with the first room current
    /// the answer is false, with the second it is true. Comparing with true turns a missing
    /// controller into false.
    /// </summary>
    public bool IsAnyRoomsUnlocked() =>
        _metaController?.GetRoomsCollectionData().RoomsCollection.Exists(room => room.State == RoomGalleryState.Completed) == true;

    public bool CanBuyAnyItem() => _metaController is { IsInitialized: true, CanIBuyAnyObject: true };

    public void EarnBricks(int customBricksAmount) => _metaController?.Data.MetaCurrency.Earn(customBricksAmount);

    /// <summary>
    /// The argument is evaluated only when the controller exists, which is why it can use the field
    /// without a check.
    /// </summary>
    public void EarnBricksAfterLevelComplete() => _metaController?.Data.MetaCurrency.Earn(_metaController.GetCurrencyEarningByLevel());

    /// <summary>
    /// Gives the 200 bricks of the default setting, or 0 while the building level is not reached or
    /// once the current room is the last in the list.
    /// </summary>
    public int CalculateTargetEarnBricksAfterLevelCompleteCount() =>
        _metaController is not null && GlobalGameSettings.IsMetaBuildingLevelReached() && !_metaController.IsAllRoomsUnlocked()
            ? _metaController.GetCurrencyEarningByLevel()
            : 0;

    public void UpdateMetaCash(int currentMoney) => _passiveEarningsController?.UpdateMoneyFromGame(currentMoney);

    public void AddOnPassiveEarningsReceived(Action<int> listener) => _passiveEarningsController?.OnPassiveEarningsReceived += listener;

    public void RemoveOnPassiveEarningsReceived(Action<int> listener) => _passiveEarningsController?.OnPassiveEarningsReceived -= listener;

    /// <summary>
    /// In this and the pairs below, removal works by delegate equality: pass the same method or a
    /// stored delegate, since a lambda written anew will not match.
    /// </summary>
    public void AddOnMetaOpenListener(Action listener) => _metaController?.OnMetaOpen += listener;

    public void RemoveOnMetaOpenListener(Action listener) => _metaController?.OnMetaOpen -= listener;

    public void AddOnMetaCloseListener(Action listener) => _metaController?.OnMetaClose += listener;

    public void RemoveOnMetaCloseListener(Action listener) => _metaController?.OnMetaClose -= listener;

    public void AddOnGalleryOpenListener(Action listener) => _metaController?.OnGalleryOpen += listener;

    public void RemoveOnGalleryOpenListener(Action listener) => _metaController?.OnGalleryOpen -= listener;

    public void AddOnGalleryCloseListener(Action listener) => _metaController?.OnGalleryClose += listener;

    public void RemoveOnGalleryCloseListener(Action listener) => _metaController?.OnGalleryClose -= listener;

    public void AddOnItemUnlockedListener(Action<string, int> listener) => _metaController?.OnItemUnlocked += listener;

    public void RemoveOnItemUnlockedListener(Action<string, int> listener) => _metaController?.OnItemUnlocked -= listener;

    public void AddOnLayerCompletedListener(Action<string, int> listener) => _metaController?.OnLayerCompleted += listener;

    public void RemoveOnLayerCompletedListener(Action<string, int> listener) => _metaController?.OnLayerCompleted -= listener;

    public void AddOnRoomCompletedListener(Action<string> listener) => _metaController?.OnRoomCompleted += listener;

    public void RemoveOnRoomCompletedListener(Action<string> listener) => _metaController?.OnRoomCompleted -= listener;

    private void CreateRooms(MetaData data)
    {
        Log.Info($"Found an enabled MetaData object with ID: {data.Id}");
        SceneObject meta = Template.Copy(AssetLibrary.FindTemplate(LoaderName)!);
        _metaLoader = meta.Require<MetaLoader>();
        _metaController = meta.FindInChildren<MetaController>();
        _passiveEarningsController = meta.FindInChildren<MetaPassiveEarningsController>();
        data.MetaCurrency.Forget();
        data.PassiveEarningCurrency.Forget();
    }
}
