/*
 * Stores flags as 0 or 1, dates as fixed-format text, and arrays, lists and other types as JSON
 * text. JSON reads go through TryRead, which treats empty text as absent and reports text it can't
 * parse; the callers then fall back to their defaults. Reading never writes to the store, so
 * defaults are saved only when a changing method includes them.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quorvin.Utils;

/// <summary>Typed access to the preference store. A damaged value is logged once, reads as the default, and is left in place.</summary>
public static class PrefstoreX
{
    /// <summary>
    /// Whole seconds only: fractions and the DateTimeKind are lost on the way through the store.
    /// </summary>
    private const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    /// <summary>
    /// Holds the text as well as the key, so a key damaged again with different text is reported
    /// again.
    /// </summary>
    private static readonly HashSet<(string Key, string Text)> ReportedDamage = [];

    /// <summary>
    /// Any stored number other than 1 reads as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static void Increment(string key, int defaultValue = 0) => Increase(key, defaultValue, 1);

    public static void Increase(string key, int defaultValue, int value) =>
        Preferences.SetInt(key, Preferences.GetInt(key, defaultValue) + value);

    public static void Decrease(string key, int defaultValue, int value) => Increase(key, defaultValue, -value);

    /// <summary>A modulo of 0 does not wrap.</summary>
    public static void IncrementModulo(string key, int defaultValue, int modulo)
    {
        int next = Preferences.GetInt(key, defaultValue) + 1;
        // With a modulo of 3, a stored 1 becomes 2 and a stored 2 becomes 0. An absent key counts
        // on from the default, so a default of -1 first stores 0.
        Preferences.SetInt(key, modulo == 0 ? next : next % modulo);
    }

    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        string text = Preferences.GetString(key);
        if (text.Length == 0) return defaultValue;
        // The invariant culture matches SetDateTime, so a date saved under one system language can
        // be read under another.
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)) return date;
        ReportDamage(key, text);
        return defaultValue;
    }

    public static void SetDateTime(string key, DateTime value) =>
        Preferences.SetString(key, value.ToString(DateFormat, CultureInfo.InvariantCulture));

    /// <summary>The caller gets a deep copy, also of the defaults.</summary>
    public static T[] GetArray<T>(string key, T[] defaultValues) =>
        (ReadOrNull<ArrayWrapper<T>>(key) ?? DeepCopy(new ArrayWrapper<T> { array = defaultValues })).array;

    public static void SetArray<T>(string key, T[] values) => Write(key, new ArrayWrapper<T> { array = values });

    public static List<T> GetList<T>(string key) => ReadOrNull<ListWrapper<T>>(key)?.list ?? [];

    /// <summary>The caller gets a deep copy, also of the defaults.</summary>
    public static List<T> GetList<T>(string key, List<T> defaultValues) =>
        (ReadOrNull<ListWrapper<T>>(key) ?? DeepCopy(new ListWrapper<T>(defaultValues))).list;

    public static void SetList<T>(string key, List<T> values) => Write(key, new ListWrapper<T>(values));

    public static void AddValueToList<T>(string key, T value) => AddValueToList(key, [], value);

    /// <summary>
    /// Rewrites the whole list. When the key is absent the defaults are saved too: defaults 1 and 2
    /// with value 3 store 1, 2, 3.
    /// </summary>
    public static void AddValueToList<T>(string key, List<T> defaultValues, T value) =>
        SetList<T>(key, [.. GetList(key, defaultValues), value]);

    public static void Read<T>(string key, out T result)
        where T : new()
    {
        result = TryRead<T>(key, out T? stored) ? stored : new T();
    }

    /// <summary>False when the key is absent, empty or damaged.</summary>
    public static bool TryRead<T>(string key, [MaybeNullWhen(false)] out T result)
    {
        result = default;
        string text = Preferences.GetString(key);
        if (text.Length == 0) return false;
        if (Json.TryRead(text, out result)) return true;
        ReportDamage(key, text);
        return false;
    }

    public static void Write<T>(string key, T data) => Preferences.SetString(key, Json.Write(data));

    private static T? ReadOrNull<T>(string key)
        where T : class => TryRead<T>(key, out T? stored) ? stored : null;

    /// <summary>
    /// Copies through the same JSON as stored values, so changing the result can't alter the
    /// caller's defaults.
    /// </summary>
    private static T DeepCopy<T>(T value) => Json.Read<T>(Json.Write(value));

    private static void ReportDamage(string key, string text)
    {
        // Add returns false for a pair already in the set, which keeps repeated reads from filling
        // the log.
        if (ReportedDamage.Add((key, text))) Log.Warning($"The saved value of \"{key}\" is damaged; its default is used.");
    }
}
