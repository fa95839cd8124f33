/*
 * Looks pools up by runtime type in a table that Load fills, so Load has to run before any
 * retrieval or return. Retrieving takes a copy, lets the caller prepare it, then hands it out,
 * which activates it and runs its hooks.
 */
namespace Quorvin.Pool;

/// <summary>One pool for each exact type of <see cref="PoolableElement"/> on the root of a template in the asset library.</summary>
public static partial class PoolsManager
{
    private static readonly Dictionary<Type, Pool> pools = [];

    /// <param name="preCreate">Sets the copy up while it is still inactive.</param>
    public static T RetrieveElement<T>(Action<T>? preCreate = null)
        where T : PoolableElement
    {
        // Throws when no template has exactly this type; asking for a base class of a pooled type
        // fails too.
        Pool pool = pools[typeof(T)];
        var element = (T)pool.Take();
        preCreate?.Invoke(element);
        pool.HandOut(element);
        return element;
    }

    public static PoolableElement RetrieveElement(Type type, Action<PoolableElement>? preCreate = null)
    {
        Pool pool = pools[type];
        PoolableElement element = pool.Take();
        // Runs before the hand-out, so Subscribe and OnRetrieved already see the values set here.
        preCreate?.Invoke(element);
        pool.HandOut(element);
        return element;
    }

    public static void ReturnElement(PoolableElement element) => pools[element.GetType()].ReturnElement(element);

    public static void ReturnAllElements()
    {
        foreach (Pool pool in pools.Values) pool.ReturnAllElements();
    }

    /// <summary>
    /// Does nothing for a pool whose flag opts out of bulk returns.
    /// </summary>
    public static void ReturnElements(Type type) => pools[type].ReturnAllElements();

    public static List<PoolableElement> GetActiveElements(Type type) => pools[type].GetActiveElements();

    internal static void Load()
    {
        pools.Clear();
        foreach (SceneObject template in AssetLibrary.Templates)
        {
            if (template.Get<PoolableElement>() is not { } prefab) continue;
            Type type = prefab.GetType();
            // Templates of the same type share one pool, which picks among them at random.
            if (!pools.TryGetValue(type, out Pool? pool)) pools[type] = pool = new Pool(type);
            pool.AddElementPrefab(prefab);
        }
    }
}
