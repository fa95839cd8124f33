namespace Kordalin.GameShared;

/// <summary>A pooled bullet that flies straight at the current mode's speed and meets nothing on the way.</summary>
public abstract class Bullet : Base, IPrefabPoolElement
{
    public required Trail trail;

    public virtual void OnRetrievedFromPool() => trail.Clear();

    public virtual void OnReturnedToPool() => trail.Clear();

    /// <summary>A bullet that goes back to its pool early never arrives.</summary>
    protected void Fly(Vector3 from, Vector3 to, Action onArrived)
    {
        SetPosition(from);
        Owner.LookAt(to);
        trail.Clear();
        Sequence(Move(to, Vector3.Distance(from, to) / GameGlobalReferencesManager.GetBulletSpeed())).AppendCallback(onArrived);
    }
}
