namespace Pilko.Engine;

/// <summary>The baked sprites, by name. Each is read when first asked for, and its pixels only when drawn.</summary>
public static class Art
{
    public const string Folder = "baked";

    static readonly Lazy<Dictionary<string, Lazy<ClipSet>>> sets = new(ReadAlbums);

    public static IEnumerable<string> Names => sets.Value.Keys;

    public static bool Has(string name) => sets.Value.ContainsKey(name);

    public static ClipSet Clips(string name) => sets.Value.TryGetValue(name, out var set)
        ? set.Value
        : throw new KeyNotFoundException($"There is no sprite \"{name}\" in content/art.");

    /// <summary>One frame as a still; of the first clip, unless another is named.</summary>
    public static Sprite Sprite(string name, string? clip = null, int frame = 0)
    {
        var set = Clips(name);
        var frames = (clip == null ? set.Default : set.Find(clip))?.Frames
            ?? throw new KeyNotFoundException($"The sprite \"{name}\" has no clip \"{clip}\".");
        return (frame < frames.Length ? frames[frame].Sprite : null)
            ?? throw new KeyNotFoundException($"Frame {frame} of \"{clip}\" of the sprite \"{name}\" shows nothing.");
    }

    static Dictionary<string, Lazy<ClipSet>> ReadAlbums() =>
        ContentFolder.Files(Folder, "*" + Album.Extension) is { Length: > 0 } albums
            ? albums.SelectMany(Album.Read).ToDictionary()
            : throw new ContentException(Folder, 1, "the art has not been baked: build the game");
}
