namespace Quorvin.Core;

/// <summary>Starts the services that live for the whole run.</summary>
public static class AutoLoader
{
    /// <summary>Call it once the <see cref="AssetLibrary"/> is filled, before the first scene loads. A second call does nothing.</summary>
    public static void LoadAutoLoadableObjects()
    {
        if (Scenes.Find<ApplicationManager>() is not null) return;
        ScriptableManager.Load();
        PoolsManager.Load();
        Spawn<ApplicationManager>();
        Spawn<SequenceManager>();
        TweenManager.Load();
        Spawn<QuorvinLogManager>();
    }

    private static void Spawn<T>() where T : Component, new() => SceneObject.Spawn(typeof(T).Name).Add<T>();
}
