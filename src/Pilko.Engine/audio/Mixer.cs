namespace Pilko.Engine;

/// <summary>
/// Keeps track of what is playing. The game's thread starts and stops sounds while the host's may be rendering
/// them, so every entry takes the lock; a render holds it for one short block at a time.
/// </summary>
public sealed partial class Mixer
{
    public const int SampleRate = 44100;

    internal const int BlockSize = 64;
    internal const float BlockSeconds = (float)BlockSize / SampleRate;

    const int MostPlaybacks = 48;
    const int MostOverlapping = 4;
    const float CutSeconds = 0.008f;

    // Copies that start together would only be one sound, twice as loud.
    const float TogetherSeconds = 0.012f;

    readonly Lock gate = new();
    readonly Playback[] playbacks = [.. Enumerable.Range(0, MostPlaybacks).Select(_ => new Playback())];
    readonly Dictionary<string, float> globals = [];
    uint variation;

    internal SoundBus Music { get; } = new();
    internal SoundBus Effects { get; } = new();

    internal void Start(SoundEvent sound, SoundInstance? instance)
    {
        lock (gate)
        {
            if (instance != null)
            {
                Stop(instance, cut: true);
            }
            else if (!MakeRoomForOneShot(sound))
            {
                return;
            }

            foreach (var other in playbacks)
            {
                if (other.IsLive && other.Event!.Path == sound.Stops)
                {
                    other.FadeOut(other.Event!.FadeSeconds);
                }
            }

            if (sound.IsMusic)
            {
                Music.Echo.Delay = sound.EchoDelay;
            }

            FreePlayback()?.Begin(sound, instance, sound.Variation * Hiss.Next(ref variation));
            EndHeldSounds();
        }
    }

    internal void Stop(SoundInstance instance, bool cut)
    {
        lock (gate)
        {
            foreach (var playback in playbacks)
            {
                if (playback.Instance == instance)
                {
                    playback.FadeOut(cut ? CutSeconds : playback.Event!.FadeSeconds);
                }
            }
        }
    }

    /// <summary>Sets a parameter of an instance, or a global one if there is none.</summary>
    internal void Set(SoundInstance? instance, string parameter, float value)
    {
        if (!float.IsFinite(value))
        {
            return;
        }

        lock (gate)
        {
            (instance?.Parameters ?? globals)[parameter] = value;
            EndHeldSounds();
        }
    }

    /// <summary>An instance's own value hides the global one. What was never set is 0.</summary>
    internal float Get(SoundInstance? instance, string parameter)
    {
        lock (gate)
        {
            return instance != null && instance.Parameters.TryGetValue(parameter, out var own)
                ? own
                : globals.GetValueOrDefault(parameter);
        }
    }

    /// <summary>Whether an event is playing: through one instance, or in any way if there is none.</summary>
    internal bool IsPlaying(string path, SoundInstance? instance)
    {
        lock (gate)
        {
            foreach (var playback in playbacks)
            {
                if (playback.IsLive && playback.Event!.Path == path
                    && (instance == null || playback.Instance == instance))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Lets time pass for a mixer that nobody listens to, so that sounds still come to their end.</summary>
    internal void Skip(float seconds)
    {
        lock (gate)
        {
            if (heard)
            {
                return;
            }

            foreach (var playback in playbacks)
            {
                playback.Advance(seconds);
                if (playback.IsOver)
                {
                    playback.Free();
                }
            }
        }
    }

    internal void Reset()
    {
        lock (gate)
        {
            foreach (var playback in playbacks)
            {
                Free(playback);
            }

            globals.Clear();
            Music.Reset();
            Effects.Reset();
            limiter.Clear();
            Array.Clear(block);
            variation = notesBegun = 0;
            heard = false;
        }
    }

    /// <returns>False if a copy that is already playing will do.</returns>
    bool MakeRoomForOneShot(SoundEvent sound)
    {
        var copies = 0;
        Playback? oldest = null;
        foreach (var playback in playbacks)
        {
            if (!playback.IsLive || playback.Instance != null || !ReferenceEquals(playback.Event, sound))
            {
                continue;
            }

            if (sound.Loops || playback.Age < TogetherSeconds)
            {
                return false;
            }

            copies++;
            oldest = oldest?.Age > playback.Age ? oldest : playback;
        }

        if (copies >= MostOverlapping)
        {
            oldest!.FadeOut(CutSeconds);
        }

        return true;
    }

    /// <summary>Null when every slot is taken: one more sound would not be missed in such a din.</summary>
    Playback? FreePlayback() => Array.Find(playbacks, playback => playback.Event == null);

    void EndHeldSounds()
    {
        foreach (var playback in playbacks)
        {
            if (playback.Event?.Until is { } until && Holds(until, playback))
            {
                playback.FadeOut(playback.Event.FadeSeconds);
            }
        }
    }

    bool Holds(Condition condition, Playback playback) =>
        condition.HoldsFor(Get(playback.Instance, condition.Parameter));
}
