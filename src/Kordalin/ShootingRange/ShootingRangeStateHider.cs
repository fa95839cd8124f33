namespace Kordalin.ShootingRange;

/// <summary>Marks an object that belongs to the shooting range.</summary>
public sealed class ShootingRangeStateHideable : IGlobalStateHideable;

/// <summary>Shows and hides the objects of the shooting range.</summary>
public sealed class ShootingRangeStateHider : IGlobalStateHider<ShootingRangeStateHideable>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ShowBetween(ShootingRangeEvents.EnterShootingRangeState, ShootingRangeEvents.ExitShootingRangeState);
    }
}
