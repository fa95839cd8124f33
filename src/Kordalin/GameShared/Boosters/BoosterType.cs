namespace Kordalin.GameShared;

/// <summary>The kinds of booster. The numbers are saved.</summary>
public enum BoosterType
{
    grenade = 1,
    double_weapon = 2,
    unlimited_ammo = 3,
    double_damage = 4,
    increase_max_hp_deprecated = 5,
    double_down_enemy_damage_deprecated = 6,
    increase_hp_multiplier_deprecated = 7,
    rocket_launcher = 8,
    drone = 9,
    increase_regeneration_and_max_hp = 10,
}
