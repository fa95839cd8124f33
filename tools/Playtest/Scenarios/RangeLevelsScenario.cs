/*
 * Starts from the veteran's save, closes the invitation and enters the range by its button
 * instead. It then plays the levels in order, each with a gun borrowed for an advertisement, and
 * goes back to the boards before the next, because the loop picks its board there.
 */
using Kordalin.ShootingRange;
using Kordalin.ShootingRange.UI;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Turns the invitation down, then wins every range level, taking the guns from each board in turn.</summary>
internal sealed class RangeLevelsScenario : Scenario
{
    private const int MiddlingGun = 3;

    public override string Name => "range-levels";

    public override IEnumerable<Life> Lives => [new(WinThemAll) { Prepare = RangeScenario.PrepareVeteran }];

    private static void WinThemAll(Driver play)
    {
        var bot = new RangeBot(play);
        play.Click(play.Find<ShootingRangePopUp>().closeButton);
        play.Seconds(0.55f);
        play.Shot("flying-home");
        play.Click("RANGE");
        bot.WaitForBoards();

        int count = ScriptableManager.GetScriptableObject<ShootingRangeSettings>().levelSettings.GetLevelsCount();
        for (int level = 1; level <= count; level++)
        {
            // The boards take turns: with three of them, levels 1, 2 and 3 use boards 0, 1 and 2,
            // and level 4 starts again at board 0.
            play.Click(bot.Selector.selectBoardButtons[(level - 1) % RangeBot.Boards.boards.Count].clickButton);
            bot.WaitForBoards();
            play.Drag(new Vector2(900f, 1400f), new Vector2(100f, 1400f));
            play.Seconds(0.5f);
            bot.Select(MiddlingGun);
            play.Click(play.Find<WeaponBoardWeaponSelectorScreen>().playShootingRangeAdsButton);
            play.WatchAdvertisement();
            bot.WaitForStart();
            bot.Start();
            play.Seconds(0.6f);
            play.Shot($"level-{level}");
            bot.ShootUntil("the end of the try", RangeBot.Status.IsGameFinished);
            // The shooting stops at any end of the try, won or lost. Only a win moves the level
            // on, so this is what catches a loss.
            play.ExpectEqual(level + 1, ShootingRangeLevelsManager.GetLevel());
            bot.WaitForResult();
            play.Click("No thanks");
            bot.BackToBoards();
        }
    }
}
