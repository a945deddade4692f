using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Pilko.Tools;

/// <summary>Bakes each top folder of an art folder into an atlas, if what it is made from has changed.</summary>
public sealed class Baker(string artFolder, string bakedFolder)
{
    /// <summary>Raise it with any change to how sprites are drawn or stored, to have all baked again.</summary>
    const int Version = 2;

    readonly ConcurrentQueue<ContentException> faults = [];
    readonly ConcurrentQueue<string> baked = [];

    /// <summary>Each once, however many sprites meet it. An atlas with a fault is left as it was.</summary>
    public IEnumerable<string> Faults => faults.Select(fault => fault.Message).Distinct().Order(StringComparer.Ordinal);

    public IEnumerable<string> BakedAtlases => baked.Order(StringComparer.Ordinal);

    public void Run()
    {
        var library = new SpriteLibrary(artFolder, faults.Enqueue);
        var atlases = library.Sprites.ToLookup(text => text.Atlas);
        Directory.CreateDirectory(bakedFolder);
        foreach (var index in Directory.GetFiles(bakedFolder, "*" + AtlasIndex.Extension))
        {
            if (!atlases.Contains(Path.GetFileNameWithoutExtension(index)))
            {
                Delete(index);
            }
        }

        Parallel.ForEach(atlases, atlas => Attempt(() => Bake(library, atlas.Key, [.. atlas])));
    }

    void Bake(SpriteLibrary library, string atlas, SpriteText[] texts)
    {
        var index = Path.Combine(bakedFolder, atlas + AtlasIndex.Extension);
        var fingerprint = Fingerprint(library, texts);
        if (AtlasIndex.ReadFingerprint(index) == fingerprint)
        {
            return;
        }

        var sprites = new (SpriteSource Source, Cel[][] Clips)[texts.Length];
        Parallel.For(0, texts.Length, i => Attempt(() =>
        {
            var source = SpriteReader.Read(library, texts[i]);
            sprites[i] = (source, source.Draw());
        }));
        if (sprites.Any(sprite => sprite.Source == null))
        {
            return;
        }

        var (pages, places) = AtlasPacker.Pack(sprites.SelectMany(sprite => sprite.Clips).SelectMany(cels => cels));

        Sprite? Placed(Cel cel, Border border)
        {
            var (page, x, y) = places[cel];
            var source = new PixelRect(x, y, cel.Width, cel.Height);
            var origin = new Vector2(cel.OriginX, cel.OriginY);
            return cel == Cel.Empty ? null : new(pages[page], source, origin) { Border = border };
        }

        ClipSet Clips(SpriteSource source, Cel[][] cels)
        {
            var frames = cels.Select(row => Array.ConvertAll(row, cel => Placed(cel, source.Border)));
            return new(source.Name, [.. source.Clips.Zip(frames, (clip, row) => clip.With(row))]);
        }

        Delete(index);
        AtlasIndex.Write(index, fingerprint, pages, [.. sprites.Select(sprite => Clips(sprite.Source, sprite.Clips))]);
        baked.Enqueue(atlas);
    }

    static string Fingerprint(SpriteLibrary library, SpriteText[] texts)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var palette = string.Join('\n', library.PaletteLines.Select(line => line.Text));
        var phrases = texts.SelectMany(text => library.Expand(text).Prepend(new(text.Heading.Line, [text.Name])));
        hash.AppendData(Encoding.UTF8.GetBytes(Version + palette));
        foreach (var phrase in phrases)
        {
            hash.AppendData(Encoding.UTF8.GetBytes($"{phrase.Line.Indent} {string.Join(' ', phrase.Words)}\n"));
            if (phrase[0] == "picture" && File.Exists(HandDrawn.PathIn(phrase)))
            {
                hash.AppendData(File.ReadAllBytes(HandDrawn.PathIn(phrase)));
            }
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    static void Delete(string index)
    {
        File.Delete(index);
        for (var page = 0; File.Exists(AtlasIndex.PagePath(index, page)); page++)
        {
            File.Delete(AtlasIndex.PagePath(index, page));
        }
    }

    void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException fault)
        {
            faults.Enqueue(fault);
        }
    }
}
