/*
 * Waits for the rooms' SDK to be ready, then listens for passive earnings and pays them out as
 * coins.
 */
using Ambrel.Meta;

namespace Kordalin.Global;

/// <summary>Turns the earnings collected in the rooms into coins.</summary>
public sealed class MetaCoinsRewardScreen : CanvasElement
{
    public required SceneObject flyCoinsPosition;

    public override void Subscribe()
    {
        GlobalEvents.ScenePostLoadedAfterSplash += Show;
        AmbrelSDK.Api.AddOnReadyListener(() => AmbrelSDK.Api.AddOnPassiveEarningsReceived(Pay));
    }

    private void Pay(int count)
    {
        // Saved without notice, so that the counter climbs with the burst and does not jump ahead.
        CoinsManager.GetInstance().IncreaseCoinsWithoutNotify(count);
        CoinsManager.GetInstance().RequestCoinsPickUpAnimationFrom(flyCoinsPosition.Position, count);
    }
}
