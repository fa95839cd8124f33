/*
 * Moves the player between game, rooms and gallery, and keeps one room scene loaded beside the
 * game. The open methods raise event channels, whose handlers set the state, notify listeners and
 * show a window. OpenRoom notes the room id and loads its scene; when that has loaded,
 * OnSceneLoaded collects the items and shows the bought ones.
 */
namespace Ambrel.Meta;

public sealed partial class MetaController
{
    /// <summary>
    /// Remembers what was opened last, so that OnOpenGame can raise the matching close event.
    /// </summary>
    private MetaState _state = MetaState.Game;
    /// <summary>
    /// Path of the room scene loaded last, empty before the first.
    /// </summary>
    private string _loadedCurrentSceneRoom = "";

    private enum MetaState { Meta = 0, Gallery = 1, Game = 2 }

    public void OpenCurrentRoom() => OpenMetaEvent.RaiseEvent();

    public void OpenGallery() => OpenGalleryEvent.RaiseEvent();

    /// <summary>
    /// Leaves the state alone, so a completed room viewed from the gallery still ends with
    /// OnGalleryClose.
    /// </summary>
    public void OpenCompletedRoom(string roomId) => OpenRoom(roomId, MetaUIController.OpenCompletedRoom);

    public void GoToNextRoom()
    {
        // Makes the next room current before it is opened, so purchases go to the room on screen.
        Persistence.PersistandeDataInit();
        OpenNextRoom();
    }

    public void OpenNextRoom() => OpenRoom(Persistence.NextRoomId, MetaUIController.OpenCurrentRoom);

    /// <summary>A room stays loaded until another is opened.</summary>
    public void InstantiateRoom(string scenePath)
    {
        Scene? loaded = Scenes.FindOpen(_loadedCurrentSceneRoom);
        // Reopening the same room loads nothing, so OnSceneLoaded does not run and ItemsInRoom
        // stays as it was.
        if (loaded?.Path == scenePath) return;
        if (loaded is not null)
        {
            loaded.Disable();
            Scenes.Unload(loaded.Path);
        }

        Log.Info($"Loading {scenePath} beside the game");
        Scenes.LoadAdditive(scenePath);
        _loadedCurrentSceneRoom = scenePath;
    }

    protected override void OnCreate()
    {
        OpenMetaEvent.OnEventRaised += OnOpenCurrentRoom;
        OpenGalleryEvent.OnEventRaised += OnOpenGallery;
        OpenGameEvent.OnEventRaised += OnOpenGame;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        OpenMetaEvent.OnEventRaised -= OnOpenCurrentRoom;
        OpenGalleryEvent.OnEventRaised -= OnOpenGallery;
        OpenGameEvent.OnEventRaised -= OnOpenGame;
        Scenes.Loaded -= OnSceneLoaded;
    }

    private void OpenRoom(string roomId, Action showWindow)
    {
        MetaUIController.OpenLoading(showWindow);
        // Must be set before the scene loads, because OnSceneLoaded uses it to pick the bought
        // items.
        CurrentOpenedRoomId = roomId;
        InstantiateRoom(Persistence.GetRoomScenePath(roomId));
    }

    private void OnOpenCurrentRoom()
    {
        _state = MetaState.Meta;
        OnMetaOpen?.Invoke();
        OpenRoom(GetCurrentRoomId(), MetaUIController.OpenCurrentRoom);
    }

    private void OnOpenGallery()
    {
        _state = MetaState.Gallery;
        OnGalleryOpen?.Invoke();
        MetaUIController.OpenGallery();
    }

    private void OnOpenGame()
    {
        if (_state == MetaState.Gallery) OnGalleryClose?.Invoke();
        if (_state == MetaState.Meta) OnMetaClose?.Invoke();
        _state = MetaState.Game;
    }

    private void OnSceneLoaded(Scene scene)
    {
        // The event also reports scenes that are not rooms, and these must not clear the item
        // list.
        if (!Data.IsRoom(scene)) return;
        Log.Info("Load Items In Scene");
        ItemsInRoom.Clear();
        foreach (ItemMeta item in scene.Roots.SelectMany(root => root.FindAllInChildren<ItemMeta>()))
        {
            // The first object with an id is kept; a later one with the same id is reported and
            // left out of the dictionary.
            if (!ItemsInRoom.TryAdd(item.itemMetaRef.itemId, item)) Log.Warning($"FOUND DUPLICATED ITEM IDS IN THE ROOM SCENE {item.itemMetaRef.itemId}");
        }
        OnItemsLoaded?.Invoke();
        foreach (ItemMeta item in UnlockedItemsInOpenedRoom) item.InstantActivate();
    }
}
