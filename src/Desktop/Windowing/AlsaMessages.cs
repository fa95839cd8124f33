using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Sends the Linux sound library's complaints to the game's log instead of the terminal. Without a sound card it writes some
/// forty lines while the device is sought, which tell a player nothing.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string LibraryName = "libasound.so.2";

    /// <summary>Takes over the library's messages, if it is there. Call before the sound device opens.</summary>
    public static void Catch()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(LibraryName, out nint library)) return;

        // The library stays loaded, so the handler stays in place when the sound code loads it again.
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&OnMessage);
    }

    // The handler is variadic; its fixed arguments say where the message comes from and what it says, with its blanks unfilled.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        string where = $"{Text(file)}:{line} ({Text(function)})";
        string cause = error == 0 ? "" : $": {Marshal.GetPInvokeErrorMessage(-error)}";
        Log.Warning($"ALSA: {where} {Text(format).TrimEnd()}{cause}");
    }

    private static string Text(sbyte* text) => text is null ? "" : new string(text);
}
