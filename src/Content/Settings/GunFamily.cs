using static Kordalin.Assemble.CellElementType;

namespace Content.Settings;

/// <summary>The parts of one weapon table and how strong they are.</summary>
/// <param name="Trigger">The table's mandatory part.</param>
/// <param name="Hanger">The magazine or the grip.</param>
/// <param name="Damage">Of a body of each level.</param>
/// <param name="ShotsPerSecond">Of the first body, and what each level adds.</param>
/// <param name="Capacity">Of the trigger, and of the first magazine.</param>
public sealed record GunFamily(
    string Name,
    GameModeType Mode,
    CellElementDTO Trigger,
    CellElementType Body,
    CellElementType Hanger,
    int[] Damage,
    (float First, float Step) ShotsPerSecond,
    (int Trigger, int Magazine) Capacity,
    SoundClip Shot)
{
    public const int Levels = 8;
    public const int ScopeLevels = 6;

    public static GunFamily Pistol { get; } = new(
        "Pistol", GameModeType.default_mode, new(weapon_trigger, 0), weapon_body, weapon_magazine,
        [5, 8, 12, 18, 28, 44, 68, 105], (2.5f, 0.25f), (15, 10), SoundBank.PistolShot);

    public static GunFamily MachineGun { get; } = new(
        "Machine gun", GameModeType.machine_gun_mode, new(weapon_trigger, 1), weapon_body_mchgun, weapon_magazine_mchgun,
        [4, 6, 9, 14, 22, 34, 52, 80], (6f, 0.5f), (30, 20), SoundBank.MachineGunShot);

    public static GunFamily Sniper { get; } = new(
        "Sniper", GameModeType.sniper_mode, new(weapon_trigger, 2), weapon_body_sniper, weapon_magazine_sniper,
        [30, 45, 70, 105, 160, 250, 380, 580], (0.8f, 0.05f), (3, 2), SoundBank.SniperShot);

    public static GunFamily Shotgun { get; } = new(
        "Shotgun", GameModeType.shotgun_mode, new(weapon_trigger, 3), weapon_body_shotgun, weapon_grip_shotgun,
        [6, 9, 14, 21, 32, 48, 72, 110], (1.2f, 0.1f), (12, 0), SoundBank.ShotgunShot);

    public static GunFamily SciFi { get; } = new(
        "Sci-fi", GameModeType.sciFi_mode, new(weapon_trigger_scifi, 0), weapon_body_scifi, weapon_magazine_scifi,
        [8, 12, 18, 28, 42, 65, 100, 155], (3.5f, 0.25f), (20, 12), SoundBank.SciFiShot);

    /// <summary>In the order of the ring.</summary>
    public static IReadOnlyList<GunFamily> All { get; } = [Pistol, MachineGun, Sniper, Shotgun, SciFi];

    /// <summary>In cells. All bodies of a family are as long, so that a chain never has a gap.</summary>
    public int BodyLength => this == Pistol ? 3 : 4;

    public static GunFamily For(GameModeType mode) => All.First(family => family.Mode == mode);
}
