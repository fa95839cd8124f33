namespace Engine.Store;

/// <summary>
/// The player's saved integers, floats and strings by key. A write is visible at once and on disk by the end of the frame.
/// A key that is absent, or holds another type, reads as the default.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceData data = new();
    private static SaveFolder? folder;
    private static bool hasNewChanges;
    private static bool hasLastSaveFailed;

    /// <summary>
    /// Raised when progress stops reaching the disk: as the folder is opened, if it cannot be written, and when a save fails after
    /// one that worked. A failure that goes on is raised once.
    /// </summary>
    public static event Action<SaveFailure>? SaveFailed;

    /// <summary>Why progress does not reach the disk now; null while it does, and until the first save has been tried.</summary>
    public static SaveFailure? Failure { get; private set; }

    public static bool HasKey(string key) => data.Contains(key);

    public static int GetInt(string key, int defaultValue = 0) => data.Integers.GetValueOrDefault(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => data.Floats.GetValueOrDefault(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => data.Strings.GetValueOrDefault(key, defaultValue);

    public static void SetInt(string key, int value) => Set(data.Integers, key, value);

    public static void SetFloat(string key, float value) => Set(data.Floats, key, value);

    public static void SetString(string key, string? value) => Set(data.Strings, key, value ?? "");

    public static void DeleteKey(string key) => hasNewChanges |= data.Remove(key);

    public static void DeleteAll()
    {
        data = new PreferenceData();
        hasNewChanges = true;
    }

    /// <summary>Writes whatever is not on disk yet.</summary>
    public static void Save()
    {
        if (hasNewChanges || hasLastSaveFailed) hasLastSaveFailed = folder?.TryWrite(data) == false;
        hasNewChanges = false;
    }

    internal static void Open(string? path)
    {
        Close();
        if (path is null) return;
        folder = new SaveFolder(path);
        data = folder.Load();
    }

    /// <summary>A failed save is tried again with the next change, not in every frame.</summary>
    internal static void EndFrame()
    {
        if (hasNewChanges) Save();
    }

    /// <summary>Lets go of the folder and forgets all values, without saving.</summary>
    internal static void Close()
    {
        folder?.Dispose();
        (folder, data, hasNewChanges, hasLastSaveFailed, Failure) = (null, new PreferenceData(), false, false, null);
    }

    internal static void ReportFailure(SaveFailure failure)
    {
        Failure = failure;
        SaveFailed?.Invoke(failure);
    }

    internal static void ReportSuccess() => Failure = null;

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
        where T : IEquatable<T>
    {
        if (table.TryGetValue(key, out T? old) && old.Equals(value)) return;
        data.Remove(key);
        table[key] = value;
        hasNewChanges = true;
    }
}
