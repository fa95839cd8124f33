/*
 * Makes System.Text.Json save the dictionary as an object with two lists instead of its usual
 * dictionary form. The factory builds a Typed converter for each closed dictionary type. Typed
 * moves the data through Lists and calls the dictionary's callbacks, before writing to fill the
 * lists and after reading to rebuild the entries.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kordalin;

/// <summary>Runs a <see cref="SerializableDictionary{TKey, TValue}"/>'s callbacks around saving and loading its two lists.</summary>
internal sealed class SerializableDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(SerializableDictionary<,>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Typed<,>).MakeGenericType(typeToConvert.GenericTypeArguments))!;

    private sealed class Typed<TKey, TValue> : JsonConverter<SerializableDictionary<TKey, TValue>>
        where TKey : notnull
    {
        public override SerializableDictionary<TKey, TValue> Read(
            ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            Lists lists = JsonSerializer.Deserialize<Lists>(ref reader, options)!;
            var dictionary = new SerializableDictionary<TKey, TValue> { keys = lists.keys, values = lists.values };
            try
            {
                dictionary.OnAfterDeserialize();
            }
            catch (ArgumentException badKey)
            {
                // Add throws this for a null or repeated key; callers then get a JsonException, as
                // they do for lists of unequal length.
                throw new JsonException(badKey.Message, badKey);
            }
            return dictionary;
        }

        public override void Write(Utf8JsonWriter writer, SerializableDictionary<TKey, TValue> value, JsonSerializerOptions options)
        {
            // Must come first, since the lists don't follow changes made to the dictionary.
            value.OnBeforeSerialize();
            JsonSerializer.Serialize(writer, new Lists { keys = value.keys, values = value.values }, options);
        }

        /// <summary>
        /// Serializing the dictionary itself would lead back to this converter without end. These
        /// are fields, so the options must have IncludeFields set.
        /// </summary>
        private sealed class Lists
        {
            public List<TKey> keys = [];
            public List<TValue> values = [];
        }
    }
}
