using System.IO.Pipes;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Desktop.Windowing;

/// <summary>
/// Lets a second start on the same save folder bring the running game to the front, rather than open a game of its own. The
/// running game listens on a local pipe named for the folder; the second start calls it, touches nothing on disk, and ends.
/// </summary>
internal sealed partial class FrontCall : IDisposable
{
    private static readonly TimeSpan CallTimeout = TimeSpan.FromSeconds(3);

    private readonly CancellationTokenSource stop = new();
    private readonly string name;
    private volatile bool isCalled;
    private volatile string? failure;

    /// <summary>Starts listening for calls on the folder.</summary>
    public FrontCall(string folder)
    {
        name = PipeName(folder);
        _ = Task.Run(ListenAsync);
    }

    /// <summary>Whether a second start has called since the last time this was asked.</summary>
    public bool TakeCall()
    {
        if (Interlocked.Exchange(ref failure, null) is { } reason) Log.Warning($"A second start cannot call this game to the front: {reason}");
        bool called = isCalled;
        isCalled = false;
        return called;
    }

    /// <summary>Asks the game that runs on the folder to come to the front.</summary>
    /// <returns>Whether it answered.</returns>
    public static bool Call(string folder)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(".", PipeName(folder), PipeDirection.InOut, PipeOptions.CurrentUserOnly);
            pipe.Connect(CallTimeout);

            // Windows lets a program take the front only if the one in front allows it, and this one is in front: it was just started.
            Span<byte> process = stackalloc byte[4];
            pipe.ReadExactly(process);
            if (OperatingSystem.IsWindows()) AllowSetForegroundWindow(BitConverter.ToInt32(process));
            pipe.WriteByte(1);
            pipe.Flush();
            return pipe.ReadByte() == 1;
        }
        catch (Exception error) when (error is IOException or TimeoutException or UnauthorizedAccessException)
        {
            Log.Warning($"The running game did not answer: {error.Message}");
            return false;
        }
    }

    public void Dispose() => stop.Cancel();

    // One name for one folder, however it was spelt; short, since on some systems it becomes a path.
    private static string PipeName(string folder)
    {
        string path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (OperatingSystem.IsWindows()) path = path.ToUpperInvariant();
        return $"kordalin-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)).AsSpan(0, 8))}";
    }

    private async Task ListenAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            NamedPipeServerStream pipe;
            try
            {
                pipe = new(name, PipeDirection.InOut, 1, PipeTransmissionMode.Byte, PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                failure = error.Message;
                return;
            }
            await using (pipe) await AnswerAsync(pipe);
        }
    }

    // A caller that hangs up early is no reason to stop listening.
    private async Task AnswerAsync(NamedPipeServerStream pipe)
    {
        try
        {
            await pipe.WaitForConnectionAsync(stop.Token);
            await pipe.WriteAsync(BitConverter.GetBytes(Environment.ProcessId), stop.Token);
            byte[] asked = new byte[1];
            if (await pipe.ReadAsync(asked, stop.Token) != 1) return;
            isCalled = true;
            await pipe.WriteAsync(asked, stop.Token);
        }
        catch (Exception error) when (error is OperationCanceledException or IOException)
        {
        }
    }

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AllowSetForegroundWindow(int processId);
}
