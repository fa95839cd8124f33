/*
 * Keeps the rooms and the game's scenes loaded together and swaps them by flipping active flags.
 * LoadMeta records the flags of the game's objects, switches the game off and restores the flags
 * saved for the rooms; LoadGame does the reverse and makes the earlier scene active again. The
 * flags wait in dictionaries between the two calls, and _currentState makes a repeated call do
 * nothing. OnSceneLoaded prepares each newly loaded room.
 */
using Ambrel.Core;

namespace Ambrel.Meta;

/// <summary>Switches between the game and the rooms, which stay loaded side by side.</summary>
public sealed class MetaLoader : Component
{
    private const float RoomOffset = 1000f;

    public SceneObject[] objectsToDisableOnMeta = [];
    public required MetaData MetaData;
    public required OpenGalleryEventChannelSO OpenGalleryEvent;
    public required OpenGameEventChannelSO OpenGameEvent;
    public required OpenMetaEventChannelSO OpenMetaEvent;

    private Dictionary<SceneObject, bool> _gameState = [];
    private Dictionary<SceneObject, bool> _metaObjectState = [];
    private Dictionary<SceneObject, bool> _roomSceneState = [];
    private Scene? _previousActiveScene;
    private SceneState _currentState;

    private enum SceneState { None = 0, Meta = 1, Game = 2 }

    public void OpenCurrentRoom()
    {
        OpenMetaEvent.RaiseEvent();
        LoadMeta();
    }

    public void OpenGallery()
    {
        OpenGalleryEvent.RaiseEvent();
        LoadMeta();
    }

    public void LoadMeta()
    {
        if (_currentState == SceneState.Meta) return;
        _currentState = SceneState.Meta;

        // Every flag is read before anything is switched off.
        List<Scene> gameScenes = [.. Scenes.Open.Where(scene => !MetaData.IsRoom(scene))];
        // Roots and listed objects share one dictionary, so a single Recover brings both back.
        // FlagsOf drops duplicates first, since an object can be in both groups and a repeated key
        // would throw.
        _gameState = SceneExtension.FlagsOf(gameScenes.SelectMany(scene => scene.Roots).Concat(objectsToDisableOnMeta));
        gameScenes.ForEach(scene => scene.Disable());
        foreach (SceneObject listed in objectsToDisableOnMeta) listed.SetActive(false);

        SceneExtension.RecoverObjectChildrenState(_metaObjectState);
        SceneExtension.Recover(_roomSceneState);
    }

    public void LoadGame()
    {
        if (_currentState == SceneState.Game) return;
        _currentState = SceneState.Game;
        OpenGameEvent.RaiseEvent();
        SceneExtension.Recover(_gameState);

        // With no room open this is null: SaveState then gives an empty dictionary and Disable
        // does nothing. The flags are read before the two switch-off calls, or they would be
        // recorded as off.
        Scene? room = Scenes.Open.LastOrDefault(MetaData.IsRoom);
        (_metaObjectState, _roomSceneState) = (Owner.SaveObjectChildrenState(), room.SaveState());
        Owner.DisableObjectChildrenState();
        room.Disable();
        if (_previousActiveScene is not null) Scenes.Active = _previousActiveScene;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene)
    {
        if (!MetaData.IsRoom(scene)) return;
        Log.Info("Room Loaded");
        // The saved flags belong to the objects of an earlier room.
        _roomSceneState = [];
        // When one room follows another, the active scene is a room and is not remembered, so
        // LoadGame still returns to the game's scene.
        if (!MetaData.IsRoom(Scenes.Active)) _previousActiveScene = Scenes.Active;
        Scenes.Active = scene;
        foreach (SceneObject root in scene.Roots) root.Position += Vector3.Right * RoomOffset;
    }
}
