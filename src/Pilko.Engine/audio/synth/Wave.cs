namespace Pilko.Engine;

/// <summary>What a voice's oscillator draws.</summary>
enum Wave
{
    Pulse,
    Saw,
    Triangle,
    Sine,
    Noise,
    Fm,
}
