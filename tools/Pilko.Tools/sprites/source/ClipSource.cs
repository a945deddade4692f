namespace Pilko.Tools;

/// <summary>A clip as written: all of it but its frames, and the motion from which they are drawn.</summary>
public sealed record ClipSource(Clip Clip, Motion Motion, int FrameCount)
{
    /// <summary>The moment that a frame pictures. A clip that ends shows its last pose in full.</summary>
    public float MomentOf(int frame) => Clip.Duration * frame / (Clip.Loops ? FrameCount : Math.Max(1, FrameCount - 1));

    public Clip With(IReadOnlyList<Sprite?> sprites) => new(Clip.Name, Clip.Duration)
    {
        Loops = Clip.Loops,
        Frames = [.. sprites.Select((sprite, i) => new Clip.Frame(Clip.Duration * i / sprites.Count, sprite))],
        Events = Clip.Events,
        Tracks = Clip.Tracks,
        Transitions = Clip.Transitions,
    };
}
