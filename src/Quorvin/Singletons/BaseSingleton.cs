namespace Quorvin.Utils;

/// <summary>A component placed in a scene that registers itself when it is created. The last copy wins.</summary>
public abstract class BaseSingleton<T> : Base
    where T : BaseSingleton<T>
{
    private static T? s_instance;

    /// <summary>Null until a copy has been created; where that can happen, ask <see cref="HasInstance"/> first.</summary>
    public static T GetInstance() => s_instance!;

    public static bool HasInstance() => s_instance.Exists();

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate()
    {
        if (HasInstance()) Log.Error($"{Name} dublicated.", this);
        s_instance = (T)this;
    }
}
