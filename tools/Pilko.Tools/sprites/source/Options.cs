namespace Pilko.Tools;

/// <summary>The flags and name=value words at the end of a line. One that nobody asks for is a fault.</summary>
public sealed class Options
{
    readonly Phrase phrase;
    readonly Dictionary<string, string> values = [];
    readonly HashSet<string> asked = [];

    public Options(Phrase phrase, IEnumerable<string> words)
    {
        this.phrase = phrase;
        foreach (var pair in words.Select(word => word.Split('=', 2)))
        {
            values[pair[0]] = pair.Length > 1 ? pair[1] : "";
        }
    }

    /// <summary>Empty for a bare flag, and null when the option is not there.</summary>
    public string? Text(string name)
    {
        asked.Add(name);
        return values.GetValueOrDefault(name);
    }

    public bool Has(string name) => Text(name) != null;

    /// <summary>The first of these flags that is there. It overrules the others.</summary>
    public string? OneOf(params string[] names) => Array.FindAll(names, Has).FirstOrDefault();

    public float? Number(string name) => Text(name) is { } text ? phrase.Number(text) : null;

    public float[]? Numbers(string name, int count) => Text(name) is { } text ? phrase.Numbers(text, count) : null;

    public Vector2? Point(string name) => Text(name) is { } text ? phrase.Point(text) : null;

    public Vector2? Size(string name) => Text(name) is { } text ? phrase.Size(text) : null;

    public void RefuseTheRest()
    {
        if (values.Keys.Except(asked).FirstOrDefault() is { } unknown)
        {
            throw phrase.Fault($"no option \"{unknown}\" here");
        }
    }
}
