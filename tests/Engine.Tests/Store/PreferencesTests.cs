/*
 * Checks that preferences survive restarts, damaged saves and failing disks, using real files in a
 * temporary folder of the test's own. Writes stay in memory until the frame ends or the loop
 * quits, so SaveCoins sets a value and runs a frame. Restart clears the loop and starts it again
 * on a folder, which reloads what was stored.
 */
namespace Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public PreferencesTests() => Restart();

    private string SaveFile => Path.Combine(folder, Preferences.FileName);

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AFramesWritesLandTogetherAtItsEnd()
    {
        Preferences.SetInt("coins", 5);
        Preferences.SetFloat("progress", float.NaN);
        Preferences.SetString("board", "{\"é\"}");
        Assert.False(File.Exists(SaveFile));
        RunFrames();
        // No frame ends after this write, and Restart clears the loop without quitting, so 6 is
        // lost and 5 is read back.
        Preferences.SetInt("coins", 6);

        Restart();
        Assert.Equal(
            (5, float.NaN, "{\"é\"}"),
            (Preferences.GetInt("coins"), Preferences.GetFloat("progress"), Preferences.GetString("board")));

        Preferences.DeleteAll();
        // Quitting stores pending changes without another frame, unlike the plain clear above.
        FrameLoop.Quit();
        Restart();
        Assert.False(Preferences.HasKey("coins"));
    }

    [Fact]
    public void AKeyHoldsOneTypeAndReadsAsTheDefaultInOthers()
    {
        Preferences.SetInt("key", 1);
        Preferences.SetString("key", "text");
        Assert.Equal((7, 2f, "text"), (Preferences.GetInt("key", 7), Preferences.GetFloat("key", 2f), Preferences.GetString("key")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"integers":{"coins":""")]
    [InlineData("""{"integers":null,"floats":{},"strings":{}}""")]
    [InlineData("""{"integers":{},"floats":{},"strings":{"a":null}}""")]
    public void AnUnreadableSaveIsSetAsideAndTheLastGoodCopyLoaded(string damage)
    {
        SaveCoins(1);
        for (int round = 1; round <= 2; round++)
        {
            // Saving 3 over 2 leaves 2 as the last good copy, which is what must load once the
            // main save is damaged. The half-written .new file must not be picked up.
            SaveCoins(2);
            SaveCoins(3);
            File.WriteAllText(SaveFile, damage);
            File.WriteAllText(SaveFile + ".new", "half a sa");
            Restart();
            Assert.Equal(2, Preferences.GetInt("coins"));
            // Moves the value off 2, so that each save of the second round is a real change.
            SaveCoins(1);
        }
        Assert.Equal([damage, damage], Directory.GetFiles(folder, "*unreadable*").Select(File.ReadAllText));
    }

    [Fact]
    public void AFailingDiskIsReportedOnceEachTimeItStartsAndTriedAgainAtQuit()
    {
        List<SaveFailure> failures = [];
        Preferences.SaveFailed += failures.Add;
        try
        {
            // A directory under the name of the temporary save file makes writing it fail,
            // whatever the platform.
            DirectoryInfo obstacle = Directory.CreateDirectory(SaveFile + ".new");
            SaveCoins(1);
            SaveCoins(2);
            // Two failed saves in a row count as one failure. A successful save ends it, so the
            // next failure is reported afresh.
            Assert.Single(TakeErrors());
            Assert.Equal(folder, Assert.Single(failures).Folder);
            Assert.Same(failures[0], Preferences.Failure);

            obstacle.Delete();
            SaveCoins(3);
            Assert.Null(Preferences.Failure);
            obstacle.Create();
            SaveCoins(4);
            Assert.Equal(2, failures.Count);
            Assert.Single(TakeErrors());

            obstacle.Delete();
            FrameLoop.Quit();
            Restart();
            Assert.Equal(4, Preferences.GetInt("coins"));
        }
        finally
        {
            // The event is static and would outlive the test. Removal works because delegates with
            // the same target and method compare equal.
            Preferences.SaveFailed -= failures.Add;
        }
    }

    [Fact]
    public void PlayGoesOnWithAFolderThatCannotBeMade()
    {
        SaveCoins(1);
        // The save made above is a file, so no folder can be created beneath it.
        string blocked = Path.Combine(SaveFile, "inside a file");
        Restart(blocked);
        Assert.Equal(blocked, Preferences.Failure?.Folder);
        SaveCoins(2);
        Assert.Single(TakeErrors());
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasEnded()
    {
        Assert.Contains(folder, Assert.Throws<SaveFolderInUseException>(() => new SaveFolder(folder)).Message);
        // The running loop holds the folder, and clearing it lets go.
        FrameLoop.Clear();
        new SaveFolder(folder).Dispose();
    }

    private static void SaveCoins(int coins)
    {
        Preferences.SetInt("coins", coins);
        RunFrames();
    }

    private void Restart(string? otherFolder = null)
    {
        // Clearing has to come first, since a folder still held by the old loop is refused.
        FrameLoop.Clear();
        FrameLoop.Start(new HostSettings(Seed: 1, TimeProvider.System) { DataFolder = otherFolder ?? folder });
    }
}
