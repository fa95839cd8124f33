namespace Quorvin.Pool;

/// <summary>A component whose copies <see cref="PoolsManager"/> hands out and takes back.</summary>
public abstract class PoolableElement : Base
{
    public virtual void Subscribe() { }

    public virtual void Unsubscribe() { }

    public virtual void OnRetrieved() { }

    public virtual void OnReturned() { }

    public virtual bool IsReturnToPoolWithAllElements() => true;
}
