/*
 * Shows the tables after announcing the lobby and hides them before announcing its end; entering
 * also resets the revive state.
 */
namespace Kordalin.Global;

/// <summary>The lobby ring of weapon tables.</summary>
public sealed class GlobalGameManagerStateWeaponTables(GlobalGameManager host) : GlobalGameManagerState(host)
{
    public override void OnEnter()
    {
        WeaponTableEvents.EnterWeaponTableState.Call();
        Tables.ShowTables();
        ReviveManager.GetInstance().OnReviveReset();
    }

    public override void OnExit()
    {
        base.OnExit();
        Tables.HideTables();
        WeaponTableEvents.ExitWeaponTableState.Call();
    }
}
