/*
 * Loads and replaces one save file in a folder it holds locked from construction until Dispose.
 * Load tries the file, then its last good copy; TryWrite swaps in a finished draft. Load has to
 * come before the first TryWrite, because it moves unreadable files out of the way. Disk errors
 * end in the log, not in an exception, except when the lock is already held.
 */
using System.Text.Json;

namespace Engine.Store;

/// <summary>The save file on disk, with its last good copy and the lock that keeps a second game out.</summary>
internal sealed class SaveFolder : IDisposable
{
    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    private readonly string file;
    private readonly FileStream? lockFile;
    /// <summary>
    /// True once the lock is held, and false for good after an unreadable file could not be moved.
    /// While false, Load still reads but TryWrite refuses.
    /// </summary>
    private bool mayWrite;
    private bool isFailureReported;

    public SaveFolder(string folder)
    {
        this.folder = folder;
        file = Path.Combine(folder, Preferences.FileName);
        try
        {
            Directory.CreateDirectory(folder);
            lockFile = new FileStream(file + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            mayWrite = true;
        }
        catch (IOException error) when (LockedCodes.Contains(error.HResult))
        {
            // Caught ahead of the general disk error, which matches too and would only leave
            // saving off.
            throw new SaveFolderInUseException(folder, error);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            ReportFailure(error);
        }
    }

    private string LastGoodCopy => file + ".bak";

    public PreferenceData Load() => TryLoad(file) ?? TryLoad(LastGoodCopy) ?? new PreferenceData();

    public bool TryWrite(PreferenceData data)
    {
        if (!mayWrite) return false;
        string draft = file + ".new";
        try
        {
            using (FileStream stream = File.Create(draft))
            {
                stream.Write(data.ToBytes());
                // The bytes must be on the disk before the rename, or a power cut could leave the
                // real name on an incomplete file.
                stream.Flush(flushToDisk: true);
            }
            // Replace needs an existing target, and turns it into the last good copy. After an
            // unreadable file was set aside there is none, so Move leaves the older good copy
            // untouched.
            if (File.Exists(file)) File.Replace(draft, file, LastGoodCopy);
            else File.Move(draft, file);
            isFailureReported = false;
            Preferences.ReportSuccess();
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            ReportFailure(error);
            return false;
        }
    }

    public void Dispose() => lockFile?.Dispose();

    private static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    private PreferenceData? TryLoad(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return PreferenceData.Parse(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is JsonException || IsDiskError(error))
        {
            Log.Warning($"The save {path} is unreadable and is set aside: {error.Message}");
            SetAside(path);
            return null;
        }
    }

    private void SetAside(string path)
    {
        if (!mayWrite) return;
        try
        {
            // With .unreadable1 taken the file becomes .unreadable2, so earlier ones are kept.
            int number = 1;
            while (Path.Exists($"{path}.unreadable{number}")) number++;
            File.Move(path, $"{path}.unreadable{number}");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // Saving now would destroy a file that someone may yet repair.
            mayWrite = false;
            ReportFailure(error);
        }
    }

    private void ReportFailure(Exception error)
    {
        if (isFailureReported) return;
        isFailureReported = true;
        Log.Error($"Progress cannot be saved in {folder}: {error.Message}");
        Preferences.ReportFailure(new(Path.GetFullPath(folder), error.Message));
    }
}
