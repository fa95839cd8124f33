namespace Kordalin;

/// <summary>A copy that is told when its <see cref="PrefabsPool{T}"/> hands it out and takes it back.</summary>
public interface IPrefabPoolElement
{
    void OnRetrievedFromPool();

    void OnReturnedToPool();
}

/// <summary>A <see cref="PrefabsSimplePool{T}"/> that calls its copies' hooks.</summary>
public sealed class PrefabsPool<T>(T sourcePrefab) : PrefabsSimplePool<T>(sourcePrefab)
    where T : Component, IPrefabPoolElement
{
    public override T RetrieveElement()
    {
        T element = base.RetrieveElement();
        element.OnRetrievedFromPool();
        return element;
    }

    public override void ReturnElement(T element)
    {
        base.ReturnElement(element);
        element.OnReturnedToPool();
    }
}
