namespace Kordalin.WeaponTables;

/// <summary>The events of the ring of weapon tables and its screens.</summary>
public static class WeaponTableEvents
{
    public static Event EnterWeaponTableState = new();
    public static Event ExitWeaponTableState = new();
    public static Event RequestTakeWeaponTableUI = new();
    public static Event TakeWeaponTableUIShown = new();
    public static Event<bool> RequestWeaponTableProgressUI = new();
    public static Event WeaponTableProgressUIStartShow = new();
}
