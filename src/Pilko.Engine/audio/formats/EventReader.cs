namespace Pilko.Engine;

/// <summary>Reads one sound event: a header with its path and settings, then the lines under it.</summary>
abstract class EventReader(SourceLine header)
{
    // What "level=0" means. It leaves room for a band and a handful of effects at once.
    const float UsualGain = 0.25f;

    protected SourceLine Header => header;

    protected SoundEvent Event { get; set; } = new(header.Words[0]) { Gain = UsualGain };

    protected List<Note> Notes { get; } = [];

    public abstract void Read(SourceLine line);

    /// <param name="attempt">Runs a piece of the work, and notes its fault instead of throwing it.</param>
    public virtual SoundEvent Finish(Action<Action> attempt) => Event.Playing(Notes);

    /// <summary>Takes a header setting that recipes and scores share.</summary>
    protected void Apply(Setting setting) => Event = setting.Name switch
    {
        "level" => Event with { Gain = UsualGain * MathF.Pow(10, setting.Number(-60, 24) / 20) },
        "fade" => Event with { FadeSeconds = setting.Seconds() },
        "vary" => Event with { Variation = setting.Number(0, 12) },
        "until" => Event with { Until = setting.Condition() },
        "stops" => Event with { Stops = setting.Value },
        "loop" => Looping(setting.Number(0, 60), setting),
        _ => throw setting.Unknown(),
    };

    SoundEvent Looping(float start, Setting setting) =>
        Event with { LoopStart = start, LoopEnd = setting.Number(start + 0.01f, 60, field: 1) };
}
