namespace Pilko.Engine;

/// <summary>One animation state. All times are in seconds from its start, and in order.</summary>
public sealed class Clip(string name, float duration)
{
    /// <summary>A sprite, or nothing, shown from a time on.</summary>
    public readonly record struct Frame(float Time, Sprite? Sprite);

    /// <summary>A call of the methods with this name that are marked with <see cref="ClipEventAttribute"/>.</summary>
    public readonly record struct Event(float Time, string Name);

    public string Name => name;

    public float Duration => duration;

    public bool Loops { get; init; }

    /// <summary>A clip with no frames leaves the picture alone.</summary>
    public Frame[] Frames { get; init; } = [];

    public Event[] Events { get; init; } = [];

    public Track[] Tracks { get; init; } = [];

    /// <summary>The first that holds is taken.</summary>
    public Transition[] Transitions { get; init; } = [];

    public Sprite? SpriteAt(float time)
    {
        var index = Frames.Length - 1;
        while (index > 0 && Frames[index].Time > time + Clock.Tolerance)
        {
            index--;
        }

        return index < 0 ? null : Frames[index].Sprite;
    }
}
