using Kordalin.Assemble;
using Kordalin.GameMachineGun;
using Kordalin.GameRunForward;
using Kordalin.GameShared;
using Kordalin.GameSniper;
using Kordalin.Global;
using Kordalin.ShootingRange;
using Kordalin.ShootingRange.UI;
using Kordalin.WeaponTables;
using Playtest.Scenarios;

namespace Playtest.Bots;

/// <summary>
/// Plays level after level as a player would: from the ring to a table's board, a fight, and back, printing a row for each level.
/// </summary>
public sealed class CampaignBot(Driver play, Human? human = null)
{
    private readonly LobbyBot lobby = new(play);

    // A person presses the menus at the same pace as everything else.
    private readonly Human? person = play.Person = human ?? play.Person;
    private readonly BoardBot board = new(play) { Human = human };
    private readonly TutorialBot tutorial = new(play) { Human = human };

    /// <summary>Whether the coins are spent on the gun before each level, once the tutorial is behind.</summary>
    public bool ImprovesGun { get; set; } = true;

    /// <summary>Whether a level is started by the ring's play button while the ring shows its table, as by a player who does not build first.</summary>
    public bool PlaysFromRing { get; init; }

    /// <summary>Whether the player takes the skins offered with levels, paying the videos they ask for, rather than declining them.</summary>
    public bool AcceptsSkinOffers { get; init; }

    /// <summary>Each table's saved level counter, in ring order.</summary>
    public static IReadOnlyList<string> LevelKeys { get; } =
    [
        PrefstoreKeysGameRunForward.DefaultLevelKey,
        PrefstoreKeysGameMachineGun.LevelKey,
        PrefstoreKeysGameSniper.LevelKey,
        PrefstoreKeysGameRunForward.ShotgunLevelKey,
        PrefstoreKeysGameRunForward.SciFiLevelKey,
    ];

    public static int Coins => CoinsManager.GetInstance().GetCoinsCount();

    public static GlobalGameManager Flow => GlobalGameManager.GetInstance();

    public WeaponTablesController Tables => lobby.Tables;

    public int SelectedTable => lobby.SelectedIndex;

    /// <summary>The tables open to play, which come first in the ring.</summary>
    public int UnlockedTables => lobby.Tables.GetNextTableForUnlockIndex();

    /// <summary>The parts dragged on the boards, and how many of those drags the board refused.</summary>
    public (int Drags, int Missed) Drops => (board.Drags, board.MissedDrops);

    public static int PassedOn(int table) => SavedLevelCounter.GetPassed(LevelKeys[table]);

    /// <summary>The number of levels in the table's list.</summary>
    public static int ListLength(int table) => table switch
    {
        0 => ScriptableManager.GetScriptableObject<GameRunForwardSettings>().levelSettings.GetLevelsCount(),
        1 => ScriptableManager.GetScriptableObject<GameMachineGunSettings>().levelSettings.GetLevelsCount(),
        2 => ScriptableManager.GetScriptableObject<GameSniperSettings>().levelSettings.GetLevelsCount(),
        3 => ScriptableManager.GetScriptableObject<GameRunForwardSettings>().shotgunLevelSettings.GetLevelsCount(),
        _ => ScriptableManager.GetScriptableObject<GameRunForwardSettings>().sciFiLevelSettings.GetLevelsCount(),
    };

    public static void PrintHeader(Driver play) =>
        play.Note($"{"level",-6}{"where",-16}{"tries",6}{"seconds",9}{"health",8}  {"gun",-30}{"coins",7}{"won",7}{"parts",7}");

    /// <summary>A row of the campaign's table: what the level paid, and how many of the parts the player buys next that pays for.</summary>
    public void PrintRow(int level, string where, int tries, float seconds, string gun, int won = 0, int price = 0, int? health = null) =>
        play.Note($"{level,-6}{where,-16}{tries,6}{seconds,9:0.0}{health?.ToString() ?? "-",8}  {gun,-30}{Coins,7}{won,7}{(price > 0 ? $"{(float)won / price:0.0}" : "-"),7}");

    /// <summary>The least health the player had in the last fight.</summary>
    public int LeastHealth { get; private set; }

    /// <summary>From a board back to the ring, with nothing over it.</summary>
    public void ToRing()
    {
        if (Flow.IsWeaponAssembleState())
        {
            board.WaitForBoard();
            play.Click(board.Shop.backButton);
        }

        lobby.WaitForRing();
    }

    /// <summary>Goes to the table's board, from the ring or another board.</summary>
    public void GoTo(int table)
    {
        if (Flow.IsWeaponAssembleState() && lobby.SelectedIndex == table) return;
        ToRing();
        if (Sight.Pressables.FirstOrDefault(button => button.Name == "Close") is { } close) play.Click(close);
        while (lobby.SelectedIndex != table)
        {
            play.Click(lobby.SelectedIndex < table ? lobby.Selector.nextTableButton : lobby.Selector.previousTableButton);
            play.Seconds(0.5f);
        }

        DeclineOffers();
        lobby.Craft();
        board.WaitForBoard();
    }

    /// <summary>Says no to whatever offer lies over the screen, by the button that reads so.</summary>
    public void DeclineOffers()
    {
        for (int offers = 0; offers < 3 && play.TryWaitUntil(() => play.CanClick("No thanks"), 0.5f); offers++)
        {
            play.Click("No thanks");
            play.Seconds(0.5f);
        }
    }

    /// <summary>Plays the selected table's next level until it is won, at most so many times; gives the tries, or 0 if all were lost.</summary>
    public int PlayLevel(int mostTries)
    {
        int table = lobby.SelectedIndex, level = PassedOn(table) + 1, globalLevel = GlobalLevelsManager.GetLevel();
        for (int tries = 1; ; tries++)
        {
            bool isFromRing = PlaysFromRing && Flow.IsWeaponTablesState() && lobby.SelectedIndex == table;
            if (!isFromRing)
            {
                if (Flow.IsWeaponTablesState()) GoTo(table);
                board.WaitForBoard();
                DeclineOffers();
                tutorial.FollowWhatIsShown();
                if (ImprovesGun && TutorialBot.Tutorial.IsTutorialCompleted()) board.ImproveGun();
            }

            string gun = isFromRing ? DescribeRingGun() : DescribeGun();
            int before = Coins, price = isFromRing ? 0 : board.NextPrice();
            if (isFromRing) lobby.Play();
            else board.PressPlay();
            float seconds = Fight();
            int videos = AcceptsSkinOffers ? SkinOffersBot.OtherVideos(play) : play.Placements.Count;
            play.Expect(videos == 0, $"no advertisement at level {level} but for skins, but there was {string.Join(", ", play.Placements)}");
            new ResultBot(play) { AcceptsSkinOffers = AcceptsSkinOffers }.ReturnToLobby();

            // A bonus level is passed even when the player falls in it.
            bool isWon = PassedOn(table) >= level;
            if (isWon || tries == mostTries)
            {
                string where = $"{lobby.Tables.GetTableAtIndex(table).GetAssembleConfig().Name.ToLowerInvariant()} {level}";
                PrintRow(globalLevel, where, isWon ? tries : -tries, seconds, gun, Coins - before, price, LeastHealth);
                return isWon ? tries : 0;
            }
        }
    }

    /// <summary>
    /// Plays range levels with the best gun the player owns, until one is lost or the range's level passes the last one asked for;
    /// gives the tries at the current one.
    /// </summary>
    public int VisitRange(int tries, int mostTries, int lastLevel)
    {
        var range = new RangeBot(play) { Human = human };
        ToRing();
        play.Click(play.Sees("LET'S GO") ? "LET'S GO" : "RANGE");
        range.WaitForBoards();
        while (ShootingRangeLevelsManager.GetLevel() <= lastLevel)
        {
            int level = ShootingRangeLevelsManager.GetLevel();
            (int board, int gun) = RangeBot.BestOwnGun();
            range.Choose(board, gun);
            play.Click(play.Find<WeaponBoardWeaponSelectorScreen>().playShootingRangeButton);
            int before = Coins;
            (bool isWon, float seconds) = range.PlayTry();
            tries++;
            string name = RangeBot.Boards.boards[board].FindAssembleConfig().Name.ToLowerInvariant();
            if (isWon || tries == mostTries) PrintRow(level, $"range {level}", isWon ? tries : -tries, seconds, $"{name} gun {gun + 1}", Coins - before);
            play.Expect(isWon || tries < mostTries, $"range level {level} won in at most {mostTries} tries");
            range.BackToBoards();
            if (!isWon) break;
            tries = 0;
        }

        play.Click(range.Selector.exitButton);
        play.WaitToSee("RANGE");
        return tries;
    }

    /// <summary>The parts on the gun, by kind and level.</summary>
    public string DescribeGun() => Describe(board.Placed);

    private string DescribeRingGun() =>
        Describe([.. Tables.GetSelectedTable().GetAssembledWeaponController()!.GetWeaponParts().Select(part => part.GetCellElement())]);

    private static string Describe(List<CellElement> parts) => string.Join(" ", parts
        .Where(part => part.CellElementType is not (CellElementType.weapon_trigger or CellElementType.weapon_trigger_scifi))
        .OrderBy(part => part.CellElementType)
        .Select(part => $"{KindOf(part.CellElementType)}{part.PowerIndex + 1}"));

    private static string KindOf(CellElementType type) => type.ToString() switch
    {
        var name when name.Contains("body") => "body",
        var name when name.Contains("scope") => "scope",
        var name when name.Contains("grip") => "grip",
        var name when name.Contains("magazine") => "mag",
        var name => name,
    };

    // Gives the seconds from the start to the end, through every stage of a multi-stage level.
    private float Fight()
    {
        var run = new RunBot(play) { AvoidsPickUps = true, Human = human, AcceptsSkinOffers = AcceptsSkinOffers };
        var stand = new StationaryBot(play) { Human = human, AcceptsSkinOffers = AcceptsSkinOffers };
        run.WaitForStart();
        LeastHealth = GameGlobalReferencesManager.FindPlayerHpController().GetHp();
        void Watch()
        {
            if (GameGlobalReferencesManager.FindPlayerPivot() is not null)
            {
                LeastHealth = Math.Min(LeastHealth, GameGlobalReferencesManager.FindPlayerHpController().GetHp());
            }
        }

        play.FrameEnded += Watch;
        try
        {
            return FightFromStart(run, stand);
        }
        finally
        {
            play.FrameEnded -= Watch;
        }
    }

    private float FightFromStart(RunBot run, StationaryBot stand)
    {
        play.Seconds(1.5f);
        SkinOffersBot.AnswerTry(play, AcceptsSkinOffers);
        Outings.DeclineOffers(play);
        if (StationaryBot.Player is null) run.Start();
        else stand.Start();
        float from = play.Elapsed;
        ComplexLevelManager stages = ComplexLevelManager.GetInstance();
        while (true)
        {
            bool isWon = StationaryBot.Player is null ? run.RunToEnd() : stand.FightToEnd();
            if (!isWon || !stages.IsComplexLevel() || stages.IsLastStage()) return play.Elapsed - from;
            play.WaitUntil("the next stage to start", () => stages.IsLastStage() && GameGlobalReferencesManager.IsGameStarted());
        }
    }
}
