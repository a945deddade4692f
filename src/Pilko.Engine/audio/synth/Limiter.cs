namespace Pilko.Engine;

/// <summary>Holds the mix back by a block, so that it can turn down ahead of a peak and never clip.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const float RecoveryPerBlock = 3 * Mixer.BlockSeconds;

    readonly Vector2[] waiting = new Vector2[Mixer.BlockSize];
    float waitingPeak;
    float gain = 1;

    /// <summary>Takes a block in, and leaves the one before it in its place.</summary>
    public void Pass(Span<Vector2> block)
    {
        var peaks = Vector2.Zero;
        foreach (var sample in block)
        {
            peaks = Vector2.Max(peaks, Vector2.Abs(sample));
        }

        var peak = MathF.Max(peaks.X, peaks.Y);
        var allowed = Ceiling / MathF.Max(Ceiling, MathF.Max(peak, waitingPeak));
        var step = (MathF.Min(allowed, gain + RecoveryPerBlock) - gain) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            gain += step;
            (block[i], waiting[i]) = (waiting[i] * gain, block[i]);
        }

        waitingPeak = peak;
    }

    public void Clear()
    {
        Array.Clear(waiting);
        waitingPeak = 0;
        gain = 1;
    }
}
