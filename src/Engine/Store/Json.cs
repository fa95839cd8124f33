using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Store;

/// <summary>
/// Compact JSON for plain records: public fields, settable properties and members marked <see cref="JsonIncludeAttribute"/>,
/// keyed by name in declaration order. A member that is missing or null in the text keeps its default.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text is null.");

    public static bool TryRead<T>(string text, [MaybeNullWhen(false)] out T value)
    {
        try
        {
            value = Read<T>(text);
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    private static void KeepStoredMembers(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties.ToArray())
        {
            member.IsRequired = false;
            if (member.Set is { } set)
            {
                member.Set = (target, value) =>
                {
                    if (value is not null) set(target, value);
                };
            }
            else if (member.AssociatedParameter is null)
            {
                type.Properties.Remove(member);
            }
        }
    }
}
