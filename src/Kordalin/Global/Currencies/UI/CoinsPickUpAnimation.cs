/*
 * Starts the shared icon burst when coins are to be shown flying, and asks the coin counter to
 * catch up.
 */
namespace Kordalin.Global;

/// <summary>The burst of coins.</summary>
public sealed class CoinsPickUpAnimation : SoftCurrencyPickUpAnimationScreen
{
    public override void Subscribe()
    {
        GlobalEvents.RequestCoinsPickUpAnimationFrom += BurstFrom;
        GlobalEvents.RequestCoinsPickUpAnimationFromTo += BurstFromTo;
    }

    public override void Unsubscribe()
    {
        GlobalEvents.RequestCoinsPickUpAnimationFrom -= BurstFrom;
        GlobalEvents.RequestCoinsPickUpAnimationFromTo -= BurstFromTo;
    }

    /// <summary>
    /// The count-up lasts 0.6 seconds, as long as an icon's last flight.
    /// </summary>
    protected override void RequestSoftCurrencyUpdateToActual() => GlobalEvents.RequestCoinsUpdateToActual.Call(softCurrencyMoveToTime);
}
