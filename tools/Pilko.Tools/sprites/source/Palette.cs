/*
 * Finds colours by ramp name or ink letter, looking here first and then in the shared palette, and
 * faults the asking phrase when neither has it. A later definition of a name replaces the earlier
 * one. An alias finds its ramp as soon as it is read, while an ink keeps its paint as text and
 * finds its ramp only when it is used.
 */
namespace Pilko.Tools;

/// <summary>Ramps of five tones, and the inks of pixel grids. A sprite's own lies over the shared one.</summary>
public sealed class Palette(Palette? shared = null)
{
    public const int Outline = 0;
    public const int Shade = 1;
    public const int Body = 2;
    public const int Tones = 5;

    readonly Dictionary<string, Color[]> ramps = [];
    readonly Dictionary<char, (string Paint, Phrase Source)> inks = [];

    public static Palette Read(IEnumerable<SourceLine> lines)
    {
        var palette = new Palette();
        foreach (var phrase in lines.SelectMany(Phrase.Split))
        {
            if (phrase[0] == "inks")
            {
                palette.AddInks(phrase);
            }
            else
            {
                palette.AddRamp(phrase, phrase[0], phrase.Words[1..]);
            }
        }

        return palette;
    }

    public void AddRamp(Phrase phrase, string name, string[] tones)
    {
        Color Parse(string hex) =>
            Color.TryParse(hex, out var colour) ? colour : throw phrase.Fault($"\"{hex}\" is not a colour like ee8f35");

        ramps[name] = tones.Length == Tones
            ? Array.ConvertAll(tones, Parse)
            : throw phrase.Fault("a ramp has five tones");
    }

    public void AddAliases(Phrase phrase)
    {
        foreach (var (name, ramp) in Pairs(phrase))
        {
            // The ramp must already be known here or in the shared palette. The alias keeps the
            // tones found now, even if that name is given a new ramp later.
            ramps[name] = Ramp(phrase, ramp);
        }
    }

    public void AddInks(Phrase phrase)
    {
        foreach (var (letter, paint) in Pairs(phrase))
        {
            // Only the first letter of the name counts. The phrase is kept so that a bad paint is
            // blamed on the line that set the ink.
            inks[letter[0]] = (paint, phrase);
        }
    }

    public Color[] Ramp(Phrase phrase, string name) =>
        ramps.GetValueOrDefault(name) ?? shared?.Ramp(phrase, name) ?? throw phrase.Fault($"no ramp \"{name}\"");

    /// <summary>A ramp, and the one tone of it that is meant if it is written like "gold.3".</summary>
    public (Color[] Ramp, int? Tone) Paint(Phrase phrase, string word) => word.Split('.') switch
    {
        [var ramp] => (Ramp(phrase, ramp), null),
        [var ramp, [>= '0' and <= '4' and var tone]] => (Ramp(phrase, ramp), tone - '0'),
        _ => throw phrase.Fault($"\"{word}\": tones run from 0 to 4"),
    };

    public Color Ink(Phrase phrase, char letter)
    {
        if (!inks.TryGetValue(letter, out var ink))
        {
            // A shared ink is painted with the shared ramps, so a sprite's own ramp of the same
            // name does not change it.
            return shared?.Ink(phrase, letter) ?? throw phrase.Fault($"no ink \"{letter}\"");
        }

        var (ramp, tone) = Paint(ink.Source, ink.Paint);
        // Paint "gold" gives tone 2, and "gold.3" gives tone 3.
        return ramp[tone ?? Body];
    }

    static IEnumerable<(string, string)> Pairs(Phrase phrase) =>
        phrase.Words.Skip(1).Select(word => word.Split('=') is [{ Length: > 0 } name, var value]
            ? (name, value)
            : throw phrase.Fault($"\"{word}\" should be like name=ramp"));
}
