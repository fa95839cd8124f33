namespace Quorvin.Utils;

/// <summary>The stored form of an array.</summary>
public sealed class ArrayWrapper<T>
{
    public T[] array = [];
}
