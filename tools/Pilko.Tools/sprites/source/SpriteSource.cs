namespace Pilko.Tools;

/// <summary>A sprite, read and ready to be drawn.</summary>
public sealed class SpriteSource(SpriteText text)
{
    public string Name => text.Name;
    public Rig Rig { get; } = new();
    public List<ClipSource> Clips { get; } = [];
    public Border Border { get; set; }

    /// <summary>When set, every frame is exactly this rectangle.</summary>
    public (Vector2 Min, Vector2 Max)? Crop { get; set; }

    public HandDrawn? Picture { get; set; }

    /// <summary>The frames of each clip.</summary>
    public Cel[][] Draw() => [.. Clips.Select((clip, row) => Picture?.Row(row) ?? Draw(clip))];

    Cel[] Draw(ClipSource clip)
    {
        var cels = new Cel[clip.FrameCount];
        Parallel.For(0, cels.Length, frame =>
        {
            var cel = Figure.Draw(Rig, clip.Motion, clip.MomentOf(frame));
            cels[frame] = Crop is var (min, max) ? cel.Cropped(min, max) : cel;
        });
        return cels.All(AtlasPacker.Fits) ? cels : throw text.Heading.Fault($"\"{Name}\" is too large for an atlas");
    }
}
