/*
 * Splits a text into numbered lines of words for parsers that read by position. Parse makes the
 * lines, and callers then fetch words or numbers by index, where a missing or malformed one throws
 * a fault with the file and line.
 */
using System.Globalization;

namespace Pilko.Engine;

/// <summary>A line of one of the line-based content formats, split into words. "//" begins a comment.</summary>
public sealed class SourceLine(string file, int number, string text)
{
    public string File => file;

    public int Number => number;

    /// <summary>The line without its comment and outer spaces.</summary>
    public string Text { get; } = Uncommented(text).Trim();

    /// <summary>
    /// Counts leading whitespace characters, so a tab is one.
    /// </summary>
    public int Indent { get; } = text.Length - text.TrimStart().Length;

    public string[] Words { get; } = Uncommented(text).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The lines of a file that are not blank.</summary>
    public static List<SourceLine> Read(string path) => Parse(path, System.IO.File.ReadAllText(path));

    /// <summary>
    /// Numbers are given before blank lines are dropped, so they still match the file. A carriage
    /// return left by the split counts as whitespace and vanishes.
    /// </summary>
    public static List<SourceLine> Parse(string file, string text) =>
    [
        .. text.Split('\n')
            .Select((line, index) => new SourceLine(file, index + 1, line))
            .Where(line => line.Words.Length > 0),
    ];

    public ContentException Fault(string reason) => new(file, number, reason);

    /// <summary>
    /// The message quotes the last word, so the line must have at least one, as those from Parse
    /// do.
    /// </summary>
    public string Word(int index) =>
        index < Words.Length ? Words[index] : throw Fault($"something is missing after \"{Words[^1]}\"");

    public float Float(int index) => Float(Word(index));

    public float Float(string word) => ParseNumber(word) ?? throw Fault($"\"{word}\" is not a number");

    public int Int(int index) => int.TryParse(Word(index), CultureInfo.InvariantCulture, out var value)
        ? value
        : throw Fault($"\"{Word(index)}\" is not a whole number");

    /// <summary>
    /// The finite check refuses "NaN" and also "1e99", which overflows a float to infinity.
    /// </summary>
    internal static float? ParseNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;

    static string Uncommented(string text) => text.IndexOf("//", StringComparison.Ordinal) is >= 0 and var start
        ? text[..start]
        : text;
}
