namespace Pilko.Tools;

/// <summary>The words of one statement of a sprite file, and the line to blame for them.</summary>
public sealed record Phrase(SourceLine Line, string[] Words)
{
    public string this[int index] =>
        index < Words.Length ? Words[index] : throw Fault($"\"{string.Join(' ', Words)}\" needs more words");

    /// <summary>A line holds several statements when they are parted by semicolons.</summary>
    public static IEnumerable<Phrase> Split(SourceLine line) =>
        line.Text.Split(';')
            .Select(text => new Phrase(line, text.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            .Where(phrase => phrase.Words.Length > 0);

    public static bool IsNumeric(string word) => char.IsAsciiDigit(word.TrimStart('-', '.').FirstOrDefault());

    public ContentException Fault(string reason) => Line.Fault(reason);

    public float Number(string word) => Line.Float(word);

    public float[] Numbers(string word, int count)
    {
        var numbers = Array.ConvertAll(word.Split(','), Number);
        return numbers.Length == count ? numbers : throw Fault($"\"{word}\" should be {count} numbers, with commas");
    }

    public Vector2 Point(string word) => new(Numbers(word, 2));

    /// <summary>A pair, or one number for both.</summary>
    public Vector2 Size(string word) => word.Contains(',') ? Point(word) : new(Number(word));
}
