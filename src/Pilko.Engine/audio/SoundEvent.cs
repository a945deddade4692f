namespace Pilko.Engine;

/// <summary>A sound or a piece of music as the mixer plays it: notes in order of time, all in seconds.</summary>
sealed record SoundEvent(string Path)
{
    public const string Prefix = "event:/";
    public const string MusicPrefix = Prefix + "Music/";

    public bool IsMusic { get; } = Path.StartsWith(MusicPrefix, StringComparison.Ordinal);

    public Note[] Notes { get; private init; } = [];

    /// <summary>When the last note has died away.</summary>
    public double Length { get; private init; }

    public double LoopStart { get; init; }

    /// <summary>0 for a sound that plays once.</summary>
    public double LoopEnd { get; init; }

    public bool Loops => LoopEnd > 0;

    public float Gain { get; init; } = 1;

    /// <summary>Each playing is out of tune by up to this many semitones.</summary>
    public float Variation { get; init; }

    public float FadeSeconds { get; init; } = 0.12f;
    public float EchoDelay { get; init; } = Echo.UsualDelay;

    /// <summary>The sound fades out as soon as this holds.</summary>
    public Condition? Until { get; init; }

    /// <summary>The path of a sound that fades out when this one starts.</summary>
    public string? Stops { get; init; }

    public SoundEvent Playing(IEnumerable<Note> written)
    {
        Note[] notes = [.. written.SelectMany(note => note.Voiced()).OrderBy(note => note.Start)];
        return this with { Notes = notes, Length = notes.Select(note => note.End).DefaultIfEmpty().Max() };
    }
}
