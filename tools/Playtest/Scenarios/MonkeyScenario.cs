/*
 * Sends random gestures at whatever is on the screen and checks after each that coins, bricks,
 * labels and placements still make sense. `Play` spends 200 seconds on each of three saves, cut
 * into lives of random length; the seconds still owed pass from one life to the next through the
 * driver's memory. When they are used up, `ReturnToLobby` has to find a way home, which proves
 * that the random input has not locked the game.
 */
using Ambrel.Meta;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Ten minutes of random input and restarts, shared between an empty, a middle and a late save.</summary>
internal sealed class MonkeyScenario : Scenario
{
    private const float SecondsPerSave = 200f;
    /// <summary>
    /// A life is not cut shorter than this unless fewer seconds remain for the save.
    /// </summary>
    private const float ShortestLife = 40f;
    private const float WayBackTimeout = 300f;
    private const string SecondsLeft = "seconds left";

    private static readonly string[] WaysOut = ["Close", "Close skins", "Give up", "No thanks", "Back to the game", "Exit"];

    public override string Name => "monkey";

    public override bool IsSoak => true;

    public override IEnumerable<string> ExtraRuns => ["--seed 2 --variant 1", "--seed 3 --variant 4"];

    public override IEnumerable<Life> Lives => [new(Play), new(Play) { Prepare = MiddleSave }, new(Play) { Prepare = LateSave }];

    private static GameModeType[] Modes =>
        [GameModeType.default_mode, GameModeType.shotgun_mode, GameModeType.sciFi_mode, GameModeType.sniper_mode, GameModeType.machine_gun_mode];

    internal static void MiddleSave()
    {
        RunSaves.Level(GameModeType.default_mode, level: 8, gunStrength: 7);
        SetProgress(level: 8, coins: 2_000);
    }

    internal static void LateSave()
    {
        Preferences.DeleteAll();
        BoardSaves.Workshop(coins: 0);
        foreach (GameModeType mode in Modes) TableSave.Select(mode, level: 6);
        SetProgress(level: 45, coins: 200_000);
    }

    /// <summary>
    /// Called last by both saves, so its level and coins stand whatever the helpers before it have
    /// written.
    /// </summary>
    private static void SetProgress(int level, int coins)
    {
        Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, level);
        Preferences.SetInt(PrefstoreKeysGlobal.CoinsCountKey, coins);
    }

    private static void Play(Driver play)
    {
        // Only a restarted life takes the remainder from memory. A fresh save begins with the full
        // 200 seconds, as does a restart that finds nothing above zero.
        float left = play.Restarts > 0 && play.Memory.Get<float>(SecondsLeft) is > 0f and var rest ? rest : SecondsPerSave;
        // The draw gives 40 to 240 seconds, capped by what is left. With 200 left, a draw of 0.5
        // ends this life at 140 and leaves 60 for the next; a draw of 0.8 or more uses up all 200
        // without a restart.
        float end = MathF.Min(left, ShortestLife + play.Random.NextSingle() * SecondsPerSave);
        while (play.Elapsed < end)
        {
            Gesture(play);
            CheckNumbers(play);
        }

        play.Memory.Set(SecondsLeft, left - play.Elapsed);
        // Tested against the clock and not against `end`, since the last gesture may have run past
        // the planned end and used up the remainder.
        if (play.Elapsed < left)
        {
            play.LiveAgain();
            return;
        }

        play.Shot("where the monkey ended");
        ReturnToLobby(play);
    }

    internal static void Gesture(Driver play)
    {
        Vector2 point = AnyTarget(play);
        // Out of twelve draws, four click, two click twice, three drag, one holds for up to three
        // seconds, one loses the focus and one merely waits.
        switch (play.Random.Next(12))
        {
            case < 4:
                play.Click(point);
                break;
            case < 6:
                play.Click(point);
                play.Click(point);
                break;
            case < 9:
                play.Drag(point, AnyTarget(play), play.Random.NextSingle());
                break;
            case 9:
                play.Hold(point, 3f * play.Random.NextSingle());
                break;
            case 10:
                // The focus goes while the finger is still down, so the game has to cope with a
                // press whose release comes only after the focus was lost.
                play.Press(point);
                play.LoseFocus(play.Random.NextSingle());
                play.Release();
                break;
            default:
                play.Seconds(play.Random.NextSingle());
                break;
        }

        // An advertisement that is left open is pressed at random like any other screen.
        if (!play.IsAdvertisementOpen) return;
        // A third of the time the advertisement is closed. Half of the other two thirds watch it,
        // so each choice, including leaving it open, has a chance of one in three.
        if (play.Random.Next(3) == 0) play.CloseAdvertisementIfStillOpen();
        else if (play.Random.Next(2) == 0) play.WatchAdvertisement();
    }

    private static Vector2 AnyTarget(Driver play)
    {
        // Pressed as often as any other control, "Replay" would let no level come to its end.
        bool mayReplay = play.Random.Next(40) == 0;
        // One draw in four asks for a random point, one for a gun part inside the display, and two
        // for a control. Without a main camera the draw for parts falls through to the controls.
        Vector2[] targets = play.Random.Next(4) switch
        {
            0 => [],
            1 when Camera.Main is { } camera =>
                [.. Scenes.FindAll<Kordalin.Assemble.CellElement>().Select(part => camera.WorldToScreen(part.Owner.Position).XY).Where(point => Display.Area.Contains(point))],
            _ => [.. Sight.Pressables.Where(control => mayReplay || control.Name != "Replay").Select(control => Sight.PointToPress(control)!.Value)],
        };
        // An empty list, whether drawn or because nothing was found, becomes a random point.
        // `Next` excludes its upper bound, so the point stays within the display.
        return targets.Length > 0 ? targets[play.Random.Next(targets.Length)] : new(play.Random.Next(Display.Width), play.Random.Next(Display.Height));
    }

    internal static void CheckNumbers(Driver play)
    {
        play.Expect(CoinsManager.GetInstance().GetCoinsCount() >= 0, "no debt of coins");
        // A missing controller or missing data gives null, which is not below zero, so the check
        // passes where no room is loaded.
        play.Expect(Scenes.Find<MetaController>()?.Data?.MetaCurrency.Amount is not < 0, "no debt of bricks");
        play.Expect(!Sight.Labels.Any(label => label.Text.Contains("NaN", StringComparison.Ordinal)), "no label to read NaN");
        foreach (SceneObject thing in Scenes.AllRoots.SelectMany(root => root.SelfAndDescendants()).Where(thing => thing.IsActiveInHierarchy))
        {
            // One sum tests all three vectors: a NaN or an infinity in any component makes the
            // length non-finite.
            if (!float.IsFinite((thing.Position + thing.Right + thing.WorldScale).Length())) play.Fail($"{thing.Path} has a place, turn or size that is no number.");
        }
    }

    // Takes every way out that is offered; a run is steered, since the first one has to be won; the rest is left to chance.
    private static void ReturnToLobby(Driver play)
    {
        for (float deadline = play.Elapsed + WayBackTimeout; !IsInLobby(play); play.Frames())
        {
            play.Expect(play.Elapsed < deadline, "a way back to the lobby");
            // Ways out come first, so a finished run is left and not steered. The one pressed is
            // the first among the controls on screen, not the first in `WaysOut`.
            if (Sight.Pressables.FirstOrDefault(control => WaysOut.Contains(control.Name)) is { } way) play.Click(Sight.PointToPress(way)!.Value);
            else if (IsRunning()) SteerAWhile(play);
            else Gesture(play);
        }
    }

    /// <summary>
    /// The run state alone is not enough: the replay button must be pressable and the stationary
    /// part not yet over, or steering would go on behind a result.
    /// </summary>
    private static bool IsRunning() =>
        GlobalGameManager.GetInstance().IsGameRunForwardState() && Sight.Pressables.Any(control => control.Name == "Replay") && !StationaryBot.IsOver;

    private static void SteerAWhile(Driver play)
    {
        // Five seconds without an end are no failure. The caller then looks at its deadline and at
        // the ways out again before steering on.
        play.TryWaitUntil(() => !IsRunning(), timeout: 5f, new RunBot(play).Steer);
        play.Release();
    }

    /// <summary>
    /// The craft button may be out of reach while the board is open, so a shown shop counts as the
    /// lobby too. A fade or an open advertisement rules out both.
    /// </summary>
    private static bool IsInLobby(Driver play)
    {
        var lobby = new LobbyBot(play);
        return !lobby.IsFading && !play.IsAdvertisementOpen && (new BoardBot(play).Shop.IsShown() || play.CanClick(lobby.Selector.craftButton));
    }
}
