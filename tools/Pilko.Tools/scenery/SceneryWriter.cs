namespace Pilko.Tools;

/// <summary>Writes a baked ground or backdrop as the engine reads it: an atlas, then what is in it.</summary>
public sealed class SceneryWriter : BinaryWriter
{
    readonly Dictionary<Cel, (int Page, int X, int Y)> places;

    public SceneryWriter(Stream stream, Phrase source, IEnumerable<Cel> cels)
        : base(stream)
    {
        (var pages, places) = AtlasPacker.Pack(cels);
        this.WriteBitmap(pages is [var atlas] ? atlas : throw source.Fault("this theme is too large for one atlas"));
    }

    public void WriteMany<T>(IReadOnlyCollection<T> items, Action<T> write)
    {
        Write(items.Count);
        foreach (var item in items)
        {
            write(item);
        }
    }

    public void WritePoint(Vector2 point)
    {
        Write(point.X);
        Write(point.Y);
    }

    /// <param name="margin">Pixels all round it that are only there to be sampled by mistake.</param>
    public void WriteCel(Cel cel, int margin = 0)
    {
        var (_, x, y) = places[cel];
        Write(x + margin);
        Write(y + margin);
        Write(cel.Width - 2 * margin);
        Write(cel.Height - 2 * margin);
        WritePoint(new(cel.OriginX - margin, cel.OriginY - margin));
    }

    public void WriteReel(Reel reel)
    {
        WriteMany(reel.Frames, cel => WriteCel(cel));
        Write(reel.Seconds);
    }
}
