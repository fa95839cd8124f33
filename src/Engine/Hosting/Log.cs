/*
 * Wraps messages and exceptions in LogEntry values and raises them through one static event,
 * synchronously on the caller's thread. With no subscriber an entry is dropped. Guard takes the
 * same path, turning a throwing callback into an Error entry and a false result.
 */
namespace Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null, object? Context = null)
{
    /// <summary>
    /// The full exception text is added only when there is a stack trace; an exception that was
    /// never thrown shows just its message.
    /// </summary>
    public override string ToString() =>
        $"{Level}: {Message}{(Context is null ? "" : $" [{Context}]")}{(Exception?.StackTrace is null ? "" : $"\n{Exception}")}";
}

/// <summary>The engine's log. The host decides where entries go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message, object? context = null) => Written?.Invoke(new(LogLevel.Info, message, null, context));

    public static void Warning(string message, object? context = null) => Written?.Invoke(new(LogLevel.Warning, message, null, context));

    public static void Error(string message, object? context = null) => Written?.Invoke(new(LogLevel.Error, message, null, context));

    public static void Exception(Exception error, object? context = null) => Written?.Invoke(new(LogLevel.Error, error.Message, error, context));

    /// <summary>Runs a callback; if it throws, logs the error and answers false.</summary>
    public static bool Guard(Action? callback)
    {
        try
        {
            // A null callback counts as success.
            callback?.Invoke();
            return true;
        }
        catch (Exception error)
        {
            Exception(error);
            return false;
        }
    }
}
