namespace Kordalin.WeaponTables;

/// <summary>Leads to the tables controller, also while the ring is hidden.</summary>
public sealed class WeaponTablesControllerReferenceHolder : BaseAutoloadableSingleton<WeaponTablesControllerReferenceHolder>
{
    public required WeaponTablesController controller;

    public static WeaponTablesController Controller => Instance.controller;

    public WeaponTablesController GetController() => controller;
}
