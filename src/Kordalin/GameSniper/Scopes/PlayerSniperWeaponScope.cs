/*
 * Gives scope parts one timed way to go up and down, with two ways of showing the view: an overlay
 * requested through events, or a camera of their own. ActivateScope and DeactivateScope switch the
 * view at once and run the caller's action after a delay. Both use the same sequences, so the
 * latest request cancels the one before it.
 */
namespace Kordalin.GameSniper;

/// <summary>What a scope part does when the sniper looks through it.</summary>
public abstract class PlayerSniperWeaponScope : Base
{
    public const float activationTime = 0.25f;
    public const float deactivationTime = 0.1f;

    public virtual void OnAssembled(PlayerSniperWeapon weapon) => KillSequences();

    public virtual void OnAssembleDestroyed() => KillSequences();

    public abstract float GetFov();

    public abstract bool IsHudScope();

    public abstract void ForceActivateScope();

    public abstract void ForceDeactivateScope();

    public void ActivateScope(Action onActivated)
    {
        // Without this, a scope raised at 0 s and lowered at 0.1 s would finish lowering at 0.2 s,
        // and the raise action would still run at 0.25 s and start the fire.
        KillSequences();
        ForceActivateScope();
        DelaySequence(activationTime, onActivated);
    }

    public void DeactivateScope(Action onDeactivated)
    {
        KillSequences();
        ForceDeactivateScope();
        DelaySequence(deactivationTime, onDeactivated);
    }
}

/// <summary>A scope that zooms the view and draws an overlay.</summary>
public sealed class PlayerSniperWeaponScopeHUD : PlayerSniperWeaponScope
{
    public float fov;
    public SniperScopeType scopeType;

    public override float GetFov() => fov;

    public override bool IsHudScope() => true;

    /// <summary>
    /// Touches no view itself: ScopeHudScreen listens for the event and draws the overlay of this
    /// type.
    /// </summary>
    public override void ForceActivateScope() => GameSniperEvents.HudScopeActivated.Call(scopeType);

    public override void ForceDeactivateScope() => GameSniperEvents.HudScopeDeactivated.Call();
}

/// <summary>A scope that is looked through for real, by a camera behind its model.</summary>
public sealed class PlayerSniperWeaponScopeWorldSpace : PlayerSniperWeaponScope
{
    public required VirtualCamera virtualCamera;

    private BasePointWithParent virtualCameraPoint = null!;

    public override float GetFov() => -1f;

    public override bool IsHudScope() => false;

    public override void ForceActivateScope() => virtualCamera.Owner.SetActive(true);

    public override void ForceDeactivateScope() => virtualCamera.Owner.SetActive(false);

    public override void OnAssembled(PlayerSniperWeapon weapon)
    {
        // Cancels pending actions in place of the base call, and puts the camera back at its own
        // point, switched off, before it is lent to the weapon.
        OnAssembleDestroyed();
        virtualCamera.Owner.SetParent(weapon.GetWorldSpaceSniperScopeCameraParent());
    }

    public override void OnAssembleDestroyed()
    {
        base.OnAssembleDestroyed();
        // While the gun is assembled the camera hangs under the weapon's parent, so it must return
        // to the model or it would be left behind there.
        virtualCameraPoint.Restore(virtualCamera.Owner);
        ForceDeactivateScope();
    }

    protected override void OnCreate() => virtualCameraPoint = new(virtualCamera.Owner);
}
