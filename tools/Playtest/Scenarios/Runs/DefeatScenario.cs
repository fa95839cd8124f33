/*
 * Plays the run mode through its ways of losing, in three lives that follow one another. The first
 * dies to enemies three times and answers the offer with a revive, a refusal and a skipped level;
 * the second falls into a hole, is revived and wins; the third plays nothing and checks what the
 * second left behind. The first two lay down their own saves, but the third has no preparation, so
 * it depends on the second having run just before it, for the saved level and for the coin count
 * in the driver's memory. Die and Revive hold the steps that the two played lives share.
 */
using Content.Settings;
using Kordalin.GameRunForward;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Both ways to die, every answer to the revive offer, a replay, and quitting on the win screen.</summary>
internal sealed class DefeatScenario : Scenario
{
    private const int LevelWithHole = 4;
    private const int HardLevel = 5;
    /// <summary>
    /// In degrees, the unit that GunTurn returns.
    /// </summary>
    private const float MostGunTurn = 30f;

    public override string Name => "defeat";

    public override IEnumerable<string> ExtraRuns => ["--fps 20"];

    /// <summary>
    /// The weakest gun goes with the hard level because that life has to lose three times; the
    /// stronger gun goes with the hole because that life must still win once it is revived.
    /// </summary>
    public override IEnumerable<Life> Lives =>
    [
        new(DieByEnemies) { Prepare = () => RunSaves.Level(GameModeType.default_mode, HardLevel, gunStrength: 0) },
        new(FallThenWin) { Prepare = () => RunSaves.Level(GameModeType.default_mode, LevelWithHole, gunStrength: 6) },
        new(FindTheWinKept),
    ];

    private static int Level => RunForwardGroupedLevelsManager.Instance.GetLevelNumber();

    private static int Coins => CoinsManager.GetInstance().GetCoinsCount();

    private static void DieByEnemies(Driver play)
    {
        (BoardBot board, RunBot run, ResultBot results) = (new(play), new(play), new(play));
        board.WaitForBoard();
        board.PressPlay();
        run.Start();
        // With no living enemy NearestEnemy gives infinity, so the run goes on until one is really
        // close.
        run.RunUntil("an enemy at arm's length", () => NearestEnemy(run) < 1.4f);
        play.Shot("point-blank");
        play.Expect(GunTurn(play) < MostGunTurn, "the guns to turn no further than a wrist does");
        run.RunUntil("a hit", () => !run.Player.hpController.IsMaxHP());
        play.Shot("hit");
        Die(play, run, results, PlayerLoseReason.enemies_avoid);

        play.Click(results.Offer.acceptReviveButton);
        // The video is closed instead of watched, which must earn nothing. The half second gives a
        // revive granted by mistake the time to show itself before the check.
        play.CloseAdvertisement();
        play.Seconds(0.5f);
        play.Expect(run.IsOver && results.Offer.IsShown(), "the offer to stand after a closed advertisement");
        Revive(play, run, results);
        play.Seconds(0.8f);
        play.Expect(
            run.Player.hpController.IsMaxHP() && EnemiesController.GetInstance().enemies.Count == 0, "a revive to heal and clear the way");

        // The replay is pressed in a run that was already revived, and has to put the player back
        // at distance zero without moving the saved level.
        play.Click(play.Find("Replay"));
        run.WaitForStart();
        play.Expect(run.Player.GetPassedDistance() == 0f && Level == HardLevel, "a replay to start the same level again");
        run.Start();
        Die(play, run, results, PlayerLoseReason.enemies_avoid);
        play.Click(results.Offer.noThanksButton);
        play.WaitUntil("the lose screen", () => play.CanClick(results.Lose.nextButton));
        play.Seconds(0.6f);
        play.Shot("lose");
        results.ReturnToLobby();
        play.ExpectEqual(HardLevel, Level, "the level after a loss");

        board.WaitForBoard();
        board.PressPlay();
        run.Start();
        Die(play, run, results, PlayerLoseReason.enemies_avoid);
        // A skip is paid for with a whole video and then counts as a win: the win screen comes up,
        // and the level goes from 5 to 6.
        play.Click(results.Offer.acceptSkipLevelButton);
        play.WatchAdvertisement();
        results.WaitForWin();
        results.ReturnToLobby();
        play.ExpectEqual(HardLevel + 1, Level, "the level after a skip");
    }

    private static void FallThenWin(Driver play)
    {
        (BoardBot board, RunBot run, ResultBot results) = (new(play), new(play), new(play));
        board.WaitForBoard();
        board.PressPlay();
        run.Start();
        run.RunUntil("the hole to come near", () => run.Player.GetPassedDistance() > 31f);
        play.Shot("hole");
        // The forced lane overrides the bot's own steering to lead the player into the hole. It
        // has to be cleared after the death, or the revived player would be held to the same lane
        // for the rest of the level.
        run.ForcedLane = () => 2f;
        Die(play, run, results, PlayerLoseReason.fall);
        run.ForcedLane = null;
        Revive(play, run, results);
        play.Expect(run.RunToEnd(), "the level to be won after a fall");
        results.WaitForWin();
        // The life ends here, on the win screen, with the reward unclaimed. The count is noted so
        // that the next life can tell whether quitting paid anything out.
        play.Memory.Set("coins", Coins);
    }

    private static void FindTheWinKept(Driver play)
    {
        // The win moves the level on before the screen is left, so 4 has become 5 although nobody
        // returned to the lobby.
        play.ExpectEqual(LevelWithHole + 1, Level, "the level after quitting on the win screen");
        play.ExpectEqual(play.Memory.Get<int>("coins"), Coins, "the coins, of which the unclaimed reward is no part");
    }

    /// <summary>
    /// Measures over the ground, leaving height out, and skips dead enemies. The infinite default
    /// keeps Min from throwing when no enemy is alive.
    /// </summary>
    private static float NearestEnemy(RunBot run)
    {
        Vector3 at = run.Player.Owner.Position;
        return EnemiesController.GetInstance().enemies.Where(static enemy => enemy.IsAlive)
            .Select(enemy => Vector2.Distance(new(enemy.Owner.Position.X, enemy.Owner.Position.Z), new(at.X, at.Z)))
            .DefaultIfEmpty(float.PositiveInfinity).Min();
    }

    /// <summary>The degrees by which the gun that is turned furthest towards its target is turned.</summary>
    private static float GunTurn(Driver play)
    {
        DoublePlayerWeapon guns = play.Find<DoublePlayerWeapon>();
        // W of a unit quaternion is the cosine of half the angle: 0.966 gives 2 × 15 = 30 degrees.
        // The absolute value is there because a quaternion and its negative are the same rotation,
        // and the cap at 1 because rounding above it would make Acos return NaN. Max throws if
        // neither gun is active.
        return new[] { guns.mainWeapon, guns.secondWeapon }.Where(static gun => gun.Owner.IsActiveInHierarchy)
            .Max(static gun => 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(gun.lookAtPivot.LocalRotation.W))) * 180f / MathF.PI);
    }

    /// <summary>
    /// Plays on until the run is lost, and returns with the revive offer on screen, which is where
    /// Revive and the clicks on the offer's buttons take over.
    /// </summary>
    private static void Die(Driver play, RunBot run, ResultBot results, PlayerLoseReason reason)
    {
        play.Expect(!run.RunToEnd(), "the player to die");
        // The positions are copied into a list before time passes. The later comparison is exact
        // and in order, so an enemy that moves, appears or vanishes within 0.4 seconds fails it.
        List<Vector3> where = [.. EnemiesController.GetInstance().enemies.Select(static enemy => enemy.Owner.Position)];
        play.Seconds(0.4f);
        play.Shot($"just after {reason}");
        if (reason == PlayerLoseReason.enemies_avoid)
        {
            play.Expect(
                where.SequenceEqual(EnemiesController.GetInstance().enemies.Select(static enemy => enemy.Owner.Position)),
                "the enemies to stand round the fallen player");
        }

        results.WaitForOffer();
        play.ExpectEqual(reason, SharedSettings.LoseReason.loseReason);
        play.Seconds(1.6f);
        play.Shot($"offer after {reason}");
    }

    /// <summary>
    /// Needs the offer to be showing, and returns once the run is going again, so that the caller
    /// can steer at once.
    /// </summary>
    private static void Revive(Driver play, RunBot run, ResultBot results)
    {
        play.Click(results.Offer.acceptReviveButton);
        play.WatchAdvertisement();
        play.WaitUntil("the revive", () => !run.IsOver);
    }
}
