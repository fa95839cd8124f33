using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>Opens the library's window, logs what the library says at its level, and steps in where the library would crash.</summary>
internal static unsafe class NativeWindow
{
    private static readonly string[] NoDisplaySigns = ["Failed to initialize GLFW", "Failed to get primary monitor"];

    // The codes stand for: no OpenGL, not this version, no usable pixel format.
    private static readonly string[] NoOpenGlSigns =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to create context", "Failed to initialize Window"];

    private static bool isOpening;

    public static void Open(string title, Int2 size, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(flags);
        isOpening = true;
        Raylib.InitWindow(size.X, size.Y, title);
        isOpening = false;
    }

    // After a failed start the library carries on into a segmentation fault, so its warning is the last chance to leave cleanly.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Action<string, object?> write = (TraceLogLevel)level switch
        {
            < TraceLogLevel.Warning => Log.Info,
            TraceLogLevel.Warning => Log.Warning,
            _ => Log.Error,
        };
        write(message, null);
        if (!isOpening || (TraceLogLevel)level < TraceLogLevel.Warning) return;
        if (NoDisplaySigns.Any(message.Contains)) GiveUp("no display was found");
        if (NoOpenGlSigns.Any(message.Contains)) GiveUp("the graphics driver does not offer OpenGL 3.3");
    }

    private static void GiveUp(string reason)
    {
        string message = $"Cannot open a window: {reason}.";
        Log.Warning(message);
        Terminal.Alert(message);
        Environment.Exit(1);
    }
}
