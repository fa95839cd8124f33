/*
 * Takes one save through three lives: a variant without a range, a long first visit, and a return
 * that finds the level reached. Only the first life prepares the save, and the others continue
 * from it. The visit pans, fails twice and wins twice, in an order that the level checks depend
 * on, with `RangeBot` doing the aiming and the waiting. Campaign progress is compared before and
 * after, since the range must leave it alone.
 */
using Content.Settings;
using Kordalin;
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.ShootingRange;
using Kordalin.ShootingRange.UI;
using Kordalin.WeaponTables;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>A first visit to the shooting range, a return, and the variant that has no range.</summary>
public sealed class RangeScenario : Scenario
{
    private const int SniperBoard = 2;

    // The strongest gun on each board: the range's levels are made for the gun a player has when the range opens, not for the first.
    private const int StrongestGun = 5;

    public override string Name => "range";

    public override IEnumerable<Life> Lives =>
    [
        new(FindNoRange) { Prepare = PrepareVeteran, Variant = 0 },
        new(Visit),
        new(Return),
    ];

    private static ShootingRangeLevel Level => ShootingRangeGenerationManager.GetInstance().GetSpawnedLevel()!;

    private static string TargetsLeft(int count) => $"TARGETS LEFT: {count}";

    private static int Coins => Preferences.GetInt(PrefstoreKeysGlobal.CoinsCountKey, 0);

    /// <summary>A player who has unlocked the first three tables.</summary>
    public static void PrepareVeteran()
    {
        Preferences.SetInt(PrefstoreKeysTutorial.MergeAndAssembleTutorialKey, 7);
        Preferences.SetInt(PrefstoreKeysGameShared.GlobalLevelKey, 5);
        Preferences.SetInt(PrefstoreKeysWeaponTables.NextTableForUnlockIndex, 3);
        Preferences.SetInt(PrefstoreKeysWeaponTables.LastUnlockedWeaponTableLevel, 6);
    }

    /// <summary>
    /// Joins the campaign level and the saved boards of all tables into one text, so that a single
    /// comparison shows whether a visit changed any of them. A board never saved counts as empty
    /// text.
    /// </summary>
    private static string DescribeProgress() => GlobalLevelsManager.GetLevel() + string.Concat(TableConfigs.All.Select(table =>
        Preferences.GetString(table.assembleBoardPrefstoreKey, "") + Preferences.GetString(table.mergeBoardPrefstoreKey, "")));

    private static void FindNoRange(Driver play)
    {
        // An absence proves something only after the invitation has had time to appear.
        play.Seconds(2f);
        play.Expect(!play.Find<ShootingRangePopUp>().IsShown() && !play.Sees("RANGE"), "neither an invitation nor a button");
    }

    private static void Visit(Driver play)
    {
        var bot = new RangeBot(play);
        play.WaitToSee("LET'S GO");
        play.Shot("invitation");
        string progress = DescribeProgress();
        play.Click("LET'S GO");
        bot.WaitForBoards();
        play.Shot("wall");

        // The order matters: panning expects that no gun is selected yet, the failures expect
        // level 1, and the two wins then raise it to the 3 that the return expects.
        Pan(play, bot);
        FailWithOwnGun(play, bot);
        WinWithLockedGun(play, bot);
        WinWithSniperGun(play, bot);

        play.Click(bot.Selector.exitButton);
        play.WaitToSee("RANGE");
        play.ExpectEqual(progress, DescribeProgress());
    }

    private static void Pan(Driver play, RangeBot bot)
    {
        ShootingRangeBoardsCamera camera = play.Find<ShootingRangeBoardsCamera>();
        play.Drag(new Vector2(900f, 1400f), new Vector2(100f, 1400f));
        play.Expect(camera.targetLerp01 > 0.4f && !RangeBot.Boards.HasSelectedWeapon, "a drag to pan without selecting");
        play.Seconds(0.5f);
        play.Shot("panned");
        // This drag also goes left, but starts at height 335 instead of 1400. The camera's target
        // must read 0 after it, where the first drag took it past 0.4.
        play.Drag(new Vector2(540f, 335f), new Vector2(100f, 335f));
        play.ExpectEqual(0f, camera.targetLerp01);
        play.Seconds(0.6f);
    }

    private static void FailWithOwnGun(Driver play, RangeBot bot)
    {
        bot.Select(0);
        play.Shot("selected");
        play.Click(play.Find<WeaponBoardWeaponSelectorScreen>().playShootingRangeButton);
        play.Seconds(0.5f);
        play.Shot("travelling");
        bot.WaitForStart();
        play.Shot("firing-line");
        play.Expect(play.Sees("HIT EVERY TARGET"), "the goal at the start");

        // Looking up at the ceiling the whole time hits nothing: no reward, so no offer to multiply it.
        bot.Start();
        play.MoveBy(new Vector2(0f, 480f), 0.3f);
        play.Seconds(1f);
        play.Shot("aiming-high");
        // The label must still count the level's full total, which shows that the shots at the
        // ceiling hit nothing.
        play.Expect(play.Sees(TargetsLeft(Level.CountTargets().Total)), "a count of the targets left");
        WaitForTimeUp(play);
        play.Seconds(0.6f);
        play.Shot("failed");
        play.Expect(play.Sees("TRY AGAIN") && !play.Sees("CLAIM") && !play.Sees("x5"), "no offer on nothing earned");
        bot.PassOnResult();
        play.WaitUntil("the result to go", () => !play.Find<ShootingRangeFinishScreen>().IsShown());
        play.Seconds(0.42f);
        play.Shot("doors");
        // After a loss the same level is set up again without a return to the boards, so the
        // second try needs no new selection.
        bot.WaitForStart();
        play.ExpectEqual(1, ShootingRangeLevelsManager.GetLevel());

        // The first gun hits, but is far too weak to clear the level in time.
        bot.Start();
        SeeWobble(play, bot);
        WaitForTimeUp(play);
        bot.PassOnResult();
        bot.BackToBoards();
        play.ExpectEqual(1, ShootingRangeLevelsManager.GetLevel());
    }

    private static void WaitForTimeUp(Driver play)
    {
        float limit = ShootingRangeGenerationManager.GetInstance().GetSpawnedLevel()!.timerInSeconds;
        // The wait is bound to the level's own timer, with five seconds to spare, so it fits
        // levels of any length.
        play.WaitUntil("the time to run out", RangeBot.Status.IsGameLosed, limit + 5f);
        new RangeBot(play).WaitForResult();
    }

    private static void SeeWobble(Driver play, RangeBot bot)
    {
        var target = ShootingRangeGenerationManager.GetInstance().GetSpawnedLevel()!.enemiesBatches[0].enemies[0];
        bool isHit = false;
        // Each part reports its own hits, so all of them are watched and the first hit on any sets
        // the flag.
        foreach (EnemyPart part in target.parts) part.onHit += _ => isHit = true;
        play.Expect(Tilt() < 1f, "the target to stand straight");
        bot.ShootUntil("a hit", () => isHit);
        play.Expect(Tilt() > 5f, "the hit to knock the target askew");
        // Firing has to stop here, as further hits could keep the target askew beyond the two
        // seconds it has to swing back. Shooting starts again afterwards for the rest of the try.
        play.Release();
        play.WaitUntil("the target to swing back", () => Tilt() < 1f, 2f);
        bot.Start();

        // W is the cosine of half the angle, so the arc cosine is doubled: a W of 0.999 gives
        // about 5.1 degrees, just enough to count as askew. The absolute value is taken because a
        // quaternion and its negative are the same turn, and the minimum keeps a rounding error
        // above 1 from giving NaN.
        float Tilt() => 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(target.GetLocalRotation().W))) * Maths.RadToDeg;
    }

    private static void WinWithLockedGun(Driver play, RangeBot bot)
    {
        bot.Choose(0, StrongestGun);
        play.Expect(!RangeBot.Boards.SelectedWeapon.IsWeaponUnlocked(), "the strongest gun to be locked");
        play.Shot("locked");
        play.Click(play.Find<WeaponBoardWeaponSelectorScreen>().playShootingRangeAdsButton);
        play.WatchAdvertisement("ShootingRange_TryWeapon");
        bot.WaitForStart();
        bot.Start();
        play.Release();
        play.Seconds(1f);
        // Replaying in the middle of a try must lead back to the start with the borrowed gun and
        // without a second advertisement.
        play.Click(play.Find<ShootingRangeGameScreen>().replayButton);
        bot.WaitForStart();

        // Coins and kills are counted from after the replay, so the abandoned try does not enter
        // into the sum checked at the end.
        int coins = Coins, kills = 0;
        ShootingRangeEvents.EnemyKilled += _ => kills++;
        bot.Start();
        bot.ShootUntil("a kill", () => kills == 1);
        play.Seconds(0.12f);
        play.Shot("breaking");
        bot.ShootUntil("the win", RangeBot.Status.IsGameSucceed);
        bot.WaitForResult();
        play.Shot("won");
        play.Click("CLAIM");
        play.WatchAdvertisement("ShootingRange_DoubleReward");
        bot.BackToBoards();
        int plainReward = kills * ScriptableManager.GetScriptableObject<ShootingRangeSettings>().rewardSettings.rewardPerEnemyKill;
        // A lower bound, since the multiplier may be higher than two. Four kills at 10 coins each
        // would make a plain reward of 40 and require at least 80.
        play.Expect(Coins - coins >= 2 * plainReward, "a multiplied reward");
    }

    private static void WinWithSniperGun(Driver play, RangeBot bot)
    {
        play.Click(bot.Selector.selectBoardButtons[SniperBoard].clickButton);
        bot.WaitForBoards();
        bot.Choose(SniperBoard, StrongestGun);
        play.Shot("sniper-board");
        play.Click(play.Find<WeaponBoardWeaponSelectorScreen>().playShootingRangeAdsButton);
        play.WatchAdvertisement("ShootingRange_TryWeapon");
        bot.WaitForStart();
        play.Shot("sniper");

        int kills = 0;
        ShootingRangeEvents.EnemyKilled += _ => kills++;
        bot.Start();
        play.Seconds(0.5f);
        play.Shot("scope");
        // Three targets have to fall before the one on the rail is pictured. The shooting then
        // goes on for another 0.8 seconds, so that it is caught on its way and not at its starting
        // place.
        bot.ShootUntil("the railed target", () => kills == 3);
        float riding = play.Elapsed + 0.8f;
        bot.ShootUntil("the target to ride its rail", () => play.Elapsed >= riding);
        play.Shot("rail");
        bot.ShootUntil("the win", RangeBot.Status.IsGameSucceed);
        bot.WaitForResult();
        // The offer is declined here, so both answers to it are covered by the two wins.
        play.Click("No thanks");
        bot.BackToBoards();
    }

    private static void Return(Driver play)
    {
        play.Seconds(2f);
        play.Expect(!play.Find<ShootingRangePopUp>().IsShown(), "no second invitation");
        play.Click("RANGE");
        new RangeBot(play).WaitForBoards();
        // The range began at level 1, two failures left it there and two wins raised it to 3,
        // which must have been saved.
        play.ExpectEqual(3, ShootingRangeLevelsManager.GetLevel());
    }
}
