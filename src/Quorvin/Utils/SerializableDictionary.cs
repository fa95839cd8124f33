using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kordalin;

/// <summary>A dictionary that is saved as two parallel lists, so that its keys may be of any type.</summary>
[JsonConverter(typeof(SerializableDictionaryConverter))]
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    public void OnBeforeSerialize() => (keys, values) = ([.. Keys], [.. Values]);

    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new JsonException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. " +
                "Make sure that both key and value types are serializable.");
        }
        for (int i = 0; i < keys.Count; i++) Add(keys[i], values[i]);
    }
}
