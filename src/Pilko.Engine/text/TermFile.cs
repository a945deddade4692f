/*
 * Checks each entry of a topic and adds the good ones to the caller's table. Faults go to the
 * report callback, which decides whether reading goes on: Terms collects or logs them for shipped
 * topics, and throws for added ones.
 */
namespace Pilko.Engine;

/// <summary>Reads a topic. Translations are parted by "|" or by lines; "= text" serves all languages.</summary>
public static class TermFile
{
    const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public static void Read(
        Data file, Dictionary<string, string[]> terms, Font[] fonts, Action<ContentException> report)
    {
        foreach (var (term, entry) in file.Entries)
        {
            var texts = Translations(entry);
            if (texts.Length != Terms.Languages.Count)
            {
                report(entry.Fault($"\"{term}\" has {texts.Length} translations, not {Terms.Languages.Count}"));
            }
            else if (!terms.TryAdd(term, texts))
            {
                report(entry.Fault($"\"{term}\" is in another topic too"));
            }

            // Runs for rejected entries too, so that one pass reports both kinds of fault. Without
            // fonts, nothing is reported here.
            var letters = texts.SelectMany(text => text).Distinct();
            foreach (var letter in letters.Where(letter => !fonts.All(font => font.Has(letter))))
            {
                report(entry.Fault($"\"{term}\" needs a glyph for '{letter}'"));
            }
        }
    }

    static string[] Translations(Data entry)
    {
        // Empty parts vanish, so "a||b" counts as two translations. A written \n becomes a line
        // break only after the split, and so parts nothing.
        var texts = entry.IsList ? entry.Items.Select(item => item.Text)
            : entry.Text.StartsWith("= ") ? Terms.Languages.Select(_ => entry.Text[2..])
            : entry.Text.Split(['|', '\n'], Tidy);
        return [.. texts.Select(text => text.Replace(@"\n", "\n"))];
    }
}
