/*
 * Sorts the targets of bullets into enemies, shooting range ones included, and everything else.
 */
namespace Kordalin.GameShared;

public enum ShootableType { enemy, exploadable, interactable, shooting_range_enemy }

/// <summary>Tells enemies from props.</summary>
public static class ShootableTypeExtension
{
    public static bool IsEnemy(this ShootableType type) => type is ShootableType.enemy or ShootableType.shooting_range_enemy;
}
