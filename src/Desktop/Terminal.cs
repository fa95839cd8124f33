using System.Runtime.InteropServices;
using Content;

namespace Desktop;

/// <summary>
/// Lines for the player outside the window. On Windows the program opens no console of its own: it writes into the one it was
/// started from, if any; without one, as from a double-click or a shortcut, what stops the game is shown in a message box.
/// </summary>
internal static partial class Terminal
{
    private const int ParentProcess = -1;
    private const uint WarningBox = 0x30;

    private static bool hasNoConsole;

    public static void Attach()
    {
        if (OperatingSystem.IsWindows()) hasNoConsole = !AttachConsole(ParentProcess) && !Console.IsErrorRedirected;
    }

    /// <summary>Tells the player why the game cannot go on.</summary>
    public static void Alert(string message)
    {
        Console.Error.WriteLine(message);
        if (hasNoConsole) MessageBoxW(0, message, Game.Title, WarningBox);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
