using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pilko.Game;

/// <summary>Writes and reads plain records as JSON, by the names of their public fields.</summary>
public static class Json
{
    static readonly JsonSerializerOptions ByField = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameAxesInLowerCase } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, ByField);

    /// <summary>Gives null for text that is not such a record.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, ByField);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void NameAxesInLowerCase(JsonTypeInfo type)
    {
        foreach (var axis in type.Type == typeof(Vector2) ? type.Properties : [])
        {
            axis.Name = axis.Name.ToLowerInvariant();
        }
    }
}
