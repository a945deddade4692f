namespace Pilko.Engine;

/// <summary>Every text of the game, by term, in the current language.</summary>
public static class Terms
{
    static Dictionary<string, string[]>? table;
    static int column;

    static Terms() => Stage.Booting += () => column = 0;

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

    static Dictionary<string, string[]> Table => table ??= Load(fault => throw fault);

    public static bool Has(string term) => Table.ContainsKey(term);

    /// <summary>The translation, or the empty text where there is none.</summary>
    public static string Get(string? term) => term != null && Table.TryGetValue(term, out var texts) ? texts[column] : "";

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
