using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>Opens the library's window, and steps in where the library would crash.</summary>
internal static unsafe class NativeWindow
{
    public static void Open(string title, Int2 size, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.X, size.Y, title);
    }

    // After a failed start the library carries on into a segmentation fault, so its warning is the last chance to leave cleanly.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string message = Marshal.PtrToStringUTF8((nint)format) ?? "";
        if (message.Contains("Failed to initialize GLFW") || message.Contains("Failed to get primary monitor"))
        {
            GiveUp("no display was found");
        }
        if (message.Contains("Failed to initialize Window")) GiveUp("the graphics driver does not offer OpenGL 3.3");
        Log.Warning(Logging.GetLogMessage((nint)format, (nint)arguments));
    }

    private static void GiveUp(string reason)
    {
        string message = $"Cannot open a window: {reason}.";
        Log.Warning(message);
        Console.Error.WriteLine(message);
        Environment.Exit(1);
    }
}
