namespace Quorvin.Scriptable;

/// <summary>A field that fetches a settings asset on first use and keeps it.</summary>
public sealed class AutoInitializableScriptable<T>
    where T : IAutoLoadableScriptable
{
    private T? cachedSettings;

    public T reference => cachedSettings ??= ScriptableManager.GetScriptableObject<T>();
}
