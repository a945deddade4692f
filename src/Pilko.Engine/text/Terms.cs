namespace Pilko.Engine;

/// <summary>Every text of the game, by term, in the current language.</summary>
public static class Terms
{
    static readonly Dictionary<string, string[]> added = [];
    static Dictionary<string, string[]>? table;
    static int column;

    static Terms() => Stage.Booting += () =>
    {
        column = 0;
        added.Clear();
    };

    /// <summary>In the order in which a term gives its translations.</summary>
    public static IReadOnlyList<string> Languages { get; } =
    [
        "English (United States)", "Portuguese (Brazil)", "Spanish (Spain)",
        "French (France)", "German (Germany)", "Italian (Italy)",
    ];

    /// <summary>A name that is not one of <see cref="Languages"/> changes nothing.</summary>
    public static string Language
    {
        get => Languages[column];
        set => column = Languages.ToList().IndexOf(value) is >= 0 and var found ? found : column;
    }

    public static IEnumerable<string> All => Table.Keys;

    /// <summary>A faulty term is logged and left out, so that one slip does not silence the whole game.</summary>
    static Dictionary<string, string[]> Table => table ??= Load(Log.Exception);

    public static bool Has(string term) => added.ContainsKey(term) || Table.ContainsKey(term);

    /// <summary>The translation, or the empty text where there is none.</summary>
    public static string Get(string? term) =>
        term != null && (added.TryGetValue(term, out var texts) || Table.TryGetValue(term, out texts))
            ? texts[column]
            : "";

    /// <summary>Adds a topic, or stands in for shipped terms, until the stage is next booted.</summary>
    public static void Add(Data topic) => TermFile.Read(topic, added, [], fault => throw fault);

    /// <summary>Every malformed or doubled term, missing language, and character that a font cannot draw.</summary>
    public static List<ContentException> Check()
    {
        var faults = new List<ContentException>();
        Load(faults.Add, Font.All());
        return faults;
    }

    static Dictionary<string, string[]> Load(Action<ContentException> report, params Font[] fonts)
    {
        var terms = new Dictionary<string, string[]>();
        foreach (var path in ContentFolder.Files("text", "*.yaml"))
        {
            try
            {
                TermFile.Read(Data.Load(path), terms, fonts, report);
            }
            catch (ContentException fault)
            {
                report(fault);
            }
        }

        return terms;
    }
}
