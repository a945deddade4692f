namespace Pilko.Engine;

/// <summary>A group of sounds under one volume: the music, or the effects.</summary>
public sealed class SoundBus
{
    const float GlidePerBlock = 25 * Mixer.BlockSeconds;

    readonly Vector2[] sum = new Vector2[Mixer.BlockSize];
    readonly float[] sentToEcho = new float[Mixer.BlockSize];
    float gain = 1;

    /// <summary>From 0 to 1. A value that is not finite is ignored.</summary>
    public float Volume
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : field;
    } = 1;

    public bool Muted { get; set; }

    internal Echo Echo { get; } = new();

    internal void Add(ReadOnlySpan<float> block, Vector2 sides, float fromGain, float toGain, float echo)
    {
        var step = (toGain - fromGain) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            var sample = block[i] * (fromGain + step * i);
            sum[i] += sides * sample;
            sentToEcho[i] += echo * sample;
        }
    }

    /// <summary>Adds the block that the voices have gathered to the mix, and begins the next.</summary>
    internal void PourInto(Span<Vector2> mix)
    {
        Echo.AddTo(sum, sentToEcho);
        var step = Math.Clamp((Muted ? 0 : Volume) - gain, -GlidePerBlock, GlidePerBlock) / mix.Length;
        for (var i = 0; i < mix.Length; i++)
        {
            gain += step;
            mix[i] += sum[i] * gain;
        }

        Array.Clear(sum);
        Array.Clear(sentToEcho);
    }

    internal void Reset()
    {
        Volume = 1;
        Muted = false;
        Echo.Clear();
    }
}
