using Kordalin.Publisher;

namespace Kordalin.Global;

/// <summary>Fills the loading bar while it waits for the publisher and loads the main scene, then starts the game behind it.</summary>
public sealed class ScreenLoader : Base
{
    private const int MainSceneIndex = 1;
    private const float CreepSpeed = 0.3f;

    public required IProgressBar progressBar;
    public float loadTimeBeforeScene = 1f;
    public float loadTimeAfterScene = 2f;

    /// <summary>How far the bar may run on while the scene is still loading, in seconds.</summary>
    public float maxSceneLoadTime = 0.4f;

    private bool isHalvexAnalyticsReady;
    private int sceneLoadedTimes;

    internal static void RaiseAfterSplashEvents()
    {
        GlobalEvents.ScenePreLoadedAfterSplash.Call();
        GlobalEvents.SceneLoadedAfterSplash.Call();
        GlobalEvents.ScenePostLoadedAfterSplash.Call();
    }

    protected override void OnCreate() => PublisherSdk.Api.Ready += OnTessalineReady;

    protected override void OnEnable() => Events.SceneLoaded += OnSceneLoaded;

    protected override void OnStart() => PublisherSdk.Api.Initialize();

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.SceneLoaded -= OnSceneLoaded;
    }

    private void OnTessalineReady() => isHalvexAnalyticsReady = true;

    // The first notice is of the loading scene itself, the second of the main scene.
    private void OnSceneLoaded()
    {
        int earlierLoads = sceneLoadedTimes++;
        if (earlierLoads == 0) StartRoutine(LoadMainSceneCoroutine());
        else if (earlierLoads == 1) RaiseAfterSplashEvents();
    }

    private void SetProgress(float passedTime) => progressBar.SetProgress01(passedTime / (loadTimeAfterScene + loadTimeBeforeScene));

    private IEnumerator<Wait> LoadMainSceneCoroutine()
    {
        float time = 0f;
        while (!isHalvexAnalyticsReady)
        {
            SetProgress(time = MathF.Min(time + CreepSpeed * Clock.DeltaTime, loadTimeBeforeScene));
            yield return Wait.Frame;
        }

        while (time < loadTimeBeforeScene)
        {
            SetProgress(time += Clock.DeltaTime);
            yield return Wait.Frame;
        }

        SceneOperation load = Scenes.LoadAdditive(MainSceneIndex);
        while (!load.IsDone)
        {
            if (time < loadTimeBeforeScene + maxSceneLoadTime) SetProgress(time += Clock.DeltaTime);
            yield return Wait.Frame;
        }

        while (time < loadTimeBeforeScene + loadTimeAfterScene)
        {
            SetProgress(time += Clock.DeltaTime);
            yield return Wait.Frame;
        }

        Owner.Destroy();
    }
}
