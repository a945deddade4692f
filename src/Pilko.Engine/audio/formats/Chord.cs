namespace Pilko.Engine;

/// <summary>A chord of a score, which accompaniments take their notes from. Notes are semitones above C.</summary>
sealed record Chord(int Root, int[] Intervals, int Bass)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(SourceLine line, string word)
    {
        var names = word.Split('/', 2);
        return Pitches.TryParseLetter(names[0], out var root, out var kind)
            && Kinds.TryGetValue(kind, out var intervals)
            && Pitches.TryParseLetter(names[^1], out var bass, out _)
                ? new(root, intervals, bass)
                : throw line.Fault($"\"{word}\" is not a chord");
    }

    /// <summary>The whole chord folded into one octave, so that its voices move little from chord to chord.</summary>
    public IEnumerable<float> Above(float home) => Intervals.Select(interval => FirstAbove(home, Root + interval));

    public float BassAbove(float home) => FirstAbove(home, Bass);

    /// <summary>Counts up the triad: 1 is the root, 3 the fifth, 4 the octave, and 0 the fifth below.</summary>
    public float Rung(int rung, float home) =>
        FirstAbove(home, Root) + Intervals[(rung + 2) % 3] + 12 * ((rung + 2) / 3 - 1);

    static float FirstAbove(float home, int semitone) => home + ((semitone - home) % 12 + 12) % 12;
}
