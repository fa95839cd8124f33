/*
 * Appears when a level starts or a revive is accepted, and disappears when play is interrupted,
 * ends or is reset. Showing starts tracking in the three widgets and hiding stops it, so they
 * listen to the player only while the screen is up.
 */
namespace Kordalin.GameShared;

/// <summary>The head-up display of a running level.</summary>
public sealed class GameScreen : CanvasElement
{
    public required WeaponMagazineIndicator weaponMagazineIndicator;
    public required PlayerHpView playerHpView;
    public required PlayerHpDamageField damageField;

    public override void Subscribe()
    {
        GameEvents.GlobalGameStart += InstantShow;
        GameEvents.ReviveAccepted += InstantShow;
        GameEvents.StartWaitForSkipOrReviveResponse += InstantHide;
        GameEvents.GlobalGameFail += InstantHide;
        GameEvents.GlobalGameWin += InstantHide;
        GameEvents.GlobalGameAfterGenerationReset += InstantHide;
        GameEvents.GlobalGameExitState += InstantHide;
    }

    public void Click_Replay()
    {
        GlobalEvents.RequestClickSound.Call();
        GlobalGameManager.GetInstance().RequestGameReset();
    }

    /// <summary>
    /// The widgets look up the player's weapon and hit points now, so both must exist by this
    /// point.
    /// </summary>
    protected override void OnStartShowing()
    {
        weaponMagazineIndicator.StartTrackWeaponMagazine();
        playerHpView.StartTrack();
        damageField.StartTrack();
    }

    /// <summary>
    /// Mirrors OnStartShowing; a widget missing here would keep its handlers on the player it
    /// tracked.
    /// </summary>
    protected override void OnStartHiding()
    {
        weaponMagazineIndicator.StopTrackWeaponMagazine();
        playerHpView.StopTrack();
        damageField.StopTrack();
    }
}
