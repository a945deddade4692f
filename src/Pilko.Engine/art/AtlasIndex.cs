namespace Pilko.Engine;

/// <summary>The file that lists an atlas's sprites with their clips. Its pages lie beside it as PNGs.</summary>
public static class AtlasIndex
{
    public const string Extension = ".index";

    public static string PagePath(string indexPath, int page) => Path.ChangeExtension(indexPath, $"{page}.png");

    /// <summary>What the atlas was baked from, or null if it has not been baked.</summary>
    public static string? ReadFingerprint(string path)
    {
        using var reader = File.Exists(path) ? new BinaryReader(File.OpenRead(path)) : null;
        return reader?.ReadString();
    }

    public static Dictionary<string, Lazy<ClipSet>> Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        reader.ReadString();
        var pages = Enumerable.Range(0, reader.ReadInt32())
            .Select(page => WithSilhouettes(Bitmap.Load(PagePath(path, page))))
            .ToArray();
        var sets = new Dictionary<string, Lazy<ClipSet>>();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, bytes) = (reader.ReadString(), reader.ReadBytes(reader.ReadInt32()));
            sets[name] = new(() => new ClipDecoder(bytes, pages).Read(name));
        }

        return sets;
    }

    public static void Write(string path, string fingerprint, List<Bitmap> pages, IReadOnlyList<ClipSet> sets)
    {
        Parallel.For(0, pages.Count, page => pages[page].Save(PagePath(path, page)));

        // Moved into place when whole, so that an interrupted bake is not taken for a finished one.
        var draft = path + ".draft";
        using (var writer = new BinaryWriter(File.Create(draft)))
        {
            writer.Write(fingerprint);
            writer.Write(pages.Count);
            writer.Write(sets.Count);
            foreach (var set in sets)
            {
                var bytes = ClipEncoder.Encode(set, pages);
                writer.Write(set.Name);
                writer.Write(bytes.Length);
                writer.Write(bytes);
            }
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>A page above a white copy of itself, which is quicker to make than to decode.</summary>
    static Bitmap WithSilhouettes(Bitmap page) => new(page.Width, page.Height * 2, () =>
    {
        var colours = page.Pixels;
        page.Release();
        var pixels = new Color[colours.Length * 2];
        colours.CopyTo(pixels, 0);
        for (var i = 0; i < colours.Length; i++)
        {
            pixels[colours.Length + i] = colours[i].A == 0 ? Color.Clear : Color.White with { A = colours[i].A };
        }

        return pixels;
    });
}
