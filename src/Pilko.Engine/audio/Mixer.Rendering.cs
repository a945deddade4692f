/*
 * Produces sound in blocks of 64 frames, which Render hands out across calls of any size. For each
 * block, under the lock, playbacks begin their due notes on free voices, the voices render into
 * the music or effects bus, and both buses are mixed and limited. Playbacks go first so that new
 * notes sound in the same block.
 */
namespace Pilko.Engine;

// Turns what is playing into samples.
public sealed partial class Mixer
{
    const int MostVoices = 128;

    readonly Voice[] voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    readonly Limiter limiter = new();
    readonly Vector2[] block = new Vector2[BlockSize];
    /// <summary>
    /// Starts at the end of a block, so that the first call renders one.
    /// </summary>
    int framesTaken = BlockSize;
    uint notesBegun;
    bool heard;

    /// <summary>
    /// Fills a buffer of any length with the next samples, left and right in turn. One thread, whichever, may call
    /// this. From its first call on, sounds keep time by the samples taken and not by the game's frames.
    /// </summary>
    public void Render(Span<short> samples)
    {
        // A call for 100 frames takes one block and 36 frames of a second; the next call starts
        // with the remaining 28. An odd last sample is left untouched.
        for (var i = 0; i + 1 < samples.Length; i += 2)
        {
            if (framesTaken == BlockSize)
            {
                RenderBlock();
                framesTaken = 0;
            }

            var frame = block[framesTaken++] * short.MaxValue;
            samples[i] = (short)frame.X;
            samples[i + 1] = (short)frame.Y;
        }
    }

    void RenderBlock()
    {
        lock (gate)
        {
            // From here on Skip does nothing, or time would pass twice.
            heard = true;
            foreach (var playback in playbacks)
            {
                if (playback.Event != null)
                {
                    Advance(playback);
                }
            }

            foreach (var voice in voices)
            {
                if (voice.Owner is { Event: { } sound } owner)
                {
                    voice.Render(sound.IsMusic ? Music : Effects, sound.Gain * owner.Fade * owner.Fade);
                }
            }

            Array.Clear(block);
            Music.PourInto(block);
            Effects.PourInto(block);
            limiter.Pass(block);
        }
    }

    void Advance(Playback playback)
    {
        // Checked before advancing, so a playback that ends during a block is freed only in the
        // next, after its voices have rendered.
        if (playback.IsOver)
        {
            Free(playback);
            return;
        }

        while (playback.TakeDueNote(out var note))
        {
            if (note.Patch.If is not { } condition || Holds(condition, playback))
            {
                // With all 128 voices taken, the note is dropped.
                Array.Find(voices, voice => voice.Owner == null)?.Begin(playback, Shaped(note, playback), ++notesBegun);
            }
        }

        playback.Advance(BlockSeconds);
    }

    /// <summary>A note as the parameters have it at the moment when it begins.</summary>
    Note Shaped(in Note note, Playback playback)
    {
        var patch = note.Patch;
        var pitch = note.Pitch + playback.Detune;
        var (gain, pan) = (note.Gain, note.Pan);
        if (patch.Climb != null)
        {
            pitch += Patch.Climbed(Get(playback.Instance, patch.Climb));
        }

        if (patch.Lift != null)
        {
            pitch += patch.LiftFull * Math.Clamp(Get(playback.Instance, patch.Lift), 0, 1);
        }

        if (patch.Swell != null)
        {
            // With SwellFull at 4, a parameter of 3 gives 0.75 of the gain, and one never set
            // gives silence.
            gain *= Math.Clamp(Get(playback.Instance, patch.Swell) / patch.SwellFull, 0, 1);
        }

        if (patch.Steer != null)
        {
            pan += patch.SteerFull * Math.Clamp(Get(playback.Instance, patch.Steer), -1, 1);
        }

        return note with { Pitch = pitch, Gain = gain, Pan = pan };
    }

    void Free(Playback playback)
    {
        // Playbacks are reused, so a voice left with its owner would go on sounding as part of the
        // slot's next sound.
        foreach (var voice in voices)
        {
            if (voice.Owner == playback)
            {
                voice.Owner = null;
            }
        }

        playback.Free();
    }
}
