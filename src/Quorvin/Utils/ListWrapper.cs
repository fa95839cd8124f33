namespace Quorvin.Utils;

/// <summary>The stored form of a list.</summary>
public sealed class ListWrapper<T>
{
    public List<T> list = [];

    public ListWrapper() { }

    public ListWrapper(IEnumerable<T> values) => list = [.. values];
}
