/*
 * Listens to the log while enabled and rewrites its label from a short queue on each entry.
 */
namespace Quorvin.DevPanel.UI;

/// <summary>Shows the last lines of the log.</summary>
public sealed class LogOverlay : Component
{
    private const int MaxLines = 10;
    private const int MaxLineLength = 60;

    [NotCopied] private readonly Queue<string> lines = [];

    protected override void OnEnable()
    {
        Log.Written += Append;
        // Written after subscribing, so it appears in the overlay itself.
        Log.Info("The log overlay is on.");
    }

    protected override void OnDisable() => Log.Written -= Append;

    private void Append(LogEntry entry)
    {
        // Line breaks become spaces, so one entry takes one line of the label.
        string line = $"{entry.Level}: {entry.Message.ReplaceLineEndings(" ")}";
        // The limit of 60 characters includes the level's name.
        lines.Enqueue(line[..Math.Min(line.Length, MaxLineLength)]);
        if (lines.Count > MaxLines) lines.Dequeue();
        Require<Label>().Text = string.Join('\n', lines);
    }
}
