namespace Pilko.Engine;

/// <summary>A proportional pixel font from content/fonts. All measures are in pixels.</summary>
public sealed class Font
{
    const char NoBreakSpace = '\u00a0';

    /// <summary>French sets it before ! ? : ; and % and inside « », where no line may break.</summary>
    const char NarrowNoBreakSpace = '\u202f';

    static readonly Dictionary<string, Font> loaded = [];

    public required Bitmap Atlas { get; init; }

    public required IReadOnlyDictionary<char, Glyph> Glyphs { get; init; }

    public required int CapitalHeight { get; init; }

    public required int LineHeight { get; init; }

    public required int SpaceWidth { get; init; }

    /// <summary>What a text falls back on when it does not fit its box.</summary>
    public Font? Smaller { get; init; }

    public static Font Named(string name)
    {
        if (!loaded.TryGetValue(name, out var font))
        {
            loaded[name] = font = FontReader.Read(SourceLine.Read(PathOf(name)));
        }

        return font;
    }

    public static Font[] All() =>
        [.. ContentFolder.Files("fonts", "*.font").Select(path => Named(Path.GetFileNameWithoutExtension(path)))];

    public static bool IsBlank(char letter) => letter is ' ' or NoBreakSpace or NarrowNoBreakSpace or '\n';

    public bool Has(char letter) => IsBlank(letter) || Glyphs.ContainsKey(letter);

    /// <summary>A letter that the font lacks is drawn as a question mark.</summary>
    public Glyph GlyphOf(char letter) => Glyphs.TryGetValue(letter, out var glyph) ? glyph : Glyphs['?'];

    /// <summary>The letter's width with the gap that follows it.</summary>
    public int Advance(char letter) => letter == NarrowNoBreakSpace ? SpaceWidth - 1
        : IsBlank(letter) ? SpaceWidth
        : GlyphOf(letter).Ink.Width + 1;

    internal static string PathOf(string name) => ContentFolder.PathOf($"fonts/{name}.font");
}
