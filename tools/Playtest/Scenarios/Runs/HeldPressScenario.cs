using Kordalin.GameShared;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>
/// The finger that steered is still down when the win screen comes up, and is let go over its video button: that is no click,
/// not even when the window loses and regains the focus on the way. A press and a release on the button still are.
/// </summary>
internal sealed class HeldPressScenario : Scenario
{
    public override string Name => "held-press";

    public override IEnumerable<Life> Lives => [new(Play)];

    private static void Play(Driver play)
    {
        (BoardBot board, RunBot run, ResultBot results) = (new(play), new(play), new(play));
        board.WaitForBoard();
        board.PressPlay();
        run.Start();
        run.RunUntil("the end of the run", () => run.IsOver);
        play.Expect(play.IsPressing, "the finger to be down at the end of the run");

        BaseButton claim = results.Win.multiplierHolder.multiplyButton;
        play.WaitUntil("the win screen", () => play.CanClick(claim));
        play.MoveTo(play.PointOf(claim), 0.3f);
        FrameLoop.ReportFocus(false);
        play.Frames();
        FrameLoop.ReportFocus(true);
        play.Seconds(0.3f);
        play.Shot("held over claim");
        play.Release();
        play.Seconds(1f);
        play.Expect(!play.IsAdvertisementOpen, "no video from a press that began in the run");

        play.Click(claim);
        play.WaitUntil("the video from a click on the button", () => play.IsAdvertisementOpen);
        play.WatchAdvertisement();
        results.ReturnToLobby();
    }
}
