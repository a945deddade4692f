/*
 * Expands the text of a line into bars, with phrases and repeats already written out, so that a
 * section sees only plain steps.
 */
namespace Pilko.Engine;

/// <summary>A bar as it is written: steps that share its time evenly.</summary>
sealed record Bar(SourceLine Line, string[] Steps)
{
    const string OneLetterSteps = "xocb0123456789.-";
    const int MostRepeats = 64;

    /// <summary>Reads bars with "|" between them. "$name" is a phrase, and "*3" after either repeats it.</summary>
    public static List<Bar> Parse(SourceLine line, int firstWord, Dictionary<string, List<Bar>> phrases)
    {
        var bars = new List<Bar>();
        foreach (var text in string.Join(' ', line.Words.Skip(firstWord)).Split('|'))
        {
            var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var repeats = 1;
            // The count is taken off first, so "*3" with nothing before it is an empty bar and a
            // fault.
            if (words is [.., ['*', .. var count]])
            {
                repeats = (int)new Setting(line, $"repeats={count}").Number(1, MostRepeats);
                words = words[..^1];
            }

            // A phrase must stand alone between bar lines, and be defined above.
            var once = words switch
            {
                [] => throw line.Fault("a bar is empty"),
                [['$', .. var name]] => phrases.GetValueOrDefault(name) ?? throw line.Fault($"no phrase \"{name}\""),
                _ => [new(line, [.. words.SelectMany(StepsOf)])],
            };
            bars.AddRange(Enumerable.Repeat(once, repeats).SelectMany(each => each));
        }

        return bars;
    }

    /// <summary>
    /// "x..x" is four steps, but "C4" and "x,x" hold other characters and stay one step each.
    /// </summary>
    static IEnumerable<string> StepsOf(string word) =>
        word.All(OneLetterSteps.Contains) ? word.Select(letter => letter.ToString()) : [word];
}
