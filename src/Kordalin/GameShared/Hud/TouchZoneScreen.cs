namespace Kordalin.GameShared;

/// <summary>Holds the touch pad, for as long as a level or the range is on screen.</summary>
public sealed class TouchZoneScreen : CanvasElement
{
    public override void Subscribe()
    {
        foreach (PlayModeEvents mode in PlayModeEvents.AllModes)
        {
            mode.EnterGameState += InstantShow;
            mode.ExitGameState += InstantHide;
        }
        ShootingRangeEvents.EnterShootingRangeState += InstantShow;
        ShootingRangeEvents.ExitShootingRangeState += InstantHide;
    }
}
