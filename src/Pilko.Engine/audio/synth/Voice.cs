/*
 * Turns one note into blocks of samples and adds them to a bus. Begin must come first, as it sets
 * the owner and clears what the last note left behind; then each Render call moves the note on by
 * one block. Render works out pitch and level, lets Oscillate fill a block, passes it through
 * Filter if the patch has one, and hands it to the bus with a gain ramp. Phases count cycles, not
 * radians, and carry over between blocks so that the wave joins up.
 */
namespace Pilko.Engine;

/// <summary>Sounds one note. Pitch, filter and envelope move once a block, and the gain is ramped between.</summary>
sealed class Voice
{
    /// <summary>
    /// Below half the sample rate, so the tangent in Filter stays finite and positive. It also
    /// keeps a pitched step at 0.42 or less, so the two zones in Rounding never overlap.
    /// </summary>
    const float HighestHertz = 0.42f * Mixer.SampleRate;
    const float NoiseDrawsPerCycle = 16;
    /// <summary>
    /// A power of two, because SineOf wraps its index with a mask.
    /// </summary>
    const int SineSize = 8192;

    static readonly float[] SineTable =
        [.. Enumerable.Range(0, SineSize).Select(i => MathF.Sin(MathF.Tau * i / SineSize))];

    Note note;
    int blocksPlayed;
    float span;
    /// <summary>
    /// The level at the end of the last block, where the next ramp starts.
    /// </summary>
    float gain;
    Vector2 sides;
    float phase;
    float modulatorPhase;
    uint noiseState;
    float noiseValue;
    float bandState;
    float lowState;

    /// <summary>Null while the voice is free.</summary>
    public Playback? Owner { get; set; }

    public void Begin(Playback owner, in Note played, uint seed)
    {
        Owner = owner;
        note = played;
        span = note.Patch.Span(note.Held);
        // Equal-power panning: -1 gives (1, 0), and 0 gives about 0.71 on both sides, so loudness
        // holds across the middle. The clamp matters because a twin's spread can push the pan past
        // 1.
        var angle = (Math.Clamp(note.Pan, -1, 1) + 1) * MathF.PI / 4;
        sides = new(MathF.Cos(angle), MathF.Sin(angle));
        noiseState = seed * 2654435761;
        blocksPlayed = 0;
        gain = phase = modulatorPhase = noiseValue = bandState = lowState = 0;
    }

    /// <summary>Adds the next block to a bus, and frees the voice if that was its last.</summary>
    public void Render(SoundBus bus, float ownerGain)
    {
        var patch = note.Patch;
        // Counted up first, so this is the time at the block's end, and the level found for it is
        // the one that the ramp arrives at.
        var time = ++blocksPlayed * Mixer.BlockSeconds;
        var envelope = patch.Envelope(time, note.Held);
        var hertz = 440 * MathF.Pow(2, (note.Pitch + patch.Bend(time, span) - 69) / 12);

        Span<float> block = stackalloc float[Mixer.BlockSize];
        Oscillate(block, MathF.Min(hertz, HighestHertz) / Mixer.SampleRate, envelope);
        if (patch.Filter != FilterKind.None)
        {
            Filter(block, MathF.Min(patch.Cutoff(time, span), HighestHertz));
        }

        // Swings between 1 and 1 - Tremolo: a Tremolo of 0.4 dips the gain to 0.6.
        var flutter = 1 - patch.Tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * patch.TremoloRate * time));
        var nextGain = envelope * flutter * note.Gain * ownerGain;
        bus.Add(block, sides, gain, nextGain, patch.Echo);
        gain = nextGain;
        // By this time the envelope has fallen to 0, so the last ramp ends in silence and the
        // voice can go without a click.
        if (time >= span)
        {
            Owner = null;
        }
    }

    void Oscillate(Span<float> block, float step, float envelope)
    {
        switch (note.Patch.Wave)
        {
            case Wave.Pulse:
                Pulse(block, step, note.Patch.Duty);
                break;
            case Wave.Saw:
                Saw(block, step);
                break;
            case Wave.Triangle:
                Triangle(block, step);
                break;
            case Wave.Sine:
                Sine(block, step, 0);
                break;
            case Wave.Fm:
                // The tone mellows as it fades, as a struck thing does.
                Sine(block, step, note.Patch.FmDepth * envelope / MathF.Tau);
                break;
            case Wave.Noise:
                // Capped at one draw per sample. Below the cap, a 440 Hz note draws 7040 values a
                // second.
                Noise(block, MathF.Min(step * NoiseDrawsPerCycle, 1));
                break;
        }
    }

    void Pulse(Span<float> block, float step, float duty)
    {
        foreach (ref var sample in block)
        {
            // Cycles since the fall at duty, wrapped to stay within 0 to 1. The levels average
            // zero at any duty: at 0.25 they are 1.5 for a quarter and -0.5 for the rest. Both
            // edges jump by 2, the size that Rounding expects; the fall subtracts its correction.
            var sinceFall = phase < duty ? phase - duty + 1 : phase - duty;
            sample = (phase < duty ? 1 - duty : -duty) * 2 + Rounding(phase, step) - Rounding(sinceFall, step);
            Turn(step);
        }
    }

    void Saw(Span<float> block, float step)
    {
        foreach (ref var sample in block)
        {
            sample = 2 * phase - 1 - Rounding(phase, step);
            Turn(step);
        }
    }

    void Triangle(Span<float> block, float step)
    {
        foreach (ref var sample in block)
        {
            // Starts at 0, peaks at a phase of 0.25 and bottoms at 0.75. It has no jumps, so it
            // needs no Rounding.
            sample = 1 - 4 * MathF.Abs((phase < 0.75f ? phase : phase - 1) - 0.25f);
            Turn(step);
        }
    }

    void Sine(Span<float> block, float step, float modulation)
    {
        var modulatorStep = step * note.Patch.FmRatio;
        foreach (ref var sample in block)
        {
            sample = SineOf(phase + modulation * SineOf(modulatorPhase));
            modulatorPhase += modulatorStep;
            Turn(step);
        }

        // Wrapped once a block is enough, since SineOf takes any number of turns; without it the
        // growing phase would lose precision.
        modulatorPhase %= 1;
    }

    void Noise(Span<float> block, float step)
    {
        foreach (ref var sample in block)
        {
            // Each value is held until the next cycle, so a lower pitch gives a duller noise.
            if (Turn(step))
            {
                noiseValue = Hiss.Next(ref noiseState);
            }

            sample = noiseValue;
        }
    }

    /// <summary>A state-variable filter in its trapezoidal form, which stays stable under any sweep.</summary>
    void Filter(Span<float> block, float cutoff)
    {
        var kind = note.Patch.Filter;
        // The tangent makes up for the way the digital form squeezes high frequencies, so the
        // cutoff lands where it was asked for.
        var warped = MathF.Tan(MathF.PI * cutoff / Mixer.SampleRate);
        var damping = 1 / note.Patch.Resonance;
        var scale = 1 / (1 + warped * (warped + damping));
        foreach (ref var sample in block)
        {
            // Solves for this sample's high output directly from both states, which must still
            // hold the previous sample's values here.
            var high = (sample - (damping + warped) * bandState - lowState) * scale;
            var band = warped * high + bandState;
            var low = warped * band + lowState;
            bandState = warped * high + band;
            lowState = warped * band + low;
            sample = kind == FilterKind.Low ? low : kind == FilterKind.Band ? band : high;
        }
    }

    /// <returns>Whether a new cycle began.</returns>
    bool Turn(float step)
    {
        phase += step;
        if (phase < 1)
        {
            return false;
        }

        // One subtraction is enough because no step exceeds 1: 0.9 plus 0.3 leaves 0.2.
        phase -= 1;
        return true;
    }

    /// <summary>
    /// The mask also wraps negative turns, which modulation can cause: -0.25 becomes index 6144,
    /// three quarters of the way round.
    /// </summary>
    static float SineOf(float turns) => SineTable[(int)(turns * SineSize) & (SineSize - 1)];

    /// <summary>Rounds off the two samples beside a jump in the wave, which would otherwise whistle.</summary>
    static float Rounding(float sinceJump, float step)
    {
        // For a rise of 2, the correction climbs to 1 just before the jump and restarts from -1
        // just after it, which cancels the step. With a step of 0.1, a phase of 0.05 gives -0.25
        // and 0.95 gives 0.25.
        if (sinceJump < step)
        {
            var after = 1 - sinceJump / step;
            return -after * after;
        }

        if (sinceJump > 1 - step)
        {
            var before = 1 + (sinceJump - 1) / step;
            return before * before;
        }

        return 0;
    }
}
