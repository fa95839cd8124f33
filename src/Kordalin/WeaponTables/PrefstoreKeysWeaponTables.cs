namespace Kordalin.WeaponTables;

/// <summary>The saved keys of the ring of tables.</summary>
public static class PrefstoreKeysWeaponTables
{
    public const string NextTableForUnlockIndex = "wpn.tbl.nxt.ind";
    public const string NextWeaponTableProgress01 = "wpn.tbl.prog.01";
    public const string SelectedWeaponTableIndex = "weapon.table.index";
    public const string LastUnlockedWeaponTableLevel = "weapon.table.unl.lvl";
}
