/*
 * Plays the board's tutorial a stage at a time, taking each tap or drag from where the drawn
 * finger stands. FollowFinger carries out one stage and returns once the saved index has moved on;
 * FollowWhatIsShown repeats it for as long as screens keep turning up. The stage is read afresh
 * from the tutorial manager, so the bot keeps no progress of its own.
 */
using Kordalin;
using Kordalin.GameRunForward.UI;

namespace Playtest.Bots;

/// <summary>Follows the board's tutorial by pressing only where its finger is drawn.</summary>
public sealed class TutorialBot(Driver play)
{
    private const float NextStageTimeout = 3f;

    public static MergeAndAssembleTutorialManager Tutorial => MergeAndAssembleTutorialManager.GetInstance();

    public static int Stage => Tutorial.GetSavedTutorialStageIndex();

    /// <summary>Does what the finger shows for this stage, and waits for the next.</summary>
    public void FollowFinger(int stage, bool takesShot = true)
    {
        var board = new BoardBot(play);
        board.WaitForBoard();
        play.Seconds(0.5f);
        play.ExpectEqual(stage, Stage);
        ITutorialScreen screen = play.WaitFor<ITutorialScreen>();
        play.Expect(!play.CanClick(board.Shop.startButton), "the tutorial blocks Play");
        if (screen is ITutorialClickFingerScreen tap)
        {
            if (takesShot) play.Shot($"tutorial {stage}");
            if (takesShot && tap.clickFinger is TutorialClickFingerImage finger)
            {
                Sprite shown = finger.image.Sprite!;
                play.WaitUntil("the finger to tap", () => finger.image.Sprite != shown);
                play.Shot($"tutorial {stage} tapping");
            }

            play.Click(tap.clickFinger.GetPosition().XY);
        }
        else
        {
            var finger = play.Find<TutorialDragFinger>();
            Vector2 Tip() => finger.holder.GetPosition().XY;
            // Waiting for an invisible finger first avoids joining a pass midway, which would give
            // a wrong starting point.
            play.WaitUntil("the finger to leave", () => finger.fingerImg.GetFade() < 0.01f);
            play.WaitUntil("the finger to appear", () => finger.fingerImg.GetFade() > 0.99f);
            Vector2 from = Tip();
            // Fading below 0.99 again marks the end of the path, so the tip now gives the drop
            // point, while the start was read at full opacity.
            play.WaitUntil("the finger to arrive", () => finger.fingerImg.GetFade() < 0.99f);
            if (takesShot) play.Shot($"tutorial {stage}");
            play.Drag(from, Tip());
        }

        // Only the very next index ends the wait: for stage 2, a saved 3.
        play.WaitUntil($"stage {stage} to end", () => Stage == stage + 1);
    }

    /// <summary>Follows every stage that the board asks for now; true if there was any.</summary>
    public bool FollowWhatIsShown()
    {
        bool followed = false;
        // The timeout bridges the gap between stages; if no screen shows within it, the loop ends
        // even with the tutorial incomplete.
        while (!Tutorial.IsTutorialCompleted() && play.TryWaitUntil(() => ITutorialScreen.IsAnyShown, NextStageTimeout))
        {
            FollowFinger(Stage, takesShot: false);
            followed = true;
        }

        return followed;
    }
}
