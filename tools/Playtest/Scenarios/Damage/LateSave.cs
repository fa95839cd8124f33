/*
 * Builds the keys and values of an advanced player's save in memory, without writing them
 * anywhere. Entries joins the shared keys, the level keys of other weapon tables and two board
 * keys for each game mode, and tags each with the mode whose table should be selected to exercise
 * it. DamagedSavesScenario walks this list both to choose what to spoil and to know what must
 * survive, so a new entry here adds cases there.
 */
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameShared;

namespace Playtest.Scenarios;

/// <summary>The save of a player far into the game. Of the keys kept for each kind of part, it has the pistol's.</summary>
internal static class LateSave
{
    /// <summary>Each key, its value, and the table on which it matters.</summary>
    public static List<(string Key, object Value, GameModeType Mode)> Entries() =>
    [
        .. Shared().Select(entry => (entry.Key, entry.Value, GameModeType.default_mode)),
        ("level.mchgun", 3, GameModeType.machine_gun_mode),
        ("lvl.incr.mchgun", 0, GameModeType.machine_gun_mode),
        ("level.snp", 3, GameModeType.sniper_mode),
        ("lvl.incr.snp", 0, GameModeType.sniper_mode),
        ("level.shtgn", 2, GameModeType.shotgun_mode),
        ("level.sci.fi", 2, GameModeType.sciFi_mode),
        .. Enum.GetValues<GameModeType>().SelectMany(Boards),
    ];

    /// <summary>
    /// The position in TableConfigs.All is what the save stores as the selected table; IndexOf
    /// gives -1 for a config that is not in that list.
    /// </summary>
    public static int TableIndex(GameModeType mode) => TableConfigs.All.ToList().IndexOf(TableConfigs.For(mode));

    private static (string, object, GameModeType)[] Boards(GameModeType mode)
    {
        // The gun is laid out at strength 9, and the single spare borrows the type of its second
        // part, so the layout must have at least two parts.
        List<PivotCellForAssembleSavedData> gun = GunLayouts.For(mode, 9);
        List<CellForMergeSavedData> spares = [new(1, gun[1].elementType, 1)];
        AssembleConfig config = TableConfigs.For(mode);
        // The keys come from the table's config, so each mode fills its own pair of boards.
        return [(config.assembleBoardPrefstoreKey, ListOf(gun), mode), (config.mergeBoardPrefstoreKey, ListOf(spares), mode)];
    }

    /// <summary>
    /// With two dollar signs, single braces are literal and double ones interpolate: a list written
    /// as [] comes out as {"list":[]}.
    /// </summary>
    private static string ListOf<T>(List<T> items) => $$"""{"list":{{Json.Write(items)}}}""";

    /// <summary>
    /// Related values have to agree, or the game may correct one at the start and fail the check
    /// that sound keys stay put: coins and Currency-Cash are both 900, and cur_skin 302 is among
    /// unl_skins. Keep to int, float and string, since DamagedSavesScenario.Write passes over other
    /// types without a word; the f on 0.25f matters for the same reason.
    /// </summary>
    private static Dictionary<string, object> Shared() => new()
    {
        ["coins"] = 900,
        ["lvl.glob"] = 24,
        ["level"] = 2,
        ["lvl.incr"] = -1,
        ["is_any_session_played"] = 1,
        ["tut.merg.asembl.v0.2"] = 7,
        ["sound"] = 1,
        ["vibro"] = 1,
        ["weapon.table.index"] = 0,
        ["weapon.table.unl.lvl"] = 25,
        ["wpn.tbl.nxt.ind"] = TableConfigs.All.Count - 1,
        ["wpn.tbl.prog.01"] = 0.25f,
        ["cell_elem_pool_1_spwn_count"] = 4,
        ["cell_elem_pool_2_spwn_count"] = 3,
        ["fr.wpn.prt.offer1"] = 2,
        ["fr.wpn.prt.offer1_shwn"] = 1,
        ["cur_skin"] = 302,
        ["unl_skins"] = """{"array":[0,101,202,302]}""",
        ["unl_skin_notif"] = 0,
        ["next_progress_skin"] = 401,
        ["next_progress_skin_progress"] = 0.25f,
        ["ad_watch_skins_inf"] = """{"list":[{"skinHash":302,"adWatchCount":3}]}""",
        ["ad.watch.g.l"] = 20,
        ["ad.watch.l.t.g"] = 302,
        ["skip.its.soft"] = 2,
        ["avlble.bosts.cont"] = """{"list":[{"boosterType":1,"count":2}]}""",
        ["bon.bg.prz.wpns"] = """{"list":[{"gameModeType":0,"maxReachedDistance":30,"winsCount":1,"rewards":[]}]}""",
        ["shot.rang.invited"] = 1,
        ["lvl.shot.rang"] = 2,
        ["lvl.icr.shot.rang"] = 0,
        ["META_TUTORIAL_COMPLETED"] = 1,
        ["META_PASSIVE_EARNINGS_COLLECTABLE_CURRENCY"] = 5,
        ["META_PASSIVE_EARNINGS_LAST_TIME"] = 1748865000,
        ["Currency-Bricks"] = """{"Amount":40,"Id":"Bricks"}""",
        ["Currency-Cash"] = """{"Amount":900,"Id":"Cash"}""",
        ["met.prog.amoun.v1"] = """{"list":[{"id":"Bedroom.Bedroom_Wardrobe","count":20}]}""",
        ["MetaPersistenceData.v2"] = """
            {"CurrentLayer":0,"CurrentRoom":0,"UnlockedRooms":[{"UnlockedItems":["Bedroom_Bed"],"RoomdId":"Bedroom"}],
            "CurrentRoomId":"Bedroom","NextRoomId":"Bedroom"}
            """,
    };
}
