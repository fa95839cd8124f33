/*
 * Supplies the shared levels manager with this mode's type, saved keys, level-up event and level
 * list.
 */
namespace Kordalin.GameMachineGun;

/// <summary>The machine-gun mode's saved keys.</summary>
public static class PrefstoreKeysGameMachineGun
{
    /// <summary>
    /// Progress is stored under these strings, so changing one leaves existing players' saved
    /// values behind.
    /// </summary>
    public const string LevelKey = "level.mchgun";
    public const string RequestLevelIncreaseKey = "lvl.incr.mchgun";
}

/// <summary>Counts machine-gun levels.</summary>
public sealed class MachineGunLevelsManager() : StationaryLevelsManager<MachineGunLevelsManager, ILevelMachineGunMode>(
    GameModeType.machine_gun_mode,
    PrefstoreKeysGameMachineGun.LevelKey,
    PrefstoreKeysGameMachineGun.RequestLevelIncreaseKey,
    GameMachineGunEvents.MachineGunLevelIncreased)
{
    /// <summary>
    /// Looked up at each call, so nothing is cached here.
    /// </summary>
    protected override ILevelSettings<ILevelMachineGunMode> ChooseSettings() => MachineGunMode.Settings.levelSettings;
}
