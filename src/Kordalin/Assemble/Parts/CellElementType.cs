namespace Kordalin.Assemble;

/// <summary>The kinds of gun part. The numbers are saved.</summary>
public enum CellElementType
{
    weapon_trigger = 0,
    weapon_body = 1,
    weapon_magazine = 2,
    weapon_body_sniper = 3,
    weapon_magazine_sniper = 4,
    weapon_scope_sniper = 10,
    weapon_body_mchgun = 5,
    weapon_magazine_mchgun = 6,
    weapon_body_scifi = 7,
    weapon_magazine_scifi = 8,
    weapon_trigger_scifi = 9,
    weapon_body_shotgun = 11,
    weapon_grip_shotgun = 12,
}
