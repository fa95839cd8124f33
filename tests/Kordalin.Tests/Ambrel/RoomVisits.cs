using Ambrel.Meta;
using Kordalin.Global;
using Playtest;

namespace Kordalin.Tests;

/// <summary>Shortcuts into and out of the shipped rooms, for use inside an isolated game.</summary>
internal static class RoomVisits
{
    public static MetaController Rooms => MetaController.Find();

    public static MetaLoader Loader => Scenes.Find<MetaLoader>()!;

    public static MetaData Data => AssetLibrary.Find<MetaData>(AmbrelSDK.DataName)!;

    public static CurrentMetaWindow Enter(Driver play)
    {
        GlobalGameManager.GetInstance().EnterEmptyStateInstant();
        AmbrelSDK.Api.OpenMeta();
        return play.WaitFor<CurrentMetaWindow>();
    }

    /// <summary>A list that gathers the warnings logged from now on.</summary>
    public static List<string> WatchWarnings()
    {
        List<string> warnings = [];
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Warning) warnings.Add(entry.Message);
        };
        return warnings;
    }
}
