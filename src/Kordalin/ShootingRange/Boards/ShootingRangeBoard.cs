/*
 * Groups the gun previews of one wall and passes whole-board requests on to each of them.
 */
namespace Kordalin.ShootingRange;

/// <summary>A wall of predesigned guns, all of one weapon table.</summary>
public sealed class ShootingRangeBoard : Component
{
    public List<AssembledWeaponPreview> weapons = [];

    public int GetWeaponCount() => weapons.Count;

    public AssembledWeaponPreview GetWeaponAtIndex(int index) => weapons[index];

    /// <summary>
    /// Needs at least one gun, as an empty list throws; the first speaks for the table they all
    /// share.
    /// </summary>
    public AssembleConfig FindAssembleConfig() => weapons[0].FindAssembleConfig();

    /// <summary>
    /// One unlocked gun is enough, and a board without guns counts as locked.
    /// </summary>
    public bool IsUnlocked() => weapons.Exists(weapon => weapon.IsWeaponUnlocked());

    public void TrySpawnWeapons() => weapons.ForEach(weapon => weapon.TryCreatePreview());

    public void TryDestroyWeapons() => weapons.ForEach(weapon => weapon.TryDestroyPreview());

    /// <summary>
    /// Replaces the list with the previews found below, inactive ones included, so an order set by
    /// hand is lost.
    /// </summary>
    public void Validate() => weapons = FindAllInChildren<AssembledWeaponPreview>(includeInactive: true);
}

/// <summary>The boards of one A/B group.</summary>
public sealed record BoardsABTest(List<ShootingRangeBoard> boardsABGroup);
