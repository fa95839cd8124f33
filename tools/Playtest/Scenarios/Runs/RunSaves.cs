using Content.Levels;
using Kordalin.GameShared;

namespace Playtest.Scenarios;

/// <summary>Saves that start at a given run.</summary>
public static class RunSaves
{
    /// <summary>That level of the mode's list is next, with the gun of a player who improved it after so many wins.</summary>
    public static void Level(GameModeType mode, int level, int gunStrength)
    {
        Preferences.DeleteAll();
        BoardSaves.Workshop(coins: 0);
        BoardSaves.Table(mode, gunStrength);
        TableSave.SetLevel(mode, level);
    }

    public static void PistolLevel(string name, int gunStrength) =>
        Level(GameModeType.default_mode, DefaultRuns.Build().Index().First(entry => entry.Item.Name == name).Index + 1, gunStrength);
}
