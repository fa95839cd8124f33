using Content.Publisher;
using Content.Screens;
using Content.Settings;

namespace Content;

/// <summary>Boots the game. The host then steps the frame loop.</summary>
public static class Game
{
    public const string Title = "Kordalin";

    /// <summary>An A/B number in which the shooting range is open.</summary>
    public const int DefaultVariant = 3;

    public static void Start(HostSettings settings, int variant = DefaultVariant)
    {
        FrameLoop.Start(settings);
        ShippedAssets.Register();
        StartServices(variant);
        OpenScenes();
    }

    /// <summary>Starts what lives for the whole run. The assets must have been registered.</summary>
    public static void StartServices(int variant)
    {
        LocalPublisher.Install(variant);
        SaveFailureNotice.Install();
        AutoLoader.LoadAutoLoadableObjects();
    }

    /// <summary>Opens the loading scene, which brings in the main one.</summary>
    public static void OpenScenes()
    {
        Scenes.Register(LoadingScene.Path, LoadingScene.Build);
        Scenes.Register(MainScene.Path, MainScene.Build);
        foreach (RoomPlan room in RoomPlans.All) Scenes.Register(room.ScenePath, room.Build);
        Scenes.Loaded += scene => Log.Info($"Opened {scene.Path}");
        Scenes.LoadNow(0);
    }
}
