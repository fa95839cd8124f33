using System.Text;

namespace Desktop;

/// <summary>
/// Keeps the engine's log in two files of bounded size, the current and the previous, and echoes errors to standard error.
/// A line that comes again and again is written once, followed by how many more times it came, so a flood cannot push out the rest.
/// That holds too for a line that comes every frame between others, as a line for each frame does between the graphics library's.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    // The lines seen most lately, the latest last; one that comes again while it is among them is only counted.
    private const int RememberedLines = 16;

    private readonly string folder;
    private readonly int maxBytes;
    private readonly List<Seen> recent = [];
    private List<string>? waiting = [];
    private FileStream? file;
    private Seen? lastWritten;

    /// <summary>Starts listening. Nothing touches the disk before <see cref="Open"/>.</summary>
    public LogFile(string folder, int maxBytes = 512 * 1024)
    {
        (this.folder, this.maxBytes) = (folder, maxBytes);
        Log.Written += Record;
    }

    public void Open()
    {
        Attempt(StartFile);
        foreach (string line in waiting ?? []) Attempt(() => Append(line));
        waiting = null;
    }

    public void Dispose()
    {
        Log.Written -= Record;
        if (lastWritten is not null) WriteRepeats(lastWritten);
        lastWritten = null;
        foreach (Seen seen in recent) WriteRepeats(seen);
        file?.Dispose();
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) Console.Error.WriteLine(entry);
        Seen? again = entry.Exception is null ? recent.Find(seen => seen.Level == entry.Level && seen.Message == entry.Message) : null;
        if (again is not null)
        {
            again.Repeats++;
            recent.Remove(again);
            recent.Add(again);
            return;
        }

        if (lastWritten is not null) WriteRepeats(lastWritten);
        Write($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry}\n");
        lastWritten = null;
        if (entry.Exception is not null) return;

        recent.Add(lastWritten = new(entry.Level, entry.Message));
        if (recent.Count <= RememberedLines) return;
        Seen oldest = recent[0];
        recent.RemoveAt(0);
        WriteRepeats(oldest);
    }

    private void WriteRepeats(Seen seen)
    {
        if (seen.Repeats == 0) return;
        string which = seen == lastWritten ? "the line above" : $"the line \"{seen.Level}: {seen.Message}\"";
        Write($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} ({which} came {seen.Repeats} more times)\n");
        seen.Repeats = 0;
    }

    private void Write(string line)
    {
        if (waiting is not null) waiting.Add(line);
        else Attempt(() => Append(line));
    }

    private void Append(string line)
    {
        if (file is null) return;
        byte[] bytes = Encoding.UTF8.GetBytes(line);
        if (file.Position + bytes.Length > maxBytes) StartFile();
        file.Write(bytes, 0, Math.Min(bytes.Length, maxBytes));
    }

    private void StartFile()
    {
        file?.Dispose();
        string path = Path.Combine(folder, FileName);
        if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            file = null;
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }

    private sealed class Seen(LogLevel level, string message)
    {
        public LogLevel Level { get; } = level;

        public string Message { get; } = message;

        public int Repeats { get; set; }
    }
}
