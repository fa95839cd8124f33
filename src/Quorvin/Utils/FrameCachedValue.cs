namespace Quorvin.Utils;

/// <summary>A value computed at most once a frame. Before the first frame it is the type's default.</summary>
public abstract class FrameCachedValue<T>
{
    private int cachedFrameCount;
    private T cachedValue = default!;

    public T GetValue()
    {
        if (cachedFrameCount == Clock.FrameCount) return cachedValue;
        cachedFrameCount = Clock.FrameCount;
        return cachedValue = CalculateValue();
    }

    protected abstract T CalculateValue();
}
