using Content.Settings;
using Kordalin;
using Kordalin.Assemble;
using Kordalin.GameMachineGun;
using Kordalin.GameRunForward;
using Kordalin.GameShared;
using Kordalin.GameSniper;
using Kordalin.WeaponTables;

namespace Playtest.Scenarios;

/// <summary>Prepares the save of a player who has every table, and opens the selected one's level.</summary>
public static class TableSave
{
    private const int TutorialDone = 7;

    /// <param name="mode">The selected table's.</param>
    /// <param name="level">Of that table's list, from 1.</param>
    /// <param name="strength">Of its gun; by default what a sensible player has by that level.</param>
    public static void Select(GameModeType mode, int level, int? strength = null)
    {
        Preferences.SetInt(PrefstoreKeysTutorial.MergeAndAssembleTutorialKey, TutorialDone);
        Preferences.SetInt(PrefstoreKeysWeaponTables.NextTableForUnlockIndex, TableConfigs.All.Count - 1);
        Preferences.SetFloat(PrefstoreKeysWeaponTables.NextWeaponTableProgress01, 0.01f);
        Preferences.SetInt(PrefstoreKeysWeaponTables.SelectedWeaponTableIndex, TableConfigs.All.ToList().IndexOf(TableConfigs.For(mode)));
        SetLevel(mode, level);
        SetGun(mode, GunLayouts.For(mode, strength ?? level - 1));
    }

    public static void SetGun(GameModeType mode, List<PivotCellForAssembleSavedData> layout) =>
        PrefstoreX.SetList(TableConfigs.For(mode).assembleBoardPrefstoreKey, layout);

    public static void SetLevel(GameModeType mode, int level) => Preferences.SetInt(LevelKey(mode), level - 1);

    public static int LevelOf(GameModeType mode) => Preferences.GetInt(LevelKey(mode), 0) + 1;

    public static void PressPlay(Driver play) => play.Click("PLAY");

    private static string LevelKey(GameModeType mode) => mode switch
    {
        GameModeType.machine_gun_mode => PrefstoreKeysGameMachineGun.LevelKey,
        GameModeType.sniper_mode => PrefstoreKeysGameSniper.LevelKey,
        GameModeType.shotgun_mode => PrefstoreKeysGameRunForward.ShotgunLevelKey,
        GameModeType.sciFi_mode => PrefstoreKeysGameRunForward.SciFiLevelKey,
        _ => PrefstoreKeysGameRunForward.DefaultLevelKey,
    };
}
