namespace Pilko.Engine;

/// <summary>How a note sounds. Times are seconds, pitches semitones (69 is 440 Hz) and rates hertz.</summary>
sealed record Patch(Wave Wave)
{
    const int HighestClimb = 10;

    // A major pentatonic scale has no wrong notes, so a climb sits on top of every piece of music.
    static readonly int[] ClimbSteps = [0, 2, 4, 7, 9];

    public float Duty { get; init; } = 0.5f;
    public float FmRatio { get; init; } = 1;
    public float FmDepth { get; init; } = 1;

    public float Attack { get; init; } = 0.002f;

    /// <summary>0 for as long as the note.</summary>
    public float Decay { get; init; }

    /// <summary>0 for a struck sound, which rings through its decay however short the note is.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; } = 0.05f;

    /// <summary>The pitch of a drum hit, and the foot of the octave that chords are played in.</summary>
    public float Home { get; init; } = 60;

    public float Shift { get; init; }

    /// <summary>How far the pitch moves away over the whole note.</summary>
    public float Slide { get; init; }

    /// <summary>How far off its pitch the note begins.</summary>
    public float Scoop { get; init; }

    public float ScoopTime { get; init; } = 0.05f;
    public float Vibrato { get; init; }
    public float VibratoRate { get; init; }
    public float VibratoDelay { get; init; }
    public float Tremolo { get; init; }
    public float TremoloRate { get; init; }

    public FilterKind Filter { get; init; }
    public float CutoffFrom { get; init; }
    public float CutoffTo { get; init; }

    /// <summary>0 for as long as the note.</summary>
    public float SweepTime { get; init; }

    public float Resonance { get; init; } = 0.7f;

    public float Gain { get; init; } = 1;
    public float Pan { get; init; }
    public float Echo { get; init; }

    /// <summary>Splits each note into a left and a right one, this far out of tune either way.</summary>
    public float Twin { get; init; }

    /// <summary>A second patch that plays every note too.</summary>
    public Patch? With { get; init; }

    /// <summary>Notes are skipped unless this holds as they begin.</summary>
    public Condition? If { get; init; }

    /// <summary>A parameter that raises the pitch by a step of the scale for each unit above 1.</summary>
    public string? Climb { get; init; }

    /// <summary>A parameter that raises the pitch by <see cref="LiftFull"/> as it goes from 0 to 1.</summary>
    public string? Lift { get; init; }

    public float LiftFull { get; init; }

    /// <summary>A parameter that brings the gain up from silence, to full at <see cref="SwellFull"/>.</summary>
    public string? Swell { get; init; }

    public float SwellFull { get; init; }

    /// <summary>A parameter from -1 to 1 that moves the note across, by <see cref="SteerFull"/> at 1.</summary>
    public string? Steer { get; init; }

    public float SteerFull { get; init; }

    /// <summary>Seconds from the start of a note that is held so long to silence.</summary>
    public float Span(float held) => Sustain > 0 ? held + Release : Attack + DecayOf(held);

    public float Envelope(float time, float held)
    {
        var level = time < Attack
            ? time / Attack
            : Sustain + (1 - Sustain) * Falling((time - Attack) / DecayOf(held));
        return Sustain > 0 && time > held ? level * Falling((time - held) / Release) : level;
    }

    /// <summary>Semitones away from the note's own pitch.</summary>
    public float Bend(float time, float span)
    {
        var bend = Slide * time / span + Scoop * Falling(time / ScoopTime);
        if (Vibrato != 0 && time > VibratoDelay)
        {
            var onset = VibratoDelay > 0 ? MathF.Min(time / VibratoDelay - 1, 1) : 1;
            bend += Vibrato * onset * MathF.Sin(MathF.Tau * VibratoRate * time);
        }

        return bend;
    }

    public float Cutoff(float time, float span)
    {
        var swept = MathF.Min(time / (SweepTime > 0 ? SweepTime : span), 1);
        return CutoffFrom * MathF.Pow(CutoffTo / CutoffFrom, swept);
    }

    /// <summary>Semitones for a climb of so many steps. Past the top it circles in the upper octave.</summary>
    public static float Climbed(float count)
    {
        var step = (int)MathF.Max(count - 1, 0);
        if (step > HighestClimb)
        {
            step = ClimbSteps.Length + 1 + (step - 1) % ClimbSteps.Length;
        }

        return step / ClimbSteps.Length * 12 + ClimbSteps[step % ClimbSteps.Length];
    }

    float DecayOf(float held) => Decay > 0 ? Decay : held;

    static float Falling(float progress) => progress < 1 ? (1 - progress) * (1 - progress) : 0;
}
