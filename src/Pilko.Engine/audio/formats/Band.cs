/*
 * Keeps patches by name and derives new ones from them. Define builds a named instrument by
 * passing a known patch through Changed once for each setting, and recipe layers use Find and
 * Changed directly for a sound that needs no name. Patches are copied by "with", not altered, so a
 * change never reaches the instrument it began from.
 */
namespace Pilko.Engine;

/// <summary>Instruments by name: the bare waves, and whatever has been made from them.</summary>
sealed class Band(Band? shared = null)
{
    /// <summary>
    /// A band made from a shared one starts with a copy of its table, so what a score defines stays
    /// within that score. Instruments added to the shared band afterwards are not seen here.
    /// </summary>
    readonly Dictionary<string, Patch> patches = shared != null
        ? new(shared.patches)
        : Enum.GetValues<Wave>().ToDictionary(wave => wave.ToString().ToLowerInvariant(), wave => new Patch(wave));

    public Patch Find(SourceLine line, string name) =>
        patches.GetValueOrDefault(name) ?? throw line.Fault($"no instrument \"{name}\"");

    /// <summary>Reads a name, the instrument that it is made from, and the settings that differ.</summary>
    public void Define(SourceLine line, int firstWord)
    {
        // The base must already be defined, so the order of lines matters. With firstWord 0, "soft
        // lead gain=0.5" makes "soft" from "lead"; a score passes 1 to step over the word
        // "instrument".
        var patch = Find(line, line.Word(firstWord + 1));
        foreach (var setting in Setting.All(line, firstWord + 2))
        {
            patch = Changed(patch, setting, line);
        }

        // The name is added only after its settings have been read, so a faulty line defines
        // nothing. The table also holds the bare waves and the shared instruments, so their names
        // are taken too.
        if (!patches.TryAdd(line.Word(firstWord), patch))
        {
            throw line.Fault($"there is already an instrument \"{line.Word(firstWord)}\"");
        }
    }

    /// <summary>
    /// Settings apply from left to right, and a repeated one overrides the earlier. "with" keeps
    /// the patch that its name stands for now, so that instrument must come first.
    /// </summary>
    public Patch Changed(Patch patch, Setting setting, SourceLine line) => setting.Name switch
    {
        "duty" => patch with { Duty = setting.Number(0.02f, 0.98f) },
        "fm" => patch with { FmRatio = setting.Number(0.1f, 20), FmDepth = setting.Number(0, 20, field: 1) },
        "attack" => patch with { Attack = setting.Seconds() },
        "decay" => patch with { Decay = setting.Seconds() },
        "sustain" => patch with { Sustain = setting.Number(0, 1) },
        "release" => patch with { Release = setting.Seconds() },
        "home" => patch with { Home = setting.Pitch() },
        "shift" => patch with { Shift = setting.Semitones() },
        "slide" => patch with { Slide = setting.Semitones() },
        "scoop" => patch with { Scoop = setting.Semitones(), ScoopTime = setting.Seconds(field: 1) },
        "vibrato" => patch with
        {
            Vibrato = setting.Semitones(),
            VibratoRate = setting.Number(0, 100, field: 1),
            VibratoDelay = setting.Seconds(field: 2, usual: 0),
        },
        "tremolo" => patch with { Tremolo = setting.Number(0, 1), TremoloRate = setting.Number(0, 100, field: 1) },
        "low" => Filtered(patch, FilterKind.Low, setting),
        "band" => Filtered(patch, FilterKind.Band, setting),
        "high" => Filtered(patch, FilterKind.High, setting),
        "resonance" => patch with { Resonance = setting.Number(0.3f, 10) },
        "gain" => patch with { Gain = setting.Number(0, 4) },
        "pan" => patch with { Pan = setting.Number(-1, 1) },
        "echo" => patch with { Echo = setting.Number(0, 1) },
        "twin" => patch with { Twin = setting.Number(0, 1) },
        "with" => patch with { With = Find(line, setting.Value) },
        "if" => patch with { If = setting.Condition() },
        "climb" => patch with { Climb = setting.Value },
        "lift" => patch with { Lift = setting.FirstField, LiftFull = setting.Number(-48, 48, field: 1) },
        "swell" => patch with { Swell = setting.FirstField, SwellFull = setting.Number(0.01f, 1000, field: 1) },
        "steer" => patch with { Steer = setting.FirstField, SteerFull = setting.Number(-1, 1, field: 1) },
        _ => throw setting.Unknown(),
    };

    /// <summary>
    /// The three filter settings overwrite the same four values, so a patch has one filter and the
    /// last setting wins.
    /// </summary>
    static Patch Filtered(Patch patch, FilterKind kind, Setting setting)
    {
        var (from, to) = setting.Sweep();
        var seconds = setting.Seconds(field: 1, usual: 0);
        return patch with { Filter = kind, CutoffFrom = from, CutoffTo = to, SweepTime = seconds };
    }
}
