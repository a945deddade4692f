namespace Pilko.Engine;

/// <summary>Reads the names of notes. C4 is middle C, 60 semitones.</summary>
static class Pitches
{
    const string Letters = "C D EF G A B";

    public static int Parse(SourceLine line, string word) =>
        TryParseLetter(word, out var semitone, out var rest) && rest is [>= '0' and <= '9']
            ? semitone + 12 * (rest[0] - '0' + 1)
            : throw line.Fault($"\"{word}\" is not a note");

    /// <summary>Reads the letter, with its sharp or flat, that a word begins with, as semitones above C.</summary>
    public static bool TryParseLetter(string word, out int semitone, out string rest)
    {
        semitone = word.Length > 0 ? Letters.IndexOf(word[0]) : -1;
        if (semitone < 0)
        {
            rest = word;
            return false;
        }

        var accidental = word is [_, '#', ..] ? 1 : word is [_, 'b', ..] ? -1 : 0;
        semitone += accidental;
        rest = word[(1 + Math.Abs(accidental))..];
        return true;
    }
}
