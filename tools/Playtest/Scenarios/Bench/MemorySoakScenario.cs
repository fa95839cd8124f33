/*
 * Prepare puts the strongest gun on each table in the save, then Play loops over the levels: it
 * picks a table, crafts, fights and returns to the lobby. Fight gathers frame costs by listening
 * to the driver's FrameEnded event while a level runs. Census counts what is alive, and is taken
 * on the ring both times so that the two counts see the same screen. The rows that compare them
 * are printed first and checked last.
 */
using System.Diagnostics;
using System.Reflection;
using Content.Settings;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Playtest;

/// <summary>
/// Plays fifty levels in one life, taking the tables in turn with their strongest guns, and compares what is alive after the tenth
/// with what is alive after the last. The same ten levels come round five times: pools grow to the most that a level needs at
/// once, so only a replay tells a leak from a harder level. It also names each mode's busier level, by its mean update time.
/// </summary>
internal sealed class MemorySoakScenario : Scenario
{
    /// <summary>
    /// Both counts should stay multiples of ten, five tables times two levels, so that each census
    /// follows a whole round. EarlyCount must not exceed LevelCount, or the early census is never
    /// taken.
    /// </summary>
    private const int EarlyCount = 10;
    private const int LevelCount = 50;
    private const double MostGrowth = 0.1;
    private const int MostGrownNames = 12;
    private const float SettlingSeconds = 2f;
    private const int FramesBetweenDraws = 60;

    // Of each table's list: a level of several stages, and one of the last and most crowded.
    private static readonly int[] Replayed = [7, 10];

    private static readonly GameModeType[] Turns =
        [GameModeType.default_mode, GameModeType.machine_gun_mode, GameModeType.sniper_mode, GameModeType.shotgun_mode, GameModeType.sciFi_mode];

    public override string Name => "bench-memory";

    public override bool IsSoak => true;

    public override IEnumerable<Life> Lives => [new(Play) { Prepare = Prepare }];

    private static GlobalGameManager Flow => GlobalGameManager.GetInstance();

    private static void Prepare()
    {
        TableSave.Select(GameModeType.default_mode, level: 1, strength: GunLayouts.MaxStrength);
        foreach (GameModeType mode in Turns) TableSave.SetGun(mode, GunLayouts.For(mode, GunLayouts.MaxStrength));
    }

    private static void Play(Driver play)
    {
        var lobby = new LobbyBot(play);
        var board = new BoardBot(play);
        List<LevelCost> levels = [];
        Census? early = null;

        // Drawn now and then, so that the peak includes what the card holds: under software drawing that is this process's memory.
        int frames = 0;
        // This handler stays for the whole life. Frames are counted only when there is a window,
        // and one in sixty is drawn.
        play.FrameEnded += () =>
        {
            if (play.Window is not { } window || ++frames % FramesBetweenDraws != 0) return;
            window.PumpEvents();
            window.Draw();
        };
        for (int played = 0; played < LevelCount; played++)
        {
            GameModeType mode = Turns[played % Turns.Length];
            // The table changes with each level played and the level number after each five.
            // Played 0 to 4 take level 7 of each table, 5 to 9 take level 10, and 10 starts again
            // at level 7.
            TableSave.SetLevel(mode, Replayed[played / Turns.Length % Replayed.Length]);
            GoToTable(play, lobby, board, TableOf(mode));
            lobby.Craft();
            board.WaitForBoard();
            // The mode must come first with a space after it, since the summary below groups
            // levels by the text before the first space.
            string title = $"{mode} {TableSave.LevelOf(mode)}";
            board.PressPlay();
            levels.Add(Fight(play, title));
            new ResultBot(play).ReturnToLobby();
            if (played + 1 == EarlyCount) early = Census.Take(play, () => GoToRing(play, lobby, board));
        }

        Census late = Census.Take(play, () => GoToRing(play, lobby, board));
        Console.WriteLine($"{"",-22}{"after " + EarlyCount,12}{"after " + LevelCount,12}");
        List<(string What, long Before, long After)> rows = [.. early!.Value.Compare(late)];
        foreach ((string what, long before, long after) in rows) Console.WriteLine($"{what,-22}{before,12}{after,12}");
        Console.WriteLine("objects that grew most in number:");
        foreach ((string name, int before, int after) in early.Value.GrowthByName(late).Take(MostGrownNames))
        {
            Console.WriteLine($"  {name,-40}{before,8}{after,8}");
        }
        Console.WriteLine($"peak working set {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB");

        Console.WriteLine("busier level of each mode, by mean update:");
        // Each mode has ten entries, five playings of two levels, and the single playing with the
        // highest mean is the one printed.
        foreach (LevelCost busiest in levels.GroupBy(level => level.Title.Split(' ')[0]).Select(mode => mode.MaxBy(level => level.Mean)))
        {
            Console.WriteLine($"  {busiest}");
        }
        int collections = levels.Sum(level => level.FullCollections);
        Console.WriteLine($"full collections during levels: {collections}");

        foreach ((string what, long before, long after) in rows)
        {
            // With 200 before, up to 220 passes. A count that was zero must still be zero.
            play.Expect(after <= before * (1 + MostGrowth), $"{what} within {MostGrowth:P0} of the count after {EarlyCount} levels");
        }
    }

    /// <summary>
    /// The index is compared with the lobby's SelectedIndex, so the order of TableConfigs.All has
    /// to match the order of the ring.
    /// </summary>
    private static int TableOf(GameModeType mode) => TableConfigs.All.ToList().IndexOf(TableConfigs.For(mode));

    private static void GoToTable(Driver play, LobbyBot lobby, BoardBot board, int table)
    {
        GoToRing(play, lobby, board);
        // Each click goes towards the table, and the pause lets the selection move before the
        // index is read again.
        while (lobby.SelectedIndex != table)
        {
            play.Click(lobby.SelectedIndex < table ? lobby.Selector.nextTableButton : lobby.Selector.previousTableButton);
            play.Seconds(0.7f);
        }
    }

    private static void GoToRing(Driver play, LobbyBot lobby, BoardBot board)
    {
        // After a level the lobby may show the workbench instead of the ring, so it is left by its
        // back button first. A "Close" button is clicked only if a press would reach it now.
        if (Flow.IsWeaponAssembleState())
        {
            board.WaitForBoard();
            play.Click(board.Shop.backButton);
        }
        lobby.WaitForRing();
        if (Sight.Pressables.FirstOrDefault(button => button.Name == "Close") is { } close) play.Click(close);
    }

    private static LevelCost Fight(Driver play, string title)
    {
        List<double> times = [];
        long bytes = 0;
        int collections = 0, atStart = 0;
        void Record()
        {
            // Frames before the start and between stages are left out. Full collections are
            // counted from the first recorded frame to the latest, so one that falls between two
            // stages still counts.
            if (!GameGlobalReferencesManager.IsGameStarted() || GameGlobalReferencesManager.FindGameStatus().IsGameFinished()) return;
            if (times.Count == 0) atStart = GC.CollectionCount(GC.MaxGeneration);
            times.Add(play.LastUpdate.Time.TotalMilliseconds);
            bytes += play.LastUpdate.Bytes;
            collections = GC.CollectionCount(GC.MaxGeneration) - atStart;
        }

        var run = new RunBot(play);
        run.WaitForStart();
        play.Seconds(1.5f);
        Outings.DeclineOffers(play);
        // Recording begins only after the start, the pause and the declined offers, so their
        // frames do not weigh on the mean. It has to be removed after the level, or this level's
        // list would go on growing and stay alive into the census.
        play.FrameEnded += Record;
        bool isWon = Flow.IsGameMachineGunState() || Flow.IsGameSniperState() ? new StationaryBot(play).PlayLevel() : run.PlayLevel();

        // A level of several stages goes on by itself after each won stage but the last.
        ComplexLevelManager stages = ComplexLevelManager.GetInstance();
        while (isWon && !stages.IsLastStage())
        {
            LevelStage stage = stages.GetComplexLevelState().GetCurrentLevelStage();
            // The old stage can still be current after it is won, so the wait needs a different
            // stage as well as a game that has started and not finished.
            play.WaitUntil(
                "the next stage",
                () => stages.GetComplexLevelState().GetCurrentLevelStage() != stage && GameGlobalReferencesManager.IsGameStarted()
                    && !GameGlobalReferencesManager.FindGameStatus().IsGameFinished());
            // The bot is chosen again for each stage, by whether there is a stationary player now.
            isWon = StationaryBot.Player is null ? run.RunToEnd() : new StationaryBot(play).FightToEnd();
        }
        play.FrameEnded -= Record;
        play.Note($"{title}: {(isWon ? "won" : "lost")}");
        // The percentile is read by position, so the times must be sorted: of 200 times it takes
        // index 199 * 99 / 100 = 197. With no recorded frame, Average would throw, hence the row
        // of zeros.
        times.Sort();
        return times.Count == 0
            ? new(title, 0, 0, 0, 0)
            : new(title, times.Average(), times[(times.Count - 1) * 99 / 100], bytes / times.Count, collections);
    }

    private readonly record struct LevelCost(string Title, double Mean, double Percentile99, long BytesPerFrame, int FullCollections)
    {
        public override string ToString() =>
            $"{Title}: {Mean:0.00} ms mean, {Percentile99:0.00} ms 99th, {BytesPerFrame / 1024.0:0.0} KB a frame, {FullCollections} full collections";
    }

    /// <summary>What is alive in the lobby, after a full collection.</summary>
    private readonly record struct Census(long Objects, long Subscribers, long Tweens, long Meshes, long HeapKilobytes, Dictionary<string, int> ByName)
    {
        /// <summary>Counts on the ring, once the fade from the level has gone.</summary>
        public static Census Take(Driver play, Action goToRing)
        {
            // The order matters: going to the ring and settling come before any counting, so that
            // what the level leaves behind has time to go.
            goToRing();
            play.Seconds(SettlingSeconds);
            List<SceneObject> objects = [.. Scenes.AllRoots.SelectMany(root => root.SelfAndDescendants())];
            // A mesh shared by several renderers counts once, and renderers without a mesh are
            // skipped.
            long meshes = objects.SelectMany(owner => owner.GetAll<ModelRenderer>()).Select(renderer => renderer.Mesh).OfType<Mesh>().Distinct().Count();
            Dictionary<string, int> byName = objects.CountBy(owner => owner.Name).ToDictionary();
            return new(objects.Count, CountSubscribers(), TweenRunner.RunningCount, meshes, GC.GetTotalMemory(forceFullCollection: true) / 1024, byName);
        }

        public IEnumerable<(string Name, int Before, int After)> GrowthByName(Census later)
        {
            // A lambda inside a struct cannot capture the struct itself, so the dictionary is held
            // in a local.
            Dictionary<string, int> early = ByName;
            // A name that is new since the earlier census counts from zero. Names that shrank,
            // stayed level or vanished do not appear; 3 before and 8 after ranks as a growth of 5.
            return later.ByName
                .Select(named => (named.Key, early.GetValueOrDefault(named.Key), named.Value))
                .Where(named => named.Item3 > named.Item2)
                .OrderByDescending(named => named.Item3 - named.Item2)
                .ThenBy(named => named.Key, StringComparer.Ordinal);
        }

        public IEnumerable<(string What, long Before, long After)> Compare(Census later) =>
        [
            ("scene objects", Objects, later.Objects),
            ("event subscribers", Subscribers, later.Subscribers),
            ("live tweens", Tweens, later.Tweens),
            ("meshes in use", Meshes, later.Meshes),
            ("managed heap, KB", HeapKilobytes, later.HeapKilobytes),
        ];

        // Every hub is a static class of events; plain delegates count too.
        private static long CountSubscribers()
        {
            const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
            long count = 0;
            foreach (Type type in new[] { typeof(Event).Assembly, typeof(GlobalEvents).Assembly }.SelectMany(assembly => assembly.GetTypes()))
            {
                // Static fields of an open generic type have no value to read, and asking for one
                // throws.
                if (type.ContainsGenericParameters) continue;
                foreach (FieldInfo field in type.GetFields(Statics))
                {
                    object? value = field.GetValue(null);
                    // A hub adds the length of its private list, and a delegate adds one for each
                    // method it calls, so three handlers on one static event count as three.
                    if (value is IEvent hub) count += ((System.Collections.IList)SubscribersOf(hub).GetValue(hub)!).Count;
                    else if (value is Delegate callback) count += callback.GetInvocationList().Length;
                }
            }
            return count;
        }

        /// <summary>
        /// The field is found by name on the direct base class only. Renaming it, moving it to
        /// another level or making it something other than an IList breaks the count at run time,
        /// not at compile time.
        /// </summary>
        private static FieldInfo SubscribersOf(IEvent hub) =>
            hub.GetType().BaseType!.GetField("subscribers", BindingFlags.Instance | BindingFlags.NonPublic)!;
    }
}
