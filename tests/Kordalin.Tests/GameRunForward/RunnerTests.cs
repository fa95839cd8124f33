/*
 * Plays the running mode with a bot and checks what a player would notice: sliding, the finish,
 * the damage flash, the reward rows and the fog colour. OnLevel prepares a save, presses PLAY and
 * starts the run before handing over the driver and the bot. The reward test does these steps
 * itself on a fresh save, because it depends on the very first level.
 */
using Kordalin.GameRunForward;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Kordalin.Tests;

public sealed class RunnerTests
{
    [Fact]
    public void ASlowSteadyDragSlidesEvenlyAndStopsAtThePathsEdge() => OnLevel(1, (play, run) =>
    {
        float StepAfterDragOf(float pixels)
        {
            float before = run.Player.Owner.Position.X;
            play.MoveBy(new Vector2(pixels, 0f));
            return run.Player.Owner.Position.X - before;
        }

        float[] steps = [.. Enumerable.Range(0, 60).Select(_ => StepAfterDragOf(1f))];
        // The first 30 steps are not held to the even rate of 0.009 per pixel, which leaves the
        // slide time to settle.
        Assert.All(steps[30..], step => Assert.Equal(0.009f, step, 0.0005f));

        // At 0.009 per pixel this quick drag asks for about 4 units. The camera's tilt is read
        // straight after it, before the second of waiting in which the slide comes to rest at the
        // bound.
        play.MoveBy(new Vector2(450f, 0f), 0.3f);
        Assert.True(run.Player.Require<PlayerCamera>().GetCameraDutch() < -1f);
        play.Seconds(1f);
        Assert.Equal(run.Level.customSlideBoundsX, run.Player.Owner.Position.X, 0.01f);
    });

    [Fact]
    public void TheFinishJumpsToANewPathsEndAndTheHelicopterFliesAfterIt() => OnLevel(3, (play, run) =>
    {
        SceneObject finish = play.Find<Finish>().Owner, helicopter = play.Find<FinishHelicopter>().Owner;
        // The offset from the finish is taken before the switch, because the helicopter must have
        // the same offset again after its flight.
        Vector3 waitingAt = helicopter.Position, fromFinish = waitingAt - finish.Position;
        run.Level.SwitchSelectedSpline(1);
        // In the moment of the switch the finish is already at the new end, while the helicopter
        // has not moved.
        Assert.Equal((run.Level.splinesData[1].endPoint.Position, waitingAt), (finish.Position, helicopter.Position));
        play.Seconds(4.2f);
        Assert.Equal(0f, Vector3.Distance(finish.Position + fromFinish, helicopter.Position), 0.05f);
    });

    [Fact]
    public void TheScreenFlashesOnlyWhenHitPointsFall() => OnLevel(1, (play, run) =>
    {
        Base vignette = play.Find<PlayerHpDamageField>().damageField;
        // A loss of zero goes through the same call as real damage but leaves the hit points as
        // they were, so no flash may follow.
        run.Player.hpController.DecreaseHp(0f);
        play.Seconds(0.1f);
        Assert.Equal(0f, vignette.GetFade());
        run.Player.hpController.DecreaseHp(10f);
        play.Seconds(0.1f);
        Assert.True(vignette.GetFade() > 0f);
    });

    [Fact]
    public void ARewardRowShowsItsOwnLineWhenAnEarlierOneIsHidden() => Isolated.Game(play =>
    {
        play.Click("PLAY");
        new RunBot(play).Start();

        // The very first level pays its bonus even without a kill, which leaves the first line hidden.
        Global.GlobalGameManager.GetInstance().GetGameRunForwardState().TrySuccessGame();
        var results = new ResultBot(play);
        results.WaitForWin();
        // The final 3 is the multiplier, which is why the row is expected to show three times the
        // bonus.
        results.Win.rewardsHolder.AnimateRewards(0f, 0.1f, 1f, 3f);
        play.Seconds(0.3f);

        // Fails on two active rows as well as on none.
        RewardHolder row = Assert.Single(results.Win.rewardsHolder.rewardHolders, row => row.holder.Owner.IsActive);
        int bonus =
            RewardManager.GetInstance().CalculateRewardsInfos().Single(line => line.rewardType == RewardType.level_bonus).rewardCount;
        // Checks type and text together, so a row that is shown in the right place but filled from
        // the hidden line is caught.
        Assert.Equal((RewardType.level_bonus, $"{3 * bonus}"), (row.rewardType, row.rewardText.Text));
    });

    [Fact]
    public void TheLookIsCapturedFromTheLevelsFogPlaneWhichMatchesTheFog() => OnLevel(3, (play, _) =>
    {
        // A new scheme, so the colour compared below has to come from the capture.
        var captured = new ColorScheme();
        captured.SaveFogPlaneColor();
        Assert.Equal(Fog.Color, captured.fogPlaneColor);
    });

    /// <summary>
    /// The save is written before the game starts, since the first step of Isolated.Game runs ahead
    /// of the play step.
    /// </summary>
    private static void OnLevel(int level, Action<Driver, RunBot> test) => Isolated.Game(
        () => RunSaves.Level(GameModeType.default_mode, level, gunStrength: 6),
        play =>
        {
            play.Click("PLAY");
            var run = new RunBot(play);
            run.Start();
            test(play, run);
        });
}
