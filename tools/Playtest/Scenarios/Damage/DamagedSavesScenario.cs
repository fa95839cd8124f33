/*
 * Spoils one key of a late save, starts the game on it, and expects the other keys to keep their
 * values and a level to be playable. The first life just writes a save; Survive then checks it,
 * tours the lobby where there is one, plays a level, writes the next save and asks to live again.
 * Writer and reader share nothing in memory: both work out the case from the seed and the restart
 * count, so the two calculations must agree.
 */
using System.Text.RegularExpressions;
using Ambrel.Meta;
using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.Skin.UI;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>
/// With one key of a late save damaged, the game starts, keeps the other keys, and can be played.
/// Memory grows with each start, so the seed chooses a slice of the cases; seeds 1 to 27 cover them all.
/// </summary>
internal sealed class DamagedSavesScenario : Scenario
{
    /// <summary>
    /// Case strides by this number and Survive stops at it, so neighbouring seeds take adjoining
    /// slices.
    /// </summary>
    private const int CasesPerSeed = 10;
    private const string SelectedTableKey = "weapon.table.index";

    private enum Damage
    {
        Huge,
        Negative,
        Garbage,
        Missing,
        WrongType,
    }

    public override string Name => "damaged-saves";

    public override bool IsSoak => true;

    // Each life writes the next one's save, and is killed so that no quit hook writes over it.
    public override IEnumerable<Life> Lives => [new(WriteNextSave) { IsKilled = true }, new(Survive) { IsKilled = true }];

    private static GlobalGameManager Flow => GlobalGameManager.GetInstance();

    /// <summary>
    /// Pairs each kind of damage with each entry, damage outermost, and picks one by number. Seed 2
    /// in life 3 gives 1 * 10 + 3 - 1 = 12, the thirteenth case, still Huge because there are more
    /// than forty entries. The uint cast keeps the remainder from being negative. The writer passes
    /// Restarts + 1 and Survive passes Restarts, so the count must rise by one between them.
    /// </summary>
    private static (string Key, GameModeType Mode, Damage Damage) Case(Driver play, int life)
    {
        var cases = Enum.GetValues<Damage>().SelectMany(damage => LateSave.Entries().Select(entry => (entry.Key, entry.Mode, damage))).ToList();
        return cases[(int)((uint)((play.Options.Seed - 1) * CasesPerSeed + life - 1) % cases.Count)];
    }

    /// <summary>
    /// The selected table is set to the one on which the damaged key matters, or the game would
    /// open elsewhere and might not read that key. ToDictionary throws if two entries share a key.
    /// </summary>
    private static Dictionary<string, object> SoundSave(GameModeType mode)
    {
        Dictionary<string, object> save = LateSave.Entries().ToDictionary(entry => entry.Key, entry => entry.Value);
        save[SelectedTableKey] = LateSave.TableIndex(mode);
        return save;
    }

    private static void WriteNextSave(Driver play)
    {
        (string damagedKey, GameModeType mode, Damage damage) = Case(play, play.Restarts + 1);
        play.Note($"{damagedKey}: {damage}");
        // Clearing first is what makes a Missing key absent; otherwise the previous life's value
        // would remain.
        Preferences.DeleteAll();
        foreach ((string key, object value) in SoundSave(mode)) Write(key, key == damagedKey ? Spoil(value, damage) : value);
        Preferences.Save();
    }

    /// <summary>
    /// Missing has no arm of its own and falls through to null. In strings, the pattern replaces
    /// digits that directly follow a colon, comma or bracket, so [0,101,202,302] becomes
    /// [-7,-7,-7,-7] while names stay whole. Garbage keeps the first half:
    /// {"Amount":900,"Id":"Cash"} has 26 characters and becomes {"Amount":900#?, which no longer
    /// parses.
    /// </summary>
    private static object? Spoil(object value, Damage damage) => (damage, value) switch
    {
        (Damage.Huge, int) => int.MaxValue,
        (Damage.Huge, float) => float.MaxValue,
        (Damage.Huge, string text) => Regex.Replace(text, @"(?<=[:,\[])\d+", $"{int.MaxValue}"),
        (Damage.Negative, int) => -1_000_000,
        (Damage.Negative, float) => -1e6f,
        (Damage.Negative, string text) => Regex.Replace(text, @"(?<=[:,\[])\d+", "-7"),
        (Damage.Garbage, int) => 7777,
        (Damage.Garbage, float) => float.NaN,
        (Damage.Garbage, string text) => text[..(text.Length / 2)] + "#?",
        (Damage.WrongType, string) => 3,
        (Damage.WrongType, _) => "three",
        _ => null,
    };

    /// <summary>
    /// The setter follows the value's runtime type, which is how WrongType gets a string under a
    /// number's key. Null matches no branch and leaves the key unwritten.
    /// </summary>
    private static void Write(string key, object? value)
    {
        if (value is int whole) Preferences.SetInt(key, whole);
        else if (value is float number) Preferences.SetFloat(key, number);
        else if (value is string text) Preferences.SetString(key, text);
    }

    /// <summary>
    /// The defaults for numbers are values that no sound entry has, so a lost key cannot pass for
    /// an intact one. The type of the expected value chooses the getter, because Equals on boxed
    /// values needs the same type on both sides.
    /// </summary>
    private static object Read(string key, object like) => like switch
    {
        int => Preferences.GetInt(key, int.MinValue),
        float => Preferences.GetFloat(key, float.NaN),
        _ => Preferences.GetString(key),
    };

    private static void Survive(Driver play)
    {
        (string damagedKey, GameModeType mode, _) = Case(play, play.Restarts);
        // Compared before anything is played, since play itself changes coins, levels and boards.
        foreach ((string key, object value) in SoundSave(mode).Where(entry => entry.Key != damagedKey && !MayChange(entry.Key, damagedKey)))
        {
            play.Expect(value.Equals(Read(key, value)), $"{key} to stay {value}, not {Read(key, value)}");
        }

        play.Expect(CoinsManager.GetInstance().GetCoinsCount() >= 0, "no debt of coins");
        if (Flow.IsWeaponTablesState()) TourTheLobby(play);
        PlayLevel(play);
        // The last life returns without a new save or restart, which ends the chain.
        if (play.Restarts == CasesPerSeed) return;
        WriteNextSave(play);
        play.LiveAgain();
    }

    // Earnings follow the clock, and the others are worked out from the damaged key.
    private static bool MayChange(string key, string damagedKey) =>
        key.StartsWith("META_PASSIVE_EARNINGS", StringComparison.Ordinal)
        || (damagedKey, key) is ("coins", "Currency-Cash")
            or ("lvl.glob", "weapon.table.unl.lvl")
            or ("wpn.tbl.nxt.ind", "wpn.tbl.prog.01")
            or ("MetaPersistenceData.v2", "Currency-Bricks")
            or ("unl_skins", "cur_skin")
            or ("next_progress_skin", "next_progress_skin_progress");

    private static void TourTheLobby(Driver play)
    {
        var lobby = new LobbyBot(play);
        WaitForRing(play);
        // Nothing can be crafted on a table that is still to come, so step back one before going
        // on.
        if (play.Sees("COMING SOON"))
        {
            play.Click(lobby.Selector.previousTableButton);
            WaitForRing(play);
        }

        if (play.CanClick("SKINS"))
        {
            play.Click("SKINS");
            play.Seconds(1f);
            play.Click(play.Find<SkinStoreScreen>().closeButton);
            WaitForRing(play);
        }

        if (play.CanClick("ROOMS")) VisitTheRooms(play);
        lobby.Craft();
    }

    private static void VisitTheRooms(Driver play)
    {
        play.Click("ROOMS");
        if (play.TryWaitUntil(() => play.CanClick("ENTER"), timeout: 2f)) play.Click("ENTER");
        MetaItemPlusWidgetProgressKnob knob = play.WaitFor<MetaItemPlusWidgetProgressKnob>(play.CanClick);
        play.Seconds(1.2f);
        // The knob is held for two seconds rather than clicked, and the bricks are counted
        // afterwards to see that holding it does not overdraw them.
        play.Press(play.PointOf(knob));
        play.Seconds(2f);
        play.Release();
        play.Expect(MetaController.Find().Data.MetaCurrency.Amount >= 0, "no debt of bricks");
        play.Click("GALLERY");
        play.Click(play.Find("Back to the game"));
        WaitForRing(play);
    }

    private static void WaitForRing(Driver play)
    {
        new LobbyBot(play).WaitForRing();
        // The pop-up may or may not come, so its absence within a second is no failure.
        if (play.TryWaitUntil(() => play.Sees("LET'S GO"), timeout: 1f)) play.Click(play.Find("Close"));
    }

    private static void PlayLevel(Driver play)
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        play.Seconds(1f);
        play.Shot("board");
        board.PressPlay();
        var run = new RunBot(play);
        run.WaitForStart();
        play.Seconds(1.5f);
        Outings.DeclineOffers(play);
        // The machine gun and sniper levels are played standing, so they need another bot. Neither
        // result is checked: a damaged save may lose the level, but must reach its end and the
        // lobby.
        if (Flow.IsGameMachineGunState() || Flow.IsGameSniperState()) new StationaryBot(play).PlayLevel();
        else run.PlayLevel();
        new ResultBot(play).ReturnToLobby();
    }
}
