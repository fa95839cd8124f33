namespace Quorvin.Utils;

/// <summary>A component that is found in the scenes, or made, on first access. The first copy wins.</summary>
public abstract class BaseAutoloadableSingleton<T> : Base
    where T : BaseAutoloadableSingleton<T>
{
    private static T? s_Instance;

    public static T Instance => s_Instance = s_Instance.OrNull() ?? Scenes.Find<T>() ?? Create();

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate()
    {
        if (!s_Instance.Exists())
        {
            s_Instance = (T)this;
        }
        else if (s_Instance != this)
        {
            Log.Error($"Found one more singleton {Name} and destroying it.\nFirst initialized was {s_Instance.Name}", this);
            Owner.Destroy();
        }
    }

    // A new() constraint would shut out every class that has required fields.
    private static T Create() => SceneObject.Spawn(typeof(T).Name).Add(Activator.CreateInstance<T>());
}
