namespace Content;

/// <summary>The interface from back to front.</summary>
public enum ScreenLayer { TouchPads, Scope, Hud, Lobby, Results, Stores, Counters, PopUps, Tutorial, Flights, Blocker, Fade, Development }

/// <summary>The frame of the main scene, on which each area of the game hangs its managers, its world and its screens.</summary>
public sealed class MainStage
{
    private readonly SceneObject managers;
    private readonly SceneObject worlds;
    private readonly SceneObject[] layers;

    // Everything is created in this order. Nothing is a root of its own, because the rooms switch root cameras and canvases off.
    public MainStage(SceneObject scene)
    {
        SceneObject game = scene.AddChild("Game");
        Cameras = game.AddChild("Cameras");
        Tables = game.AddChild("Weapon tables");
        managers = game.AddChild("Managers");
        worlds = game.AddChild("Worlds");
        Canvas = game.AddCanvas("Canvas");
        Canvas.Add(new CanvasManager());
        layers = [.. Enum.GetNames<ScreenLayer>().Select(name => Canvas.AddScreen(name))];
    }

    public SceneObject Cameras { get; }

    /// <summary>For the tables controller, which has to exist before the part pools and the screens.</summary>
    public SceneObject Tables { get; }

    public SceneObject Canvas { get; }

    /// <summary>Puts a manager on an always active object of its own.</summary>
    public T AddManager<T>(T manager) where T : Component => managers.AddChild(typeof(T).Name).Add(manager);

    /// <summary>An object at the origin that is active only in the global state that the marker stands for.</summary>
    public SceneObject AddWorld<TMarker>(string name)
        where TMarker : IGlobalStateHideable, new()
    {
        SceneObject world = worlds.AddChild(name);
        world.Add(new TMarker());
        return world;
    }

    /// <summary>An object at the origin that no state hides.</summary>
    public SceneObject AddWorld(string name) => worlds.AddChild(name);

    /// <summary>A full-size screen object, in front of those added to the layer before it.</summary>
    public SceneObject AddScreen(ScreenLayer layer, string name) => layers[(int)layer].AddScreen(name);
}
