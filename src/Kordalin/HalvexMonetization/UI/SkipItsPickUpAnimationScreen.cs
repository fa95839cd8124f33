/*
 * Starts the burst when a skip-it pick-up is requested, and passes the base screen's counter
 * update on as an event carrying softCurrencyMoveToTime.
 */
namespace Kordalin.HalvexMonetization;

/// <summary>The burst of skip-its.</summary>
public sealed class SkipItsPickUpAnimationScreen : SoftCurrencyPickUpAnimationScreen
{
    public override void Subscribe() => HalvexMonetizationEvents.RequestSkipItsPickUpAnimationFrom += BurstFrom;

    protected override void RequestSoftCurrencyUpdateToActual() =>
        HalvexMonetizationEvents.RequestSkipItsCounterUpdateToActual.Call(softCurrencyMoveToTime);
}
