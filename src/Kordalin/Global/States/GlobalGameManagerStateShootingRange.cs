/*
 * Runs the shooting range by switching between two views, the weapon boards and the firing line.
 * Entering announces the state, then builds the boards and the flow; leaving undoes this in
 * reverse, with the flow left before its boards are destroyed.
 */
using Kordalin.ShootingRange;

namespace Kordalin.Global;

/// <summary>The shooting range, with its weapon boards and its firing line.</summary>
public sealed class GlobalGameManagerStateShootingRange(GlobalGameManager host) : GlobalGameManagerState(host)
{
    private static ShootingRangeBoardsManager Boards => ShootingRangeBoardsManager.GetInstance();

    private static ShootingRangeFlowManager Flow => ShootingRangeFlowManager.GetInstance();

    public override void OnEnter()
    {
        ShootingRangeEvents.EnterShootingRangeState.Call();
        Boards.InitializeBoards();
        Flow.Initialize();
    }

    public override void OnExit()
    {
        base.OnExit();
        Flow.LeaveShootingRange();
        Boards.DestroyBoards();
        ShootingRangeEvents.ExitShootingRangeState.Call();
    }

    public void SwitchToShootingRange()
    {
        Boards.UnfocusFromBoards();
        Flow.FocusOnShootingRange(null);
    }

    /// <summary>
    /// FocusOnBoards is passed as a callback, so Flow decides when the boards take over.
    /// </summary>
    public void SwitchToWeaponBoards() => Flow.UnfocusFromShootingRange(Boards.FocusOnBoards);
}
