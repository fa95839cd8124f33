/*
 * Writes through the static Log while a LogFile is open on a temporary folder, then compares the
 * lines found in the file. Logged does the round trip: it opens the log, writes a marker, runs the
 * test's calls, disposes the log and returns what follows the marker. The tests pin how repeats
 * are folded, both directly after each other and with other lines in between.
 */
using Desktop;

namespace Kordalin.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void ARepeatedLineIsWrittenOnceWithItsCount() => Isolated.Framework(_ =>
    {
        string[] lines = Logged(() =>
        {
            Log.Info("before");
            // The first of the 500 is written and 499 are folded. The warning after them has the
            // same text but another level, so it counts as a new line.
            for (int i = 0; i < 500; i++) Log.Info("Found");
            Log.Warning("Found");
            Log.Info("after");
            for (int i = 0; i < 3; i++) Log.Info("last");
        });

        Assert.Equal(
            ["Info: before", "Info: Found", "(the line above came 499 more times)", "Warning: Found", "Info: after", "Info: last",
                "(the line above came 2 more times)"],
            lines);
    });

    [Fact]
    public void ALineOfEveryFrameIsFoldedBetweenOthersAndCountedWhenItDropsOutOfMind() => Isolated.Framework(_ =>
    {
        string[] lines = Logged(() =>
        {
            // As in a level: the aim reports its target each frame, and the graphics library loads a texture now and then.
            for (int frame = 0; frame < 300; frame++)
            {
                Log.Info("Found");
                if (frame % 10 == 5) Log.Info($"TEXTURE: [ID {frame}] Texture loaded successfully");
            }
            // Twenty different lines push "Found" out of the lines remembered, so the next "Found"
            // is written in full again.
            for (int i = 0; i < 20; i++) Log.Info($"Level {i} started");
            Log.Info("Found");
            Log.Warning("boom");
            Log.Warning("boom");
        });

        Assert.Equal(30, lines.Count(line => line.StartsWith("Info: TEXTURE", StringComparison.Ordinal)));
        // Frames 0 to 5 log "Found" six times before the first texture line: one written, 5
        // folded. The other 294 frames fall between texture lines and are told later.
        Assert.Equal(
            ["Info: Found", "(the line above came 5 more times)", "Info: TEXTURE: [ID 5] Texture loaded successfully"], lines[..3]);
        // All 300 are told, and the count of those that were folded comes before the line is written anew.
        int told = lines.IndexOf("(the line \"Info: Found\" came 294 more times)");
        // A missing count line gives -1, which falls outside the range and fails too.
        Assert.InRange(told, Array.IndexOf(lines, "Info: Level 0 started"), Array.LastIndexOf(lines, "Info: Found"));
        Assert.Equal(2, lines.Count(line => line == "Info: Found"));
        Assert.Equal(["Info: Found", "Warning: boom", "(the line above came 1 more times)"], lines[^3..]);
    });

    private static string[] Logged(Action write)
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        // The log must be disposed before the file is read, because the count of a repeat that
        // ends the log has no later line to bring it out.
        using (var log = new LogFile(folder))
        {
            log.Open();
            Log.Info("opened");
            write();
        }

        // Cuts the 20 characters that stand before the level on each line.
        string[] lines = [.. File.ReadAllLines(Path.Combine(folder, LogFile.FileName)).Select(line => line[20..])];
        Directory.Delete(folder, recursive: true);
        return lines[(Array.IndexOf(lines, "Info: opened") + 1)..];
    }
}
