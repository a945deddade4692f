namespace Pilko.Engine;

/// <summary>The clips of one thing. The first is the default state.</summary>
public sealed class ClipSet(string name, params Clip[] clips)
{
    readonly Dictionary<string, Clip> byName = clips.ToDictionary(clip => clip.Name);

    public string Name => name;

    public IReadOnlyList<Clip> Clips => clips;

    public Clip Default => clips[0];

    public Clip? Find(string clip) => byName.GetValueOrDefault(clip);

    /// <summary>Every bitmap that a frame of its clips shows.</summary>
    public IEnumerable<Bitmap> Bitmaps =>
        clips.SelectMany(clip => clip.Frames).Select(frame => frame.Sprite?.Atlas).OfType<Bitmap>().Distinct();
}
