namespace Quorvin.Utils;

/// <summary>A value computed on first demand and kept for good.</summary>
public abstract class OnceCachedValue<T>
{
    private bool isCached;
    private T cachedValue = default!;

    public T GetValue()
    {
        if (isCached) return cachedValue;
        isCached = true;
        return cachedValue = CalculateValue();
    }

    protected abstract T CalculateValue();
}
