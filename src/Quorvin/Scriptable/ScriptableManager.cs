namespace Quorvin.Scriptable;

/// <summary>The registry of settings assets: one for each exact type, taken from the <see cref="AssetLibrary"/> at start-up.</summary>
public static class ScriptableManager
{
    private static readonly Dictionary<Type, IAutoLoadableScriptable> scriptables = [];
    private static bool isInitialized;

    /// <summary>Before start-up, as when content is being built, this searches the library instead.</summary>
    public static T GetScriptableObject<T>()
        where T : IAutoLoadableScriptable =>
        (isInitialized ? (T?)scriptables.GetValueOrDefault(typeof(T)) : AssetLibrary.All<T>().FirstOrDefault())
        ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} among the settings assets.");

    internal static void Load()
    {
        scriptables.Clear();
        isInitialized = true;
        foreach (IAutoLoadableScriptable asset in AssetLibrary.All<IAutoLoadableScriptable>())
        {
            if (!scriptables.TryAdd(asset.GetType(), asset))
            {
                throw new InvalidOperationException($"There is more than one {asset.GetType().Name} among the settings assets.");
            }
        }
    }
}
