/*
 * Plays one continuous life from the first level to the start of the fourth, with no prepared
 * save. The three bots made in Play are handed to the helpers: FirstLevel wins a run, Multiply
 * claims its reward through a video, FollowTutorial obeys the board's tutorial, and TakeLeftBranch
 * wins the level with the fork. The order matters, since each step begins on the screen where the
 * one before ended, and the later levels are fought with the improvements bought between them.
 * Pictures and checks are taken along the way.
 */
using Kordalin;
using Kordalin.Assemble;
using Kordalin.GameRunForward;
using Kordalin.GameRunForward.UI;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>The main road from a fresh save: fight, get paid, improve the gun, and fight on over gaps and a fork.</summary>
internal sealed class RunForwardScenario : Scenario
{
    public override string Name => "run-forward";

    public override IEnumerable<string> ExtraRuns => ["--fps 20"];

    public override IEnumerable<Life> Lives => [new(Play)];

    private static int Coins => CoinsManager.GetInstance().GetCoinsCount();

    private static void Play(Driver play)
    {
        (BoardBot board, RunBot run, ResultBot results) = (new(play), new(play), new(play));
        board.WaitForBoard();
        board.PressPlay();
        FirstLevel(play, run);
        Multiply(play, results);
        FollowTutorial(play, board);

        board.ImproveGun();
        board.PressPlay();
        run.WaitForStart();
        play.Seconds(1f);
        play.Shot("second level waits");
        run.Start();
        // Height above 1.5 stands for being in the air, so the picture catches the jump and not
        // the take-off.
        run.RunUntil("the top of a jump", () => run.Player.Owner.Position.Y > 1.5f);
        play.Shot("jump");
        play.Expect(run.RunToEnd(), "the second level to be won");
        results.ReturnToLobby();

        board.ImproveGun();
        board.PressPlay();
        TakeLeftBranch(play, run);
        results.ReturnToLobby();
        // The count starts at 1, so three wins make it 4.
        play.ExpectEqual(4, GlobalLevelsManager.GetLevel(), "the level after three wins");

        // This time the level is started from the lobby's own play button and not from the board.
        // The run is only brought to its waiting start, which is enough to see that the hint is
        // gone.
        var lobby = new LobbyBot(play);
        lobby.WaitForRing();
        play.Click(lobby.Selector.playButton);
        run.WaitForStart();
        play.Seconds(1f);
        play.Shot("start without the hint");
        play.Expect(!play.Sees("HOLD AND DRAG"), "no steering hint after the first levels");
    }

    private static void FirstLevel(Driver play, RunBot run)
    {
        run.WaitForStart();
        SceneObject hint = play.Find<StartScreen>().Owner.FindChild("Hint")!;
        // The height is read as soon as the start is ready, while the hint is still low. Any wait
        // put before this line would let it rise, and the check for a climb of more than 100 would
        // fail.
        float low = hint.LocalPosition.Y;
        play.Frames(15);
        play.Expect(hint.LocalPosition.Y > low + 100f, "the hint to rise into its place");
        play.Shot("hint rising");
        play.Seconds(1f);
        // An exact comparison: the movement has to end on 300 itself, not merely near it.
        play.Expect(UiRect.Of(hint).AnchoredPosition.Y == 300f, "the hint to come to rest");
        play.Shot("start");
        play.Expect(play.Sees("HOLD AND DRAG"), "the steering hint on the first level");
        // Checked before the run is started, so the enemies must be there already while the player
        // has covered no distance.
        play.Expect(
            run.Player.GetPassedDistance() == 0f && EnemiesController.GetInstance().enemies.Count > 0, "enemies to wait with the player");
        run.Start();
        run.RunUntil("the guns to open fire", run.Player.weapon.HasDetectedShootable);
        // The moment is kept so that the next condition can let 0.45 seconds go by while the bot
        // keeps steering.
        float firstShot = play.Elapsed;
        run.RunUntil("a few shots", () => play.Elapsed > firstShot + 0.45f);
        play.Shot("first shots");
        run.RunUntil("the view to roll into a turn", () => MathF.Abs(run.Player.Require<PlayerCamera>().GetCameraDutch()) > 1f);
        play.Shot("steering");
        run.RunUntil("the finish to come near", () => Vector3.Distance(run.Player.Owner.Position, run.Level.endPoint.Position) < 12f);
        play.Shot("finish");
        play.Expect(Scenes.Find<Finish>()!.Owner.FindChild("Gate")!.IsActiveInHierarchy, "the finish gate at the end of a plain run");
        play.Expect(run.RunToEnd(), "the first level to be won with the starting gun");
    }

    private static void Multiply(Driver play, ResultBot results)
    {
        results.WaitForWin();
        play.Shot("win");
        Blick gleam = results.Win.multiplierHolder.multiplyButton.FindInChildren<Blick>()!;
        // The shine sweeps across the button, so the picture waits until it is within 60 units of
        // its anchor.
        play.WaitUntil("the shine across the claim button", () => MathF.Abs(gleam.GetAnchoredPosition().X) < 60f);
        play.Shot("claim gleam");
        // Taken before the click, because the pay is recognised below by the count differing from
        // it.
        int before = Coins;
        FinishMultiplierHolder multiplier = results.Win.multiplierHolder;
        play.Click(multiplier.multiplyButton);
        play.WaitUntil("the advertisement", () => play.IsAdvertisementOpen);
        // Read while the video is open, after the click and before the pay. The sum shown has to
        // be the sum paid: with 100 coins and 60 on the button, the lobby must show 160.
        int shown =
            int.Parse(multiplier.buttonMultipliedRewardTexts[0].coinsCountText.Text, System.Globalization.CultureInfo.InvariantCulture);
        play.WatchAdvertisement();
        play.WaitUntil("the pay", () => Coins != before);
        play.Seconds(0.6f);
        play.Shot("coins fly");
        results.ReturnToLobby();
        play.ExpectEqual(before + shown, Coins, "the coins after a multiplied win");
    }

    private static void FollowTutorial(Driver play, BoardBot board)
    {
        board.WaitForBoard();
        // Each pass does one step of the tutorial, whichever kind the visible screen asks for: a
        // drag between cells, or a click on the first buy button that can be clicked.
        while (!MergeAndAssembleTutorialManager.GetInstance().IsTutorialCompleted())
        {
            ITutorialScreen step = play.WaitFor<ITutorialScreen>(screen => screen.IsShown());
            // Noted before acting, so that the wait at the end of the pass can tell that the step
            // was accepted. Without that wait the loop could answer the same screen twice.
            int stage = MergeAndAssembleTutorialManager.GetInstance().GetSavedTutorialStageIndex();
            play.Seconds(0.5f);
            if (step is ITutorialDragFingerScreen drag)
            {
                // A drag ends either on a cell for assembling or on another element; Require makes
                // a target that is neither an error.
                Component target = drag.to.Get<CellForAssemble>() ?? (Component)drag.to.Require<CellElement>();
                play.Drag(play.PointOf(drag.from.Position), board.DropPointOf(drag.from.Require<CellElement>(), target));
            }
            else play.Click(board.Shop.buyCellElementButtons.Select(button => button.buyNewCellElementButton).First(play.CanClick));
            play.WaitUntil(
                "the tutorial's next step", () => MergeAndAssembleTutorialManager.GetInstance().GetSavedTutorialStageIndex() > stage);
            play.Seconds(0.5f);
        }
    }

    private static void TakeLeftBranch(Driver play, RunBot run)
    {
        run.Lane = -1.5f;
        run.Start();
        // The fork is found on the path itself, by the first marker that carries the player's own
        // trigger for changing paths, so the test follows the level if the fork is moved. With a
        // fork at 100, the picture comes after 84 and the path is checked after 101.
        float fork = run.Level.GetCurrentSplinePath()!.Require<PathTriggers>().triggers
            .First(marker => marker.TriggerData == run.Player.changeSplineTriggerData).SplineDistance;
        run.RunUntil("the fork to come near", () => run.Player.GetPassedDistance() > fork - 16f);
        play.Shot("fork");
        // Up to here the lane is a wish that the bot may leave. Across the fork it is forced,
        // since a step aside there could choose the other path; afterwards the bot is free to
        // steer again.
        run.ForcedLane = () => run.Lane;
        run.RunUntil("the fork", () => run.Player.GetPassedDistance() > fork + 1f);
        run.ForcedLane = null;
        play.ExpectEqual(1, run.Level.GetCurrentSplineIndex(), "the path after keeping left");
        play.Expect(run.RunToEnd() && run.Player.Owner.Position.X < 0f, "the third level to be won on its left branch");
    }
}
