/*
 * Keeps a preference in memory in front of the store. The base class decides when to read and
 * write, and the subclasses supply the conversion through OnRetrieveValue and OnSaveValue. Nothing
 * is read at construction: the first get or RetrieveValue does it, and later gets return the value
 * held in memory.
 */
namespace Ambrel.Core;

/// <summary>A saved value that is read on first use and written through.</summary>
public abstract class PersistentProperty<T>(string key)
{
    protected readonly string key = key;

    private bool initialized;
    private T value = default!;

    public T Value
    {
        get
        {
            RetrieveValue();
            return value;
        }
        // Here value is the setter's own argument, which hides the field of that name; SaveValue
        // is what updates the field.
        set => SaveValue(value);
    }

    public void RetrieveValue()
    {
        // The read is evaluated before either field is assigned, so if it throws, the flag stays
        // false and the next use tries again.
        if (!initialized) (value, initialized) = (OnRetrieveValue(), true);
    }

    public void SaveValue(T newValue) => OnSaveValue(value = newValue);

    protected abstract T OnRetrieveValue();

    protected abstract void OnSaveValue(T value);
}

/// <summary>A saved text.</summary>
public sealed class PersistentString(string key, string defaultValue = "") : PersistentProperty<string>(key)
{
    protected override string OnRetrieveValue() => Preferences.GetString(key, defaultValue);

    protected override void OnSaveValue(string value) => Preferences.SetString(key, value);
}

/// <summary>A saved whole number.</summary>
public sealed class PersistentInt(string key, int defaultValue = 0) : PersistentProperty<int>(key)
{
    protected override int OnRetrieveValue() => Preferences.GetInt(key, defaultValue);

    protected override void OnSaveValue(int value) => Preferences.SetInt(key, value);
}

/// <summary>A saved number.</summary>
public sealed class PersistentFloat(string key, float defaultValue = 0f) : PersistentProperty<float>(key)
{
    protected override float OnRetrieveValue() => Preferences.GetFloat(key, defaultValue);

    protected override void OnSaveValue(float value) => Preferences.SetFloat(key, value);
}

/// <summary>A saved flag.</summary>
public sealed class PersistentBool(string key, bool defaultValue = false) : PersistentProperty<bool>(key)
{
    /// <summary>
    /// Flags are read as whole numbers: the default becomes 1 or 0, and any stored number but 0
    /// counts as true.
    /// </summary>
    protected override bool OnRetrieveValue() => Preferences.GetInt(key, defaultValue ? 1 : 0) != 0;

    protected override void OnSaveValue(bool value) => PrefstoreX.SetBool(key, value);
}

/// <summary>A record saved as JSON. When nothing readable is stored it gives the default object itself.</summary>
public sealed class PersistentObject<T>(string key, T defaultValue = null!) : PersistentProperty<T>(key)
    where T : class
{
    /// <summary>
    /// Changing a member of the record alters the object held in memory but writes nothing. To
    /// store the change, assign the object to Value again, as CurrencyData.Save does.
    /// </summary>
    protected override T OnRetrieveValue() => PrefstoreX.TryRead<T>(key, out T? stored) ? stored : defaultValue;

    protected override void OnSaveValue(T value) => PrefstoreX.Write(key, value);
}
