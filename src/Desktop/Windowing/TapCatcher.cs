using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>
/// Notices a click that begins and ends between two polls, as a touchpad's tap or a quick click does. The library keeps only
/// the button's last state, so this asks the layer beneath it: on Linux the X11 queue, on Windows the window's own messages.
/// Where neither can be reached, it notices nothing.
/// </summary>
internal sealed unsafe class TapCatcher
{
    private const int StickyMouseButtons = 0x33003;
    private const int X11ButtonPress = 4;
    private const uint X11LeftButton = 1;
    private const int WindowProcedureSlot = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonDoubleClick = 0x0203;

    // One window is open at a time, and Windows calls its procedure on the thread that polls, from within the poll.
    private static nint libraryProcedure;
    private static bool sawWindowsPress;

    private readonly nint window;
    private readonly delegate* unmanaged<nint, int, int> getMouseButton;
    private readonly nint x11Display;
    private readonly delegate* unmanaged<nint, X11Event*, delegate* unmanaged<nint, X11Event*, bool*, int>, bool*, int> scanX11Queue;
    private readonly bool watchesWindowsMessages;
    private bool sawPress;

    public TapCatcher()
    {
        // The library's Linux build hides its windowing layer; the Windows build hides it too, but its window can be watched.
        if (OperatingSystem.IsLinux())
        {
            var getDisplay = (delegate* unmanaged<nint>)Find("libGL.so.1", "glXGetCurrentDisplay");
            scanX11Queue = (delegate* unmanaged<nint, X11Event*, delegate* unmanaged<nint, X11Event*, bool*, int>, bool*, int>)
                Find("libX11.so.6", "XCheckIfEvent");
            if (getDisplay != null && scanX11Queue != null) x11Display = getDisplay();
            return;
        }
        if (OperatingSystem.IsWindows())
        {
            watchesWindowsMessages = WatchWindowsMessages((nint)Raylib.GetWindowHandle());
            return;
        }

        var getWindow = (delegate* unmanaged<nint>)Find(Raylib.NativeLibName, "glfwGetCurrentContext");
        var setInputMode = (delegate* unmanaged<nint, int, int, void>)Find(Raylib.NativeLibName, "glfwSetInputMode");
        getMouseButton = (delegate* unmanaged<nint, int, int>)Find(Raylib.NativeLibName, "glfwGetMouseButton");
        if (getWindow == null || setInputMode == null || getMouseButton == null) return;
        window = getWindow();
        setInputMode(window, StickyMouseButtons, 1);
    }

    public void BeforePoll()
    {
        sawWindowsPress = false;
        if (x11Display == 0) return;
        X11Event unused;
        bool found = false;
        scanX11Queue(x11Display, &unused, &NoteLeftPress, &found);
        sawPress = found;
    }

    /// <summary>Whether the left button was pressed at some time in the last poll.</summary>
    public bool TakePress() =>
        watchesWindowsMessages ? sawWindowsPress : window != 0 ? getMouseButton(window, (int)MouseButton.Left) != 0 : sawPress;

    private static nint Find(string library, string function) =>
        NativeLibrary.TryLoad(library, typeof(Raylib).Assembly, null, out nint handle)
        && NativeLibrary.TryGetExport(handle, function, out nint address) ? address : 0;

    // Answering "no match" leaves every event in the queue.
    [UnmanagedCallersOnly]
    private static int NoteLeftPress(nint display, X11Event* queued, bool* found)
    {
        *found |= queued->Type == X11ButtonPress && queued->Button == X11LeftButton;
        return 0;
    }

    // Puts a procedure of our own in front of the library's, which sees each message first and passes every one on.
    private static bool WatchWindowsMessages(nint handle)
    {
        if (handle == 0) return false;
        libraryProcedure = SetWindowLongPtrW(handle, WindowProcedureSlot, (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&OnWindowsMessage);
        return libraryProcedure != 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvStdcall)])]
    private static nint OnWindowsMessage(nint handle, uint message, nint wordParameter, nint longParameter)
    {
        if (message is LeftButtonDown or LeftButtonDoubleClick) sawWindowsPress = true;
        return CallWindowProcW(libraryProcedure, handle, message, wordParameter, longParameter);
    }

    [DllImport("user32.dll")]
    private static extern nint SetWindowLongPtrW(nint window, int slot, nint value);

    [DllImport("user32.dll")]
    private static extern nint CallWindowProcW(nint procedure, nint window, uint message, nint wordParameter, nint longParameter);

    /// <summary>The layout on 64-bit systems.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct X11Event
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(84)] public uint Button;
    }
}
