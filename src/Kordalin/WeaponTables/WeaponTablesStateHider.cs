namespace Kordalin.WeaponTables;

/// <summary>Marks an object that belongs to the ring of tables.</summary>
public sealed class WeaponTablesStateHideable : IGlobalStateHideable;

/// <summary>Shows and hides the objects of the ring of tables.</summary>
public sealed class WeaponTablesStateHider : IGlobalStateHider<WeaponTablesStateHideable>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        ShowBetween(WeaponTableEvents.EnterWeaponTableState, WeaponTableEvents.ExitWeaponTableState);
    }
}
