namespace Pilko.Engine;

/// <summary>A looping piece of scenery. It keeps no state: the time alone picks the frame.</summary>
public sealed record Flipbook(Sprite[] Frames, float Seconds)
{
    /// <param name="phase">In loops.</param>
    public Sprite At(float time, float phase) =>
        Frames[Maths.Wrap(Maths.Floor((time / Seconds + phase) * Frames.Length), Frames.Length)];
}
