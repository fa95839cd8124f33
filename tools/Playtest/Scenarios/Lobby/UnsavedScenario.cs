using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>The disk refuses the save on the workbench: the player is told over the screen, closes the notice and plays on.</summary>
internal sealed class UnsavedScenario : Scenario
{
    private const string Told = "Your progress cannot be saved in";

    public override string Name => "unsaved";

    public override IEnumerable<Life> Lives => [new(Play) { ToleratedErrors = ["Progress cannot be saved"] }];

    private static void Play(Driver play)
    {
        var bot = new CampaignBot(play);
        play.Expect(!play.Sees(Told), "no notice while the save works");

        // A folder where the next save is to be written stands in for a full or locked disk.
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(play.DataFolder, Preferences.FileName + ".new"));
        play.Click("20");
        play.WaitToSee(Told);
        play.Shot("told");
        play.Click("PLAY ON");
        play.Seconds(0.5f);
        play.Expect(!play.Sees(Told), "the notice to close");

        play.Expect(bot.PlayLevel(mostTries: 3) > 0, "the first level won after the notice");
        play.Expect(!play.Sees(Told), "no second notice while the same failure lasts");
        play.Shot("played on");
        obstacle.Delete();
    }
}
