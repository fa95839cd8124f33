namespace Kordalin;

/// <summary>A pool of copies of one template, made by the component that uses it. The copy returned last is handed out first.</summary>
[NotCopied]
public class PrefabsSimplePool<T>(T sourcePrefab)
    where T : Component
{
    private static SceneObject? poolsHolder;

    private readonly Stack<T> elementsInPool = [];
    private readonly List<T> elementsOutOfPool = [];
    private readonly SceneObject elementsHolder = PoolsHolder.AddChild($"pool.{typeof(T).Name}.{sourcePrefab.Name}");

    private static SceneObject PoolsHolder => poolsHolder = poolsHolder.OrNull() ?? SceneObject.Spawn("pools");

    public virtual T RetrieveElement()
    {
        if (!elementsInPool.TryPop(out T? element)) element = Template.Copy(sourcePrefab, elementsHolder);
        elementsOutOfPool.Add(element);
        element.Owner.SetActive(true);
        return element;
    }

    public virtual void ReturnElement(T element)
    {
        elementsOutOfPool.Remove(element);
        elementsInPool.Push(element);
        element.Owner.SetActive(false);
        element.Owner.SetParent(elementsHolder);
    }

    public void ReturnAllElements()
    {
        // Copies may have gone down with whatever they were parented to.
        elementsOutOfPool.RemoveAll(element => element.IsDestroyed);
        while (elementsOutOfPool.Count > 0) ReturnElement(elementsOutOfPool[^1]);
    }

    public SceneObject GetPoolsHolder() => PoolsHolder;
}
