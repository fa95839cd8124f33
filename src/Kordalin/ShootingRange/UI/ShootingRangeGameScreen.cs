/*
 * Accompanies a running try, from its start event until it finishes, is reset or the range is
 * left. While shown it tracks the magazine and pulses the aim mark at each shot, and its replay
 * button hands over to the flow manager.
 */
namespace Kordalin.ShootingRange.UI;

/// <summary>The aim mark, the magazine and the replay button of a try.</summary>
public sealed class ShootingRangeGameScreen : CanvasElement
{
    private const float PulseScale = 1.1f;
    private const float PulseHalfSeconds = 0.05f;

    public required WeaponMagazineIndicator weaponMagazineIndicator;
    public required BaseButton replayButton;
    public required Base aimHUD;

    public override void Subscribe()
    {
        ShootingRangeEvents.StartPlayShootingRange += Show;
        ShootingRangeEvents.FinishPlayShootingRange += Hide;
        ShootingRangeEvents.ResetPlayShootingRange += Hide;
        ShootingRangeEvents.LeaveShootingRange += InstantHide;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        replayButton.onClick += () => ShootingRangeFlowManager.GetInstance().ReplayGame();
    }

    protected override void OnStartShowing()
    {
        IShootingRangeWeapon gun = ShootingRangePlayerManager.GetInstance().GetPlayer().GetShootingRangeWeapon();
        // A weapon with a scope gets no aim mark, which also keeps PulseAim from doing anything.
        aimHUD.Owner.SetActive(gun.GetShootingRangeWeaponType() != ShootingRangeWeaponType.WithScope);
        // A pulse cut off by the last hiding may have left the mark enlarged.
        aimHUD.SetScale(1f);
        weaponMagazineIndicator.StartTrackWeaponMagazine();
        GameEvents.WeaponShoot += PulseAim;
    }

    protected override void OnStartHiding()
    {
        weaponMagazineIndicator.StopTrackWeaponMagazine();
        GameEvents.WeaponShoot -= PulseAim;
    }

    private void PulseAim()
    {
        // Shots during a pulse are skipped: one pulse lasts 0.1 s, so a shot 0.04 s after the last
        // does not restart it.
        if (!aimHUD.Owner.IsActive || aimHUD.IsAnySequenceRunning()) return;
        aimHUD.Sequence(
            aimHUD.Scale(PulseScale, PulseHalfSeconds).WithEase(Ease.InSine), aimHUD.Scale(1f, PulseHalfSeconds).WithEase(Ease.InSine));
    }
}
