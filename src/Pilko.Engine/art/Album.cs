namespace Pilko.Engine;

/// <summary>
/// The baked file of one art folder: its sprites with their clips. Each frame is packed by itself, so that showing
/// one for the first time costs microseconds, where decoding a whole atlas would stall the game.
/// </summary>
public static class Album
{
    public const string Extension = ".album";

    /// <summary>What the album was baked from, or null if it has not been baked.</summary>
    public static string? ReadFingerprint(string path)
    {
        using var reader = File.Exists(path) ? new BinaryReader(File.OpenRead(path)) : null;
        return reader?.ReadString();
    }

    public static Dictionary<string, Lazy<ClipSet>> Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        reader.ReadString();
        var sets = new Dictionary<string, Lazy<ClipSet>>();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, bytes) = (reader.ReadString(), reader.ReadBytes(reader.ReadInt32()));
            sets[name] = new(() => new ClipDecoder(bytes).Read(name));
        }

        return sets;
    }

    public static void Write(string path, string fingerprint, IReadOnlyList<ClipSet> sets)
    {
        // Moved into place when whole, so that an interrupted bake is not taken for a finished one.
        var draft = path + ".draft";
        using (var writer = new BinaryWriter(File.Create(draft)))
        {
            writer.Write(fingerprint);
            writer.Write(sets.Count);
            foreach (var set in sets)
            {
                var bytes = ClipEncoder.Encode(set);
                writer.Write(set.Name);
                writer.Write(bytes.Length);
                writer.Write(bytes);
            }
        }

        File.Move(draft, path, overwrite: true);
    }
}
