/*
 * Holds the bars of each part and turns one part at a time into notes. Chords are kept as a part
 * like the others, but they set the section's length and are looked up by time for steps that
 * follow the harmony. Play walks the steps in order, repeats a short part to the end, and returns
 * notes in beats from the section's start.
 */
namespace Pilko.Engine;

/// <summary>A stretch of a score: its chords, which give it its length, and the bars of each instrument.</summary>
sealed class Section(SourceLine heading, Section? like)
{
    const string ChordsName = "chords";
    const float SoftGain = 0.55f;

    // Sixteenths and triplets both fit twelve to a beat. A bar that does not has been miscounted.
    const int TicksPerBeat = 12;

    /// <summary>
    /// The table is copied when the heading is read, so lines added to the other section later are
    /// not inherited. The lists are shared, so Add must build a new list and not extend an old one.
    /// </summary>
    readonly Dictionary<string, List<Bar>> parts = like == null ? [] : new(like.parts);
    readonly HashSet<string> ownParts = [];

    public int BarCount => ChordBars.Count;

    public IEnumerable<string> Instruments => parts.Keys.Where(name => name != ChordsName);

    List<Bar> ChordBars => parts.GetValueOrDefault(ChordsName) ?? throw heading.Fault("this section has no chords");

    /// <summary>An instrument's first line replaces the part it inherited; its next lines go on from there.</summary>
    public void Add(string instrument, List<Bar> bars) =>
        parts[instrument] = ownParts.Add(instrument) ? bars : [.. parts[instrument], .. bars];

    /// <summary>One instrument's notes, timed in beats. Its bars repeat to fill the section.</summary>
    public List<Note> Play(string instrument, Band band, int beats)
    {
        var bars = parts[instrument];
        var patch = band.Find(bars[0].Line, instrument);
        // In a section of four bars a part may have one, two or four bars, but not three.
        if (BarCount % bars.Count != 0)
        {
            throw bars[^1].Line.Fault($"{bars.Count} bars do not fill a section of {BarCount}");
        }

        var notes = new List<Note>();
        // How many notes at the end of the list came from the latest step, so that "-" can
        // lengthen a whole chord. After a rest it is 0, and "-" only prolongs the silence.
        var sounding = 0;
        foreach (var (line, step, start, length) in Steps(bars, beats))
        {
            if (step == "-")
            {
                for (var i = notes.Count - sounding; i < notes.Count; i++)
                {
                    notes[i] = notes[i] with { Held = notes[i].Held + length };
                }

                continue;
            }

            var pitches = PitchesOf(line, step, ChordAt(start / beats), patch.Home).ToList();
            notes.AddRange(pitches.Select(pitch => new Note(patch, start, length, pitch, step == "o" ? SoftGain : 1)));
            sounding = pitches.Count;
        }

        return notes;
    }

    /// <summary>
    /// Steps that follow the chord are placed from the instrument's home, while written notes are
    /// not. With home 60 and chord F, "c" gives 65, 69 and 60, "1" gives 65 and "0" gives 60.
    /// </summary>
    static IEnumerable<float> PitchesOf(SourceLine line, string step, Chord chord, float home) => step switch
    {
        "." => [],
        "x" or "o" => [home],
        "c" => chord.Above(home),
        "b" => [chord.BassAbove(home)],
        [>= '0' and <= '9'] => [chord.Rung(step[0] - '0', home)],
        _ => step.Split('+').Select(name => (float)Pitches.Parse(line, name)),
    };

    IEnumerable<(SourceLine Line, string Step, double Start, float Length)> Steps(List<Bar> bars, int beats)
    {
        for (var index = 0; index < BarCount; index++)
        {
            var (line, steps) = bars[index % bars.Count];
            // Four beats make 48 ticks, so 16 steps fit and 5 do not.
            if (beats * TicksPerBeat % steps.Length != 0)
            {
                throw line.Fault($"{steps.Length} steps do not fit {beats} beats: \"{string.Join(' ', steps)}\"");
            }

            for (var i = 0; i < steps.Length; i++)
            {
                var pieces = steps[i].Split(',');
                for (var piece = 0; piece < pieces.Length; piece++)
                {
                    // A comma splits a step evenly. In the second bar of four beats, "x,x" as the
                    // third of four steps starts at beats 6 and 6.5, each half a beat long.
                    var start = (index + (i + (double)piece / pieces.Length) / steps.Length) * beats;
                    yield return (line, pieces[piece], start, (float)beats / steps.Length / pieces.Length);
                }
            }
        }
    }

    Chord ChordAt(double bars)
    {
        var (line, names) = ChordBars[(int)bars];
        // Chords share their bar evenly: with two, the second begins at half. The small addition
        // keeps a start that rounding has left just under a boundary from getting the chord
        // before.
        return Chord.Parse(line, names[(int)(bars % 1 * names.Length + 1e-6)]);
    }
}
