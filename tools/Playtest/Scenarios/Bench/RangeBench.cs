/*
 * Brings the shooting range to a started round and keeps a bot aiming in it while frames are
 * measured. Approach plays on the saves that Prepare writes. Steer builds a new RangeBot on each
 * call, so it cannot lean on anything held by the bot that Approach used.
 */
using Kordalin.ShootingRange;
using Kordalin.ShootingRange.UI;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Playtest;

/// <summary>The busiest level of the shooting range, with the finger on the trigger.</summary>
public sealed class RangeBench : BenchCase
{
    private const int BusiestLevel = 8;

    public override string Name => "shooting range, busiest level";

    public override Life Approach => new(play =>
    {
        var bot = new RangeBot(play);
        play.Click(play.Find<ShootingRangePopUp>().closeButton);
        play.Seconds(0.6f);
        play.Click("RANGE");
        bot.WaitForBoards();
        bot.Select(0);
        play.Click(play.Find<WeaponBoardWeaponSelectorScreen>().playShootingRangeButton);
        bot.WaitForStart();
        bot.Start();
    })
    {
        Prepare = () =>
        {
            RangeScenario.PrepareVeteran();
            // The key holds one less than the level's number, so level 8 is stored as 7.
            Preferences.SetInt(PrefstoreKeysShootingRange.LevelKey, BusiestLevel - 1);
        },
    };

    public override float WarmUpSeconds => 2f;

    public override float MeasuredSeconds => 8f;

    public override int? BytesPerFrameLimit => 8 * 1024;

    public override void Steer(Driver driver) => new RangeBot(driver).Aim();
}
