namespace Pilko.Tools;

/// <summary>A line of a theme: a verb, its subjects, and then name=value settings and flags.</summary>
public sealed class Statement
{
    static readonly string[] Flags = ["hang", "fill", "flip", "cut", "all", "around"];

    readonly Palette palette;

    public Statement(Phrase phrase, Palette palette)
    {
        static bool IsSetting(string word) => word.Contains('=') || Flags.Contains(word);

        this.palette = palette;
        Phrase = phrase with { Words = [.. phrase.Words.Where(word => !IsSetting(word))] };
        Options = new(phrase, phrase.Words.Where(IsSetting));

        // Seeded by its own words, so that adding a line rearranges no other.
        Salt = (int?)Options.Number("seed")
            ?? string.Concat(Phrase.Words).Aggregate(7, (sum, c) => (sum * 31 + c) % 9973);
    }

    public Phrase Phrase { get; }

    public Options Options { get; }

    public int Salt { get; }

    public string Verb => Phrase[0];

    public Color[] Ramp(int index) => palette.Ramp(Phrase, Phrase[index]);

    public Color[]? Ramp(string setting) => Options.Text(setting) is { } name ? palette.Ramp(Phrase, name) : null;

    public Color Colour(int index) => ColourOf(Phrase[index]);

    public Color? Colour(string setting) => Options.Text(setting) is { } word ? ColourOf(word) : null;

    public float Number(string setting, float usual) => Options.Number(setting) ?? usual;

    public int Count(int usual) => (int)Number("count", usual);

    /// <summary>Written as "low,high", or as one number for both.</summary>
    public Vector2 Range(string setting, float low, float high) => Options.Size(setting) ?? new(low, high);

    /// <summary>The points that follow its first subject.</summary>
    public Vector2[] Points() => [.. Phrase.Words.Skip(2).Select(Phrase.Point)];

    /// <summary>A value in a range, always the same for the same item and purpose.</summary>
    public float Pick(Vector2 range, int item, int purpose) =>
        float.Lerp(range.X, range.Y, Scatter.At(item, purpose, Salt));

    Color ColourOf(string word)
    {
        if (Color.TryParse(word, out var colour))
        {
            return colour;
        }

        var (ramp, tone) = palette.Paint(Phrase, word);
        return ramp[tone ?? Palette.Body];
    }
}
