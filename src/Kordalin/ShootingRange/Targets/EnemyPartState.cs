/*
 * Defines how a part answers a bullet in each state, with the disabled and alive states alongside
 * the base. The disabled state turns the collider off, and the alive state turns it on, lowers the
 * hit points and ends in Die.
 */
namespace Kordalin.ShootingRange;

/// <summary>A state of a target's part.</summary>
public abstract class EnemyPartState(EnemyPart host)
{
    protected readonly EnemyPart host = host;

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    /// <summary>Gives the damage absorbed, which in every state is all of it.</summary>
    public virtual float OnInteractedWithBullet(PlayerWeaponBullet bullet) => bullet.Damage;
}

/// <summary>Cannot be hit.</summary>
public sealed class EnemyPartStateDisabled(EnemyPart part) : EnemyPartState(part)
{
    public override void OnEnter() => host.detectionCollider.Enabled = false;
}

/// <summary>Takes damage.</summary>
public sealed class EnemyPartStateAlive(EnemyPart part) : EnemyPartState(part)
{
    public override void OnEnter()
    {
        // Taken once the target has flipped up, so the pieces later appear in the standing pose
        // even if the part has wobbled since.
        host.startGlobalPositionY = host.Owner.Position.Y;
        host.startGlobalRotation = host.Owner.Rotation;
        host.detectionCollider.Enabled = true;
        foreach (EnemyPart other in host.automaticallyDieWithParts) other.onDead += DieWith;
    }

    public override void OnExit()
    {
        // Undoes the subscriptions of OnEnter, which would otherwise pile up with each showing.
        foreach (EnemyPart other in host.automaticallyDieWithParts) other.onDead -= DieWith;
    }

    public override float OnInteractedWithBullet(PlayerWeaponBullet bullet)
    {
        float damage = bullet.Damage;
        host.hpController.DecreaseHp(damage);
        // Raised before a possible Die, so the target still wobbles from the hit that breaks the
        // part.
        host.onHit?.Invoke(host);
        if (host.hpController.IsHpBelowZero()) host.Die();
        return damage;
    }

    private void DieWith(EnemyPart other) => host.Die();
}
