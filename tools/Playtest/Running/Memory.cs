using System.Text.Json;

namespace Playtest;

/// <summary>Values that outlive a restart. They are kept as text, because each life has types of its own.</summary>
public sealed class Memory
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    private readonly Dictionary<string, string> values = [];

    public void Set<T>(string name, T value) => values[name] = JsonSerializer.Serialize(value, Format);

    public T Get<T>(string name) => JsonSerializer.Deserialize<T>(values[name], Format)!;

    public T Get<T>(string name, T fallback) => values.ContainsKey(name) ? Get<T>(name) : fallback;
}
