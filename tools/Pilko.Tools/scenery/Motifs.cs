using System.Globalization;

namespace Pilko.Tools;

/// <summary>Draws sprites for a theme to use, at any size and facing either way.</summary>
public sealed class Motifs(SpriteLibrary library)
{
    readonly Dictionary<(string Name, Vector2 Scale), SpriteSource> sources = [];
    readonly Dictionary<ClipSource, Reel> reels = [];

    /// <summary>Each clip of a sprite, or the one that is named as in "Beetle.Walk".</summary>
    public Reel[] Reels(Phrase phrase, string name, Vector2 scale)
    {
        var (source, clips) = Find(phrase, name, scale);
        return [.. clips.Select(clip => reels.GetValueOrDefault(clip) ?? (reels[clip] = Draw(source, clip)))];
    }

    /// <summary>The first frame of one of its clips; <paramref name="turn"/> goes round them.</summary>
    public Cel Still(Phrase phrase, string name, Vector2 scale, int turn = 0)
    {
        var (source, clips) = Find(phrase, name, scale);
        return Figure.Draw(source.Rig, clips[turn % clips.Count].Motion, 0);
    }

    static Reel Draw(SpriteSource source, ClipSource clip) => new(
        [.. Enumerable.Range(0, clip.FrameCount).Select(i => Figure.Draw(source.Rig, clip.Motion, clip.MomentOf(i)))],
        clip.Clip.Duration);

    (SpriteSource Source, List<ClipSource> Clips) Find(Phrase phrase, string name, Vector2 scale)
    {
        var (sprite, clipName) = name.Split('.') is [var left, var right] ? (left, right) : (name, null);
        if (!sources.TryGetValue((sprite, scale), out var source))
        {
            var text = new SpriteText($"{sprite} in a theme", "", false, phrase);
            var resize = string.Create(CultureInfo.InvariantCulture, $"all*{scale.X},{scale.Y}");
            text.Body.AddRange(phrase with { Words = ["from", sprite] }, phrase with { Words = ["rest", resize] });
            source = sources[(sprite, scale)] = SpriteReader.Read(library, text);
        }

        var clips = source.Clips.FindAll(clip => clip.FrameCount > 0 && (clipName ?? clip.Clip.Name) == clip.Clip.Name);
        return clips.Count > 0 ? (source, clips) : throw phrase.Fault($"no picture \"{name}\"");
    }
}
