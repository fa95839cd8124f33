using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Store;

/// <summary>Everything that is saved, in the shape of the save file. A key is in one table at most.</summary>
internal sealed class PreferenceData
{
    // Strict, so that a file of some other shape counts as unreadable rather than as an empty save.
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        WriteIndented = true,
    };

    [JsonRequired]
    public Dictionary<string, int> Integers { get; init; } = [];

    [JsonRequired]
    public Dictionary<string, float> Floats { get; init; } = [];

    [JsonRequired]
    public Dictionary<string, string> Strings { get; init; } = [];

    public static PreferenceData Parse(byte[] bytes) =>
        JsonSerializer.Deserialize<PreferenceData>(new MemoryStream(bytes), Options) is { } data && !data.Strings.ContainsValue(null!)
            ? data
            : throw new JsonException("A value is null.");

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Options);

    public bool Contains(string key) => Integers.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Integers.Remove(key) | Floats.Remove(key) | Strings.Remove(key);
}
