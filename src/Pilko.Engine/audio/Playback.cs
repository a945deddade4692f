namespace Pilko.Engine;

/// <summary>One playing of a sound event: how far it has come, and how far it has faded.</summary>
sealed class Playback
{
    int nextNote;
    double position;
    float fadePerSecond;

    /// <summary>Null while this slot is free.</summary>
    public SoundEvent? Event { get; private set; }

    /// <summary>Null for a one-shot.</summary>
    public SoundInstance? Instance { get; private set; }

    public float Detune { get; private set; }
    public double Age { get; private set; }
    public float Fade { get; private set; }

    /// <summary>Playing, and not told to stop.</summary>
    public bool IsLive => Event != null && fadePerSecond == 0;

    public bool IsOver => Event != null && (Fade <= 0 || (!Event.Loops && position > Event.Length));

    public void Begin(SoundEvent played, SoundInstance? instance, float detune)
    {
        Event = played;
        Instance = instance;
        Detune = detune;
        Fade = 1;
        nextNote = 0;
        Age = position = fadePerSecond = 0;
    }

    public void FadeOut(float seconds) => fadePerSecond = MathF.Max(fadePerSecond, 1 / seconds);

    public void Free()
    {
        Event = null;
        Instance = null;
    }

    public void Advance(float seconds)
    {
        Age += seconds;
        position += seconds;
        Fade = MathF.Max(Fade - fadePerSecond * seconds, 0);
    }

    /// <summary>Gives each note whose time has come, once. Notes ring on across the seam of a loop.</summary>
    public bool TakeDueNote(out Note note)
    {
        var notes = Event!.Notes;
        if (nextNote == notes.Length && Event.Loops && position >= Event.LoopEnd)
        {
            position = Event.LoopStart + (position - Event.LoopEnd) % (Event.LoopEnd - Event.LoopStart);
            while (nextNote > 0 && notes[nextNote - 1].Start >= Event.LoopStart)
            {
                nextNote--;
            }
        }

        var due = nextNote < notes.Length && notes[nextNote].Start <= position;
        note = due ? notes[nextNote++] : default;
        return due;
    }
}
