/*
 * Runs the command line, then shows any refusal text it collected in one alert.
 */
namespace Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        Terminal.Attach();
        using var refusal = new StringWriter();
        int code = CommandLine.Run(arguments, GameHost.Run, Console.Out, refusal);
        // Depends on the text alone, whatever the exit code.
        if (refusal.ToString() is { Length: > 0 } told) Terminal.Alert(told.TrimEnd());
        return code;
    }
}
