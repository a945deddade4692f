/*
 * Keeps a folder of baked albums in step with the sprite texts they come from. Run deletes albums
 * that no longer have sprites, then bakes the others in parallel, and Bake skips an album whose
 * stored fingerprint still matches. Content faults are queued instead of stopping the run, so read
 * Faults and BakedAlbums once Run has returned.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Pilko.Tools;

/// <summary>Bakes each top folder of an art folder into an album, if what it is made from has changed.</summary>
public sealed class Baker(string artFolder, string bakedFolder)
{
    /// <summary>Raise it with any change to how sprites are drawn or stored, to have all baked again.</summary>
    const int Version = 2;

    /// <summary>
    /// Filled from several threads in no fixed order, which is why the public lists are sorted.
    /// </summary>
    readonly ConcurrentQueue<ContentException> faults = [];
    readonly ConcurrentQueue<string> baked = [];

    /// <summary>Each once, however many sprites meet it. An album with a fault is left as it was.</summary>
    public IEnumerable<string> Faults => faults.Select(fault => fault.Message).Distinct().Order(StringComparer.Ordinal);

    public IEnumerable<string> BakedAlbums => baked.Order(StringComparer.Ordinal);

    public void Run()
    {
        var library = new SpriteLibrary(artFolder, faults.Enqueue);
        var albums = library.Sprites.ToLookup(text => text.Album);
        // Must come before GetFiles, which throws if the folder is missing.
        Directory.CreateDirectory(bakedFolder);
        foreach (var path in Directory.GetFiles(bakedFolder, "*" + Album.Extension))
        {
            if (!albums.Contains(Path.GetFileNameWithoutExtension(path)))
            {
                File.Delete(path);
            }
        }

        Parallel.ForEach(albums, album => Attempt(() => Bake(library, album.Key, [.. album])));
    }

    void Bake(SpriteLibrary library, string album, SpriteText[] texts)
    {
        var path = Path.Combine(bakedFolder, album + Album.Extension);
        var fingerprint = Fingerprint(library, texts);
        if (Album.ReadFingerprint(path) == fingerprint)
        {
            return;
        }

        var sprites = new (SpriteSource Source, Cel[][] Clips)[texts.Length];
        // Each sprite writes only its own slot, so no lock is needed and the order of the texts is
        // kept. Attempt wraps each one, so a fault in one does not keep the others from being
        // tried and reported.
        Parallel.For(0, texts.Length, i => Attempt(() =>
        {
            var source = SpriteReader.Read(library, texts[i]);
            sprites[i] = (source, source.Draw());
        }));
        // A sprite that failed left its slot at the default, with a null Source. Nothing is
        // written then, so the old fingerprint stays and the next run tries again.
        if (sprites.Any(sprite => sprite.Source == null))
        {
            return;
        }

        Album.Write(path, fingerprint, [.. sprites.Select(sprite => Clips(sprite.Source, sprite.Clips))]);
        baked.Enqueue(album);
    }

    static ClipSet Clips(SpriteSource source, Cel[][] cels)
    {
        // Equal cels share one Bitmap, however many frames show them.
        var bitmaps = cels.SelectMany(row => row).Distinct()
            .ToDictionary(cel => cel, cel => new Bitmap(cel.Width, cel.Pixels));
        var frames = cels.Select(row => Array.ConvertAll(row, cel => cel == Cel.Empty
            ? null
            : new Sprite(bitmaps[cel], bitmaps[cel].Whole, new(cel.OriginX, cel.OriginY)) { Border = source.Border }));
        return new(source.Name, [.. source.Clips.Zip(frames, (clip, row) => clip.With(row))]);
    }

    /// <summary>
    /// Hashes whatever the album depends on: Version, the palette, each sprite's name and its
    /// expanded phrases, in order. Anything new that affects the drawing must be added here, or
    /// stale albums will count as current.
    /// </summary>
    static string Fingerprint(SpriteLibrary library, SpriteText[] texts)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var palette = string.Join('\n', library.PaletteLines.Select(line => line.Text));
        var phrases = texts.SelectMany(text => library.Expand(text).Prepend(new(text.Heading.Line, [text.Name])));
        hash.AppendData(Encoding.UTF8.GetBytes(Version + palette));
        foreach (var phrase in phrases)
        {
            hash.AppendData(Encoding.UTF8.GetBytes($"{phrase.Line.Indent} {string.Join(' ', phrase.Words)}\n"));
            // The phrase only names the picture, so its bytes go in too; otherwise redrawing it
            // would go unnoticed.
            if (phrase[0] == "picture" && File.Exists(HandDrawn.PathIn(phrase)))
            {
                hash.AppendData(File.ReadAllBytes(HandDrawn.PathIn(phrase)));
            }
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>
    /// Only a ContentException is kept as a fault. Any other exception goes on to the caller and
    /// ends the run.
    /// </summary>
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
