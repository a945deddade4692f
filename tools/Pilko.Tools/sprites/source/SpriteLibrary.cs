/*
 * Reads the shared palette, then splits every sprite file into named texts, each a sprite or a
 * rig, whose statements are kept as phrases. Names are unique across all folders. Expand later
 * replaces each "from" statement with the statements of the texts it names, to any depth. A fault
 * in a sprite file is reported and the next file is read, but one in the palette ends the loading.
 */
namespace Pilko.Tools;

/// <summary>Every sprite file under an art folder, split into sprites but not yet read closely.</summary>
public sealed class SpriteLibrary
{
    readonly Dictionary<string, SpriteText> texts = [];

    public SpriteLibrary(string artFolder, Action<ContentException> report)
    {
        Folder = artFolder;
        PaletteLines = [.. SourceLine.Read(Path.Combine(artFolder, "palette"))];
        Palette = Palette.Read(PaletteLines);
        var files = Directory.EnumerateFiles(artFolder, "*.sprite", SearchOption.AllDirectories);
        // A fixed order decides which of two sprites with one name is kept, whatever order the
        // file system gives.
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            try
            {
                // A fault skips the rest of its file, but the texts split before it stay.
                Split(file);
            }
            catch (ContentException fault)
            {
                report(fault);
            }
        }
    }

    public string Folder { get; }
    public IReadOnlyList<SourceLine> PaletteLines { get; }
    public Palette Palette { get; }

    public IEnumerable<SpriteText> Sprites => texts.Values.Where(text => !text.IsRig);

    /// <summary>A sprite's statements, with those of whatever it is made from put in their places.</summary>
    public List<Phrase> Expand(SpriteText text)
    {
        var phrases = new List<Phrase>();
        Expand(text, phrases, []);
        return phrases;
    }

    void Expand(SpriteText text, List<Phrase> phrases, HashSet<string> within)
    {
        // Holds only the names now being expanded, from the outermost inwards, so meeting one
        // again means a circle.
        if (!within.Add(text.Name))
        {
            throw text.Heading.Fault($"\"{text.Name}\" is made from itself");
        }

        foreach (var phrase in text.Body)
        {
            if (phrase[0] != "from")
            {
                phrases.Add(phrase);
                continue;
            }

            foreach (var name in phrase.Words.Skip(1))
            {
                var model = texts.GetValueOrDefault(name) ?? throw phrase.Fault($"no sprite or rig \"{name}\"");
                // The model's statements go in where "from" stood, so statements below it come
                // later and can overrule them.
                Expand(model, phrases, within);
            }
        }

        // Leaving the set lets the same model be used again elsewhere in the sprite.
        within.Remove(text.Name);
    }

    void Split(string file)
    {
        // A file right in the art folder gives ".", which becomes empty.
        var folder = Path.GetRelativePath(Folder, Path.GetDirectoryName(file)!).Replace('\\', '/').TrimStart('.');
        SpriteText? text = null;
        foreach (var phrase in SourceLine.Read(file).SelectMany(Phrase.Split))
        {
            if (phrase[0] is not ("sprite" or "rig"))
            {
                // Statements before any heading belong to a sprite named after the file, with the
                // first of them as its heading.
                text ??= Add(new(Path.GetFileNameWithoutExtension(file), folder, false, phrase));
                text.Body.Add(phrase);
                continue;
            }

            text = Add(new(phrase[1], folder, phrase[0] == "rig", phrase));
            if (phrase.Words.Length > 2)
            {
                // "sprite owl from bird" opens "owl" with "from bird" as its first statement.
                text.Body.Add(phrase with { Words = phrase.Words[2..] });
            }
        }
    }

    SpriteText Add(SpriteText text) => texts.TryAdd(text.Name, text)
        ? text
        : throw text.Heading.Fault($"there is already a \"{text.Name}\", in art/{texts[text.Name].Folder}");
}
