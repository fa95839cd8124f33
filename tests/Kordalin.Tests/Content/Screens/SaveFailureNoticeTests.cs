/*
 * Checks that a player is told when progress cannot be saved, once per spell of failure, and can
 * then play on. The first test makes saving fail and work again in a running game by blocking the
 * draft file; the second starts the game with a data folder that cannot exist.
 */
using Content.Screens;
using Kordalin.Global;
using Playtest;

namespace Kordalin.Tests;

public sealed class SaveFailureNoticeTests
{
    private const string Told = "Your progress cannot be saved in";

    [Fact]
    public void ASaveThatFailsIsToldOverTheScreenAndTheGamePlaysOn() => Isolated.Game(play =>
    {
        string draft = Path.Combine(play.DataFolder, Preferences.FileName + ".new");
        Assert.False(play.Sees(Told));
        // A folder with the draft's name keeps the save from writing a file there. Deleting and
        // creating this folder switches the failure off and on.
        DirectoryInfo obstacle = Directory.CreateDirectory(draft);
        Assert.Single(play.ErrorsDuring(() => SaveAndShow(play, 1)));
        Assert.True(play.Sees(Told) && play.Sees(Path.GetFullPath(play.DataFolder)));
        Assert.True(Clock.IsHeld);

        play.Click("PLAY ON");
        Assert.False(play.Sees(Told));
        float time = Clock.UnscaledTime;
        play.Seconds(1f);
        Assert.InRange(Clock.UnscaledTime - time, 0.9f, 1.1f);

        // It is not told again while the failure lasts, but again when it comes back after a save that worked.
        Assert.Empty(play.ErrorsDuring(() => SaveAndShow(play, 2)));
        Assert.False(play.Sees(Told));
        obstacle.Delete();
        SaveAndShow(play, 3);
        obstacle.Create();
        Assert.Single(play.ErrorsDuring(() => SaveAndShow(play, 4)));
        Assert.True(play.Sees(Told));
        play.Click("PLAY ON");
        obstacle.Delete();
    });

    [Fact]
    public void AFolderThatCannotBeWrittenIsToldAsTheGameStarts()
    {
        string file = Path.GetTempFileName();
        try
        {
            // A path below an ordinary file can never become a folder, whatever rights the user
            // has.
            string blocked = Path.Combine(file, "saves");
            ScenarioRunner.Run([new Life(play =>
            {
                play.WaitToSee(Told);
                Assert.True(play.Sees(blocked));
                play.Click("PLAY ON");
                play.WaitUntil("the loading bar to go", () => Scenes.Find<ScreenLoader>() is null);
                Assert.False(play.Sees(Told));
                Assert.NotNull(Scenes.Find<SaveFailureNotice>());
            }) { WatchesLoading = true, ToleratedErrors = ["Progress cannot be saved"] }], new RunOptions { DataFolder = blocked });
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Leaves a changed value and gives the game two frames to save it and show the notice. The
    /// callers pass a different number each time, so there is something new to save.
    /// </summary>
    private static void SaveAndShow(Driver play, int coins)
    {
        Preferences.SetInt("test.coins", coins);
        play.Frames(2);
    }
}
