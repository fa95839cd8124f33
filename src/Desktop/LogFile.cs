using System.Text;

namespace Desktop;

/// <summary>
/// Keeps the engine's log in two files of bounded size, the current and the previous, and echoes errors to standard error.
/// A line that comes again and again is written once, followed by how many more times it came, so a flood cannot push out the rest.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    private readonly string folder;
    private readonly int maxBytes;
    private List<string>? waiting = [];
    private FileStream? file;
    private LogEntry? last;
    private int repeats;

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
        WriteRepeats();
        file?.Dispose();
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) Console.Error.WriteLine(entry);
        if (entry.Exception is null && last is { } previous && previous.Level == entry.Level && previous.Message == entry.Message)
        {
            repeats++;
            return;
        }

        WriteRepeats();
        last = entry;
        Write($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry}\n");
    }

    private void WriteRepeats()
    {
        if (repeats == 0) return;
        Write($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} (the line above came {repeats} more times)\n");
        repeats = 0;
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
}
