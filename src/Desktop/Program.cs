namespace Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        Terminal.Attach();
        return CommandLine.Run(arguments, GameHost.Run, Console.Out, Console.Error);
    }
}
