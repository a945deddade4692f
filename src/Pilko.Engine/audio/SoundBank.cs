/*
 * Turns the content folder's instrument, recipe and score lines into sound events that are looked
 * up by path. The constructor does the reading: it fills one band with the shared instruments,
 * hands each header and the lines under it to a new reader, and last checks the sounds that others
 * stop. Reading runs through Attempt, which gathers content faults in Faults, so one bad line does
 * not cost the rest.
 */
namespace Pilko.Engine;

/// <summary>Every recipe and score, ready to play. A faulty line is noted and left out.</summary>
public sealed class SoundBank
{
    readonly Dictionary<string, SoundEvent> events = [];
    readonly List<string> toCome = [];
    readonly List<(SourceLine Header, string Path)> stopped = [];

    public SoundBank(List<SourceLine> instruments, List<SourceLine> recipes, List<SourceLine> scores)
    {
        var band = new Band();
        foreach (var line in instruments)
        {
            Attempt(() => band.Define(line, 0));
        }

        ReadEvents(recipes, header => new RecipeReader(header, band));
        ReadEvents(scores, header => new ScoreReader(header, band));
        // This waits until recipes and scores are both in, so an event may stop one that is read
        // after it. An event whose target is missing still stays in the bank.
        foreach (var (header, path) in stopped.Where(each => !Has(each.Path)))
        {
            Faults.Add(header.Fault($"no sound \"{path}\" to stop"));
        }
    }

    public List<ContentException> Faults { get; } = [];

    public IEnumerable<string> Paths => events.Keys;

    /// <summary>Events that are declared but not written yet. They play as silence.</summary>
    public IReadOnlyList<string> ToCome => toCome;

    public static SoundBank Load() => new(Lines("*.instruments"), Lines("*.sounds"), Lines("*.score"));

    public bool Has(string path) => events.ContainsKey(path);

    public bool Loops(string path) => events[path].Loops;

    /// <summary>Seconds until a sound has died away, or until a loop first goes round.</summary>
    public float Seconds(string path) => (float)(Loops(path) ? events[path].LoopEnd : events[path].Length);

    internal SoundEvent? Find(string path) => events.GetValueOrDefault(path);

    static List<SourceLine> Lines(string pattern) =>
        [.. ContentFolder.Files("audio", pattern).SelectMany(SourceLine.Read)];

    static bool IsHeader(SourceLine line) => line.Text.StartsWith(SoundEvent.Prefix, StringComparison.Ordinal);

    void ReadEvents(List<SourceLine> lines, Func<SourceLine, EventReader> open)
    {
        for (var next = 0; next < lines.Count;)
        {
            var header = lines[next++];
            // A body ends at the next header or at the end of its file. Stray lines above a file's
            // first header are taken together as one block, so they cost a single fault.
            var body = lines.Skip(next).TakeWhile(line => line.File == header.File && !IsHeader(line)).ToList();
            next += body.Count;
            Attempt(() => ReadEvent(header, body, open));
        }
    }

    void ReadEvent(SourceLine header, List<SourceLine> body, Func<SourceLine, EventReader> open)
    {
        var path = header.Words[0];
        if (!IsHeader(header))
        {
            throw header.Fault($"expected a path that begins with \"{SoundEvent.Prefix}\"");
        }

        if (Has(path))
        {
            throw header.Fault($"there is already a sound \"{path}\"");
        }

        if (header.Words is [_, "to-come"] && body.Count == 0)
        {
            // The loop end makes this a loop, so a playing of it lasts until it is faded out,
            // where an empty one-shot would be over almost at once.
            events[path] = new(path) { LoopEnd = 1 };
            toCome.Add(path);
            return;
        }

        var reader = open(header);
        // Each line fails alone here, whereas a fault thrown by open or by Finish leaves out the
        // whole event.
        body.ForEach(line => Attempt(() => reader.Read(line)));
        events[path] = reader.Finish(Attempt);
        if (events[path].Stops is { } other)
        {
            stopped.Add((header, other));
        }
    }

    /// <summary>
    /// Runs the work at once and holds back content faults only; any other exception goes on to the
    /// caller.
    /// </summary>
    void Attempt(Action read)
    {
        try
        {
            read();
        }
        catch (ContentException fault)
        {
            // A line of a score is read once for each section that shares it.
            if (!Faults.Exists(known => known.Message == fault.Message))
            {
                Faults.Add(fault);
            }
        }
    }
}
