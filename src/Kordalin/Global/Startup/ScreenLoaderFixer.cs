/*
 * Does the work of ScreenLoader when the scene has none: on a scene-loaded notice it initialises
 * the publisher and raises the after-splash events, which take GlobalGameManager to the lobby.
 */
using Kordalin.Publisher;

namespace Kordalin.Global;

/// <summary>Starts the game when the main scene is opened without the loading scene.</summary>
public sealed class ScreenLoaderFixer : Base
{
    private bool isSceneLoaded;

    public static bool HasLoaderOnScene() => Scenes.Find<ScreenLoader>() is not null;

    /// <summary>
    /// A loader found here rules this object out for good, even after that loader has destroyed
    /// itself.
    /// </summary>
    protected override void OnCreate() => isSceneLoaded = HasLoaderOnScene();

    protected override void OnEnable() => Events.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded()
    {
        if (isSceneLoaded || HasLoaderOnScene()) return;
        isSceneLoaded = true;
        PublisherSdk.Api.Initialize();
        ScreenLoader.RaiseAfterSplashEvents();
    }
}
