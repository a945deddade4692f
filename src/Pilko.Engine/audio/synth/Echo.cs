namespace Pilko.Engine;

/// <summary>Repeats that bounce from left to right, in a small hall that blurs them.</summary>
sealed class Echo
{
    public const float LongestDelay = 0.7f;
    public const float UsualDelay = 0.16f;

    const int Size = 1 << 15;
    const int Mask = Size - 1;
    const float Feedback = 0.42f;
    const float HallFeedback = 0.4f;
    const float Brightness = 0.45f;
    const float RetunePerSample = 20f / Mixer.SampleRate;

    // Keeps a dying tail out of the denormal numbers, which are a hundred times slower.
    const float Floor = 1e-12f;

    readonly Vector2[] repeats = new Vector2[Size];
    readonly Vector4[] hall = new Vector4[Size];
    Vector2 dulledRepeat;
    Vector4 dulledHall;
    int head;
    int delay = (int)(UsualDelay * Mixer.SampleRate);
    float repeatGain = 1;

    /// <summary>Seconds between repeats. They duck while it changes, to hide the jump.</summary>
    public float Delay { get; set; } = UsualDelay;

    public void AddTo(Span<Vector2> mix, ReadOnlySpan<float> sent)
    {
        var wanted = (int)(Delay * Mixer.SampleRate);
        if (repeatGain == 0)
        {
            delay = wanted;
        }

        var retune = delay == wanted ? RetunePerSample : -RetunePerSample;
        for (var i = 0; i < mix.Length; i++)
        {
            head = (head + 1) & Mask;
            repeatGain = Math.Clamp(repeatGain + retune, 0, 1);
            dulledRepeat += (repeats[(head - delay) & Mask] * repeatGain - dulledRepeat) * Brightness;
            repeats[head] = new(sent[i] + dulledRepeat.Y * Feedback + Floor, dulledRepeat.X * Feedback);
            mix[i] += dulledRepeat * 0.7f + Hall(sent[i] + dulledRepeat.X * Feedback);
        }
    }

    public void Clear()
    {
        Array.Clear(repeats);
        Array.Clear(hall);
        dulledRepeat = default;
        dulledHall = default;
    }

    /// <summary>Four delays of prime lengths, each fed into all the others.</summary>
    Vector2 Hall(float input)
    {
        var taps = new Vector4(
            hall[(head - 1277) & Mask].X,
            hall[(head - 1709) & Mask].Y,
            hall[(head - 2203) & Mask].Z,
            hall[(head - 2857) & Mask].W);
        dulledHall += (taps - dulledHall) * Brightness;
        var (a, b, c, d) = (dulledHall.X, dulledHall.Y, dulledHall.Z, dulledHall.W);
        var mixed = new Vector4(a + b + c + d, a - b + c - d, a + b - c - d, a - b - c + d);
        hall[head] = mixed * HallFeedback + new Vector4(input + Floor);
        return new Vector2(a - c, b - d) * 0.3f;
    }
}
