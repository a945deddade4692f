using System.Text.Json;

namespace Pilko.Game;

/// <summary>Writes and reads plain records as JSON, by the names of their public fields.</summary>
public static class Json
{
    static readonly JsonSerializerOptions ByField = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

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
}
