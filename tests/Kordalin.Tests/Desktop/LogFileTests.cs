using Desktop;

namespace Kordalin.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void ARepeatedLineIsWrittenOnceWithItsCount() => Isolated.Framework(_ =>
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        using (var log = new LogFile(folder))
        {
            log.Open();
            Log.Info("before");
            for (int i = 0; i < 500; i++) Log.Info("Found");
            Log.Warning("Found");
            Log.Info("after");
            for (int i = 0; i < 3; i++) Log.Info("last");
        }

        string[] lines = [.. File.ReadAllLines(Path.Combine(folder, LogFile.FileName)).Select(line => line[20..])];
        Directory.Delete(folder, recursive: true);
        int first = Array.FindIndex(lines, line => line.EndsWith("before", StringComparison.Ordinal));
        Assert.Equal(
            ["Info: before", "Info: Found", "(the line above came 499 more times)", "Warning: Found", "Info: after", "Info: last",
                "(the line above came 2 more times)"],
            lines[first..]);
    });
}
