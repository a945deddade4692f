/*
 * Turns an arena's JSON script into wave data and one node factory for each enemy type. Load keeps
 * the text and resolves the listed template names into enemyArray in their order, so an unknown
 * name fails at load and not in the middle of a fight. Parse reads the kept text anew on each
 * call.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pilko.Game;

/// <summary>An arena's wave script, and the templates that the script's enemy types stand for.</summary>
public sealed class ArenaDataObj
{
    static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public Func<Node>[] enemyArray = [];
    public string _JSON_Data = "";

    string file = "the arena's script";

    /// <summary>Reads content/arenas/NAME.json, which lists the templates beside the waves.</summary>
    public static ArenaDataObj Load(string name)
    {
        var path = ContentFolder.PathOf($"arenas/{name}.json");
        if (!File.Exists(path))
        {
            throw new ContentException(path, 1, "this arena has no script");
        }

        var record = new ArenaDataObj { file = path, _JSON_Data = File.ReadAllText(path) };
        record.enemyArray = Array.ConvertAll(record.Read().enemyArray, record.TemplateNamed);
        return record;
    }

    public Arena.ArenaData Parse() => Read();

    Script Read()
    {
        try
        {
            return JsonSerializer.Deserialize<Script>(_JSON_Data, Reading) ?? new();
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, (int)(exception.LineNumber ?? 0) + 1, exception.Message);
        }
    }

    Func<Node> TemplateNamed(string name)
    {
        if (!Templates.Has(name))
        {
            // FindIndex gives -1 when no line holds the quoted name, and the reported line is then
            // 0.
            var line = Array.FindIndex(_JSON_Data.Split('\n'), text => text.Contains($"\"{name}\"")) + 1;
            throw new ContentException(file, line, $"no template \"{name}\"");
        }

        return () => Templates.Build(name);
    }

    sealed class Script : Arena.ArenaData
    {
        /// <summary>
        /// Reading rejects a property that no member matches, so the script's list of names needs
        /// this field.
        /// </summary>
        public string[] enemyArray = [];
    }
}
