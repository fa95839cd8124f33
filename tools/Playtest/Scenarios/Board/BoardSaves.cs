using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.WeaponTables;

namespace Playtest.Scenarios;

/// <summary>Saves that start a scenario some way into the game.</summary>
public static class BoardSaves
{
    private const int TutorialStages = 7;

    /// <summary>One level played, the tutorial behind, and coins to spend.</summary>
    public static void Workshop(int coins)
    {
        Preferences.SetInt(PrefstoreKeysGlobal.CoinsCountKey, coins);
        Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, 1);
        Preferences.SetInt("level", 1);
        Preferences.SetInt("is_any_session_played", 1);
        Preferences.SetInt("tut.merg.asembl.v0.2", TutorialStages);
    }

    /// <summary>A table selected, with the gun that a sensible player has after so many wins on it.</summary>
    public static void Table(GameModeType mode, int wins)
    {
        AssembleConfig config = TableConfigs.For(mode);
        Preferences.SetInt(PrefstoreKeysWeaponTables.SelectedWeaponTableIndex, TableConfigs.All.ToList().IndexOf(config));
        PrefstoreX.SetList(config.assembleBoardPrefstoreKey, GunLayouts.For(mode, wins));
    }
}
