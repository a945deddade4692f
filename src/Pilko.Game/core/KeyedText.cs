namespace Pilko.Game;

/// <summary>Reads the "key=value" lists in which maps, room states and flags are kept as text.</summary>
public static class KeyedText
{
    /// <summary>
    /// The entries in text order. One without a separator is skipped; of two with one key, the last wins.
    /// </summary>
    public static Dictionary<string, string> Parse(string? text, char betweenEntries, char afterKey)
    {
        var entries = new Dictionary<string, string>();
        foreach (var entry in (text ?? "").Split(betweenEntries))
        {
            if (entry.Split(afterKey) is [{ Length: > 0 } key, var value, ..])
            {
                entries[key] = value;
            }
        }

        return entries;
    }

    /// <summary>One room a line: its name, "=" and its record as JSON.</summary>
    public static Dictionary<string, string> ParseRooms(string? text) => Parse(text, '\n', '=');
}
