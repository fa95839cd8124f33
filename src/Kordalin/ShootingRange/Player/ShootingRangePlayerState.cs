namespace Kordalin.ShootingRange;

/// <summary>A state of the range's player.</summary>
public abstract class ShootingRangePlayerState(ShootingRangePlayer host)
{
    protected readonly ShootingRangePlayer host = host;

    protected IShootingRangeWeapon Weapon => host.GetShootingRangeWeapon();

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    public virtual void OnUpdate() { }

    public abstract void ApplySlideInput(Vector2 slide);
}

/// <summary>Away from the firing line, without a gun.</summary>
public sealed class ShootingRangePlayerStateDisabled(ShootingRangePlayer player) : ShootingRangePlayerState(player)
{
    public override void OnEnter()
    {
        Weapon.DestroyWeaponFromAssemble();
        host.Deactivate();
    }

    public override void OnExit() => host.Activate();

    public override void ApplySlideInput(Vector2 slide) { }
}

/// <summary>Takes up the gun and faces down the range.</summary>
public sealed class ShootingRangePlayerStateWaitForStart(ShootingRangePlayer player) : ShootingRangePlayerState(player)
{
    private const float TurnSeconds = 0.4f;

    public override void OnEnter()
    {
        Weapon.FetchWeaponFromAssemble(host.Owner);
        host.Sequence(host.RotateLocal(Quaternion.Identity, TurnSeconds));
    }

    // A try that starts during the turn would otherwise aim about a slanted rest pose.
    public override void OnExit() => host.KillSequences(complete: true);

    public override void ApplySlideInput(Vector2 slide) { }
}

/// <summary>Keeps the last aim while the result is shown.</summary>
public sealed class ShootingRangePlayerStateFinished(ShootingRangePlayer player) : ShootingRangePlayerState(player)
{
    public override void ApplySlideInput(Vector2 slide) { }
}
