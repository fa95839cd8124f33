/*
 * Shows the skip-it balance and flies one skip-it to the place where it is spent. Subscribe ties
 * visibility to the rest of the game: settings and weapon tables hide the counter, while the
 * assemble state, a level reset, opened rooms and the skin store bring it back if the feature is
 * on. FlyTo is subscribed from OnStartShowing to OnStartHiding, so a use requested while the
 * counter is hidden has no flight.
 */
using Ambrel.Meta;
using Kordalin.Skin;

namespace Kordalin.HalvexMonetization;

/// <summary>The skip-it counter, shown only while that feature is on.</summary>
public sealed class SkipItsScreen : SoftCurrencyScreen
{
    private static readonly Vector2 FlightBend = new(-150f, 0f);

    public required Base flyingSkipIt;
    public required SceneObject flyingSkipItStartPoint;

    public override void Subscribe()
    {
        HalvexMonetizationEvents.SkipItsCountChanged += OnCoinsCountChanged;
        HalvexMonetizationEvents.RequestSkipItsCounterUpdateToActual += OnRequestCoinsUpdateToActual;
        GlobalEvents.SettingsPopUpShown += Hide;
        GlobalEvents.SettingsPopUpHidden += ShowIfAvailable;
        AssembleEvents.EnterAssembleState += ShowIfAvailable;
        GameEvents.GlobalGameAfterGenerationReset += ShowIfAvailable;
        AmbrelSDK.Api.WhenRoomsOpen(ShowIfAvailable);
        WeaponTableEvents.EnterWeaponTableState += Hide;
        SkinEvents.SkinStoreShown += ShowIfAvailable;
        SkinEvents.SkinStoreStartHidden += HideInWeaponTables;
    }

    protected override PrefstoreSoftCurrencyManager GetSoftCurrencyManager() => SkipItManager.GetInstance();

    protected override void OnStartShowing()
    {
        // The flyer is in view during flights only, so it is put away before FlyTo can be called.
        flyingSkipIt.Deactivate();
        HalvexMonetizationEvents.RequestSkipItUseAnimation += FlyTo;
    }

    protected override void OnStartHiding() => HalvexMonetizationEvents.RequestSkipItUseAnimation -= FlyTo;

    private void ShowIfAvailable()
    {
        // With the feature off the events still arrive, but the screen is left as it is.
        if (ABTestManager.IsSkipItsAvailable()) OnReset();
    }

    // The store also opens over other states, where the counter stays.
    private void HideInWeaponTables()
    {
        if (GlobalGameManager.GetInstance().IsWeaponTablesState()) Hide();
    }

    private void FlyTo(Vector3 target, float duration)
    {
        flyingSkipIt.Activate();
        flyingSkipIt.SetScale(1f);
        // Placed at the target just to read that point in anchored coordinates, which the moves
        // below need, and then put back at the start.
        flyingSkipIt.SetPosition(target);
        Vector2 end = flyingSkipIt.GetAnchoredPosition();
        flyingSkipIt.SetPosition(flyingSkipItStartPoint.Position);
        // Half way between the ends, pushed aside by FlightBend: from (400, 0) to (0, 600) it is
        // (200, 300) + (-150, 0) = (50, 300).
        Vector2 middle = (flyingSkipIt.GetAnchoredPosition() + end) / 2f + FlightBend;

        // Paired with the hide request in OnFinish, so the blocking screen is asked for only
        // during the flight.
        GlobalEvents.RequestBlockingScreenShow.Call();
        // InSine starts slowly and OutSine ends slowly, so the flyer passes the bend without
        // stopping; a duration of 1 gives each leg 0.5.
        flyingSkipIt.Sequence(
            flyingSkipIt.MoveAnchored(middle, duration / 2f).WithEase(Ease.InSine),
            flyingSkipIt.MoveAnchored(end, duration / 2f).WithEase(Ease.OutSine),
            OnFinish(() =>
            {
                flyingSkipIt.Deactivate();
                GlobalEvents.RequestBlockingScreenHide.Call();
            }));
    }
}
