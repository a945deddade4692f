using System.Runtime.InteropServices;

namespace Pilko.Tools;

/// <summary>A stretch of the mix, to be measured or saved. Levels are decibels below full scale.</summary>
public sealed class Recording
{
    const float MomentSeconds = 0.1f;

    // A one-pole high-pass at about 150 Hz: the ear, and a laptop's speakers, make little of what lies below.
    const float BassCut = 0.979f;

    readonly short[] samples;

    /// <summary>Takes the mixer's next seconds.</summary>
    public Recording(float seconds)
    {
        samples = new short[2 * (int)(seconds * Mixer.SampleRate)];
        Sound.Mixer.Render(samples);
    }

    /// <summary>Left and right in turn.</summary>
    public ReadOnlySpan<short> Samples => samples;

    public float Peak => Decibels(samples.Max(sample => MathF.Pow(sample / (float)short.MaxValue, 2)));

    /// <summary>The average level, which suits music.</summary>
    public float Loudness => Decibels(Powers().Average());

    /// <summary>The level of the loudest tenth of a second, which suits effects.</summary>
    public float LoudestMoment =>
        Decibels(Powers().Chunk((int)(MomentSeconds * Mixer.SampleRate)).Max(moment => moment.Average()));

    public void SaveWav(string path)
    {
        const short Pcm = 1;
        const short Channels = 2;
        const short BytesPerFrame = Channels * sizeof(short);
        var data = MemoryMarshal.AsBytes(Samples);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    static float Decibels(float power) => 10 * MathF.Log10(power);

    IEnumerable<float> Powers()
    {
        var (previous, filtered) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < samples.Length; i += 2)
        {
            var frame = new Vector2(samples[i], samples[i + 1]) / short.MaxValue;
            filtered = (filtered + frame - previous) * BassCut;
            previous = frame;
            yield return filtered.LengthSquared() / 2;
        }
    }
}
