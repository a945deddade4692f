/*
 * Gathers instruments, phrases and sections line by line, and makes notes only in Finish, when the
 * intro and then the loop are played through once. Sections give their notes in beats from their
 * own start; beatsPlayed places them in the piece, and SecondsAt turns beats into seconds with the
 * swing. Lines may refer only to phrases and sections that stand above them.
 */
namespace Pilko.Engine;

/// <summary>Reads a piece of music: its own instruments, phrases, sections, and the order to play them in.</summary>
sealed class ScoreReader : EventReader
{
    const float FadeSeconds = 0.9f;
    const float EchoBeats = 0.75f;

    // Notes lift a little early, and those between beats are a little softer, as a player's would be.
    const float HeldShare = 0.94f;
    const float OffBeatGain = 0.88f;

    readonly Band band;
    readonly Dictionary<string, List<Bar>> phrases = [];
    readonly Dictionary<string, Section> sections = [];
    readonly float beatSeconds = 0.5f;
    readonly int beatsPerBar = 4;
    readonly float swing = 0.5f;
    Section? section;
    List<Section> intro = [];
    List<Section> loop = [];
    int beatsPlayed;

    public ScoreReader(SourceLine header, Band shared) : base(header)
    {
        band = new(shared);
        // This is set before the header is read, so that a "fade" there can replace it.
        Event = Event with { FadeSeconds = FadeSeconds };
        foreach (var setting in Setting.All(header, 1))
        {
            switch (setting.Name)
            {
                case "tempo":
                    beatSeconds = 60 / setting.Number(30, 300);
                    break;
                case "beats":
                    beatsPerBar = (int)setting.Number(1, 12);
                    break;
                case "swing":
                    swing = setting.Number(0.5f, 0.75f);
                    break;
                default:
                    Apply(setting);
                    break;
            }
        }
    }

    public override void Read(SourceLine line)
    {
        switch (line.Words)
        {
            case ["instrument", ..]:
                band.Define(line, 1);
                break;
            case ["phrase", var name, ..]:
                // Further lines with the same name lengthen the phrase. Bars already taken from it
                // elsewhere do not change.
                phrases[name] = [.. phrases.GetValueOrDefault(name, []), .. Bar.Parse(line, 2, phrases)];
                break;
            case ["section", var name]:
                Open(line, name, like: null);
                break;
            case ["section", var name, "like", var other]:
                Open(line, name, FindSection(line, other));
                break;
            case ["section", ..]:
                throw line.Fault("expected \"section NAME\" or \"section NAME like OTHER\"");
            case ["intro", .. var names]:
                // This holds the sections themselves, so bars added to them further down are still
                // played. A second "intro" line replaces the first.
                intro = [.. names.Select(name => FindSection(line, name))];
                break;
            case ["loop", .. var names]:
                loop = [.. names.Select(name => FindSection(line, name))];
                break;
            default:
                var current = section ?? throw line.Fault("bars belong under a section");
                current.Add(line.Words[0], Bar.Parse(line, 1, phrases));
                break;
        }
    }

    public override SoundEvent Finish(Action<Action> attempt)
    {
        if (loop.Count == 0)
        {
            throw Header.Fault("this piece has no loop");
        }

        intro.ForEach(each => Play(each, attempt));
        // The loop starts where the intro has left beatsPlayed, so this must be read between the
        // two. At tempo 120, an intro of two bars of four beats gives 4 seconds.
        var loopStart = SecondsAt(beatsPlayed);
        loop.ForEach(each => Play(each, attempt));
        Event = Event with
        {
            LoopStart = loopStart,
            LoopEnd = SecondsAt(beatsPlayed),
            EchoDelay = MathF.Min(EchoBeats * beatSeconds, Echo.LongestDelay),
        };
        return base.Finish(attempt);
    }

    void Open(SourceLine line, string name, Section? like)
    {
        // The new section becomes current even if its name is taken, so that the lines under a
        // repeated heading do not end up in the section before it.
        section = new(line, like);
        if (!sections.TryAdd(name, section))
        {
            throw line.Fault($"there is already a section \"{name}\"");
        }
    }

    Section FindSection(SourceLine line, string name) =>
        sections.GetValueOrDefault(name) ?? throw line.Fault($"no section \"{name}\"");

    void Play(Section played, Action<Action> attempt)
    {
        foreach (var instrument in played.Instruments)
        {
            // Each instrument is tried alone, so a fault silences its part in this section only.
            // The notes are placed at once, while beatsPlayed still marks the section's start.
            attempt(() => Notes.AddRange(played.Play(instrument, band, beatsPerBar).Select(InSeconds)));
        }

        // A section without chords has no length, and throws here outside attempt, so the whole
        // piece is left out.
        beatsPlayed += played.BarCount * beatsPerBar;
    }

    Note InSeconds(Note note)
    {
        var start = SecondsAt(beatsPlayed + note.Start);
        // Both ends are swung before the length is taken. With half-second beats and a swing of
        // 2/3, a half-beat note on beat 0.5 starts at 0.333, would end at 0.5, and is held for
        // 0.157 seconds.
        var held = (float)(SecondsAt(beatsPlayed + note.Start + note.Held) - start) * HeldShare;
        return note with { Start = start, Held = held, Gain = note.Gain * (note.Start % 1 == 0 ? 1 : OffBeatGain) };
    }

    /// <summary>Swing is the share of each beat that its first half takes.</summary>
    double SecondsAt(double beats)
    {
        var within = beats % 1;
        // Each half of the beat is stretched or squeezed evenly, and whole beats stay in place. A
        // swing of 0.5 changes nothing; 0.75 moves the middle of a beat to three quarters.
        var swung = within < 0.5 ? within * 2 * swing : 1 - (1 - within) * 2 * (1 - swing);
        return (Math.Floor(beats) + swung) * beatSeconds;
    }
}
