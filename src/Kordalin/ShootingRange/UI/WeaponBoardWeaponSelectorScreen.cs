/*
 * Keeps one of two play buttons, the plain one or the one that costs an advertisement, over a
 * point in the 3D scene. A request event names the point, and ShowButton remembers it with the
 * button and shows the screen. OnLateUpdate then moves the button each frame to follow the point.
 * Changing or leaving the boards hides the screen, which also makes Play do nothing.
 */
namespace Kordalin.ShootingRange.UI;

/// <summary>The play button that floats by the selected gun.</summary>
public sealed class WeaponBoardWeaponSelectorScreen : CanvasElement
{
    public required BaseButton playShootingRangeButton;
    public required BaseButton playShootingRangeAdsButton;

    private BaseButton? currentPlayButton;
    private SceneObject? playButtonTargetPoint;

    public override void Subscribe()
    {
        ShootingRangeEvents.RequestPlayShootingRangeButtonShowAtBoards += point => ShowButton(playShootingRangeButton, point);
        ShootingRangeEvents.RequestPlayShootingRangeAdsButtonShowAtBoards += point => ShowButton(playShootingRangeAdsButton, point);
        ShootingRangeEvents.FocusedOnBoards += InstantShow;
        ShootingRangeEvents.SelectedBoardChanged += InstantHide;
        ShootingRangeEvents.UnfocusedFromBoards += InstantHide;
        ShootingRangeEvents.BoardsDestroyed += InstantHide;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        playShootingRangeButton.onClick += Play;
        // Play is handed over as the callback, so the switch to shooting waits until the
        // monetization manager calls it.
        playShootingRangeAdsButton.onClick += () => HalvexMonetizationManager.GetInstance()
            .ShowRewardedWithSkipItsFeature(HalvexMonetizationManager.ShootingRange_TryWeapon, playShootingRangeAdsButton.GetPosition(), Play);
    }

    protected override void OnLateUpdate() => PlaceButton();

    // A reward can come a moment after its request, when the player may have left or changed the board.
    private void Play()
    {
        if (IsShown()) GlobalGameManager.GetInstance().GetShootingRangeState().SwitchToShootingRange();
    }

    private void ShowButton(BaseButton button, SceneObject point)
    {
        (currentPlayButton, playButtonTargetPoint) = (button, point);
        // Exactly one button stays active, since both are compared with the same argument.
        playShootingRangeButton.Owner.SetActive(button == playShootingRangeButton);
        playShootingRangeAdsButton.Owner.SetActive(button == playShootingRangeAdsButton);
        InstantShow();
        // Placed at once, so the button isn't seen at its former point until the next late update.
        PlaceButton();
    }

    private void PlaceButton()
    {
        // There is no point until the first request, and FocusedOnBoards can show the screen
        // before that.
        if (playButtonTargetPoint is { } point)
        {
            currentPlayButton?.SetPosition(GetRectWorldSpacePositionFromWorldSpacePoint(point.Position));
        }
    }
}
