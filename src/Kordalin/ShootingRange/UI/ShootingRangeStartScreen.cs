namespace Kordalin.ShootingRange.UI;

/// <summary>Waits at the firing line for the tap that starts a try.</summary>
public sealed class ShootingRangeStartScreen : SlidingExitScreen
{
    public required BaseButton exitShootingRangeButton;
    public required Base tutorialHolder;

    protected override BaseButton Exit => exitShootingRangeButton;

    public override void Subscribe()
    {
        ShootingRangeEvents.ReadyToPlayShootingRange += Show;
        ShootingRangeEvents.StartPlayShootingRange += Hide;
        ShootingRangeEvents.UnfocusedFromShootingRange += Hide;
        ShootingRangeEvents.LeaveShootingRange += InstantHide;
    }

    protected override void Leave() => GlobalGameManager.GetInstance().GetShootingRangeState().SwitchToWeaponBoards();

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        Events.PointerDown += StartGame;
    }

    protected override void OnStartHiding()
    {
        base.OnStartHiding();
        tutorialHolder.Sequence(tutorialHolder.Scale(0f, hideTime).WithEase(Ease.InSine));
        Events.PointerDown -= StartGame;
    }

    // The hint's tween runs on scaled time and could be cut off just short of its end.
    protected override void OnFinishHiding() => tutorialHolder.KillSequences(complete: true);

    private static void StartGame() => ShootingRangeFlowManager.GetInstance().StartGame();
}
