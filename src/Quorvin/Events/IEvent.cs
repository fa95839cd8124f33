namespace Quorvin;

/// <summary>The base of every event.</summary>
public abstract class IEvent(string name)
{
    public readonly string name = name;

    /// <summary>Reports a duplicate subscription to the log; nothing is thrown.</summary>
    public void ThrowSubscribeException() => Log.Exception(new InvalidOperationException($"Event duplicate subscription detected: {name}"));
}
