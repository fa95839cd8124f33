using System.Runtime.InteropServices;
using Content;

namespace Desktop;

/// <summary>
/// Lines for the player outside the window. On Windows the program opens no console of its own: it writes into the one it was
/// started from, if any, and what stops the game is also shown in a message box, since a double-click has no console to read.
/// </summary>
internal static partial class Terminal
{
    private const int ParentProcess = -1;
    private const uint WarningBox = 0x30;

    public static void Attach()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    /// <summary>Tells the player why the game cannot go on.</summary>
    public static void Alert(string message)
    {
        Console.Error.WriteLine(message);
        if (OperatingSystem.IsWindows()) MessageBoxW(0, message, Game.Title, WarningBox);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
