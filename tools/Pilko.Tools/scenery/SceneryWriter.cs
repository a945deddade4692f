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
        Write(IsOpaque(cel, margin));
    }

    /// <summary>
    /// What each square of a painting paints, and which of its smaller squares hide what lies behind them, so that the
    /// engine can leave out what is clear or hidden.
    /// </summary>
    public void WriteSquares(Cel painting)
    {
        const int Size = BackdropLayer.SquareSize;
        var across = BackdropLayer.SquaresAcross(painting.Width);
        var down = BackdropLayer.SquaresAcross(painting.Height);
        Write(across * down);
        for (var top = 0; top < down * Size; top += Size)
        {
            for (var left = 0; left < across * Size; left += Size)
            {
                var (width, height) = (Math.Min(Size, painting.Width - left), Math.Min(Size, painting.Height - top));
                var (minX, minY, maxX, maxY, clear, cells) = (width, height, 0, 0, 0, 0);
                for (var y = 0; y < height; y++)
                {
                    for (var x = 0; x < width; x++)
                    {
                        var alpha = painting.Pixels[(top + y) * painting.Width + left + x].A;
                        clear |= alpha < 255 ? CellOf(x, y) : 0;
                        cells |= CellOf(x, y);
                        if (alpha > 0)
                        {
                            (minX, minY) = (Math.Min(minX, x), Math.Min(minY, y));
                            (maxX, maxY) = (Math.Max(maxX, x + 1), Math.Max(maxY, y + 1));
                        }
                    }
                }

                // A smaller square that lies wholly beyond the painting's edge hides nothing.
                Write([(byte)minX, (byte)minY, (byte)maxX, (byte)maxY]);
                Write((ushort)(cells & ~clear));
            }
        }
    }

    /// <summary>The bit of the smaller square that holds a pixel of a square.</summary>
    static int CellOf(int x, int y) => 1 << (y / PaintedSquare.CellSize * 4 + x / PaintedSquare.CellSize);

    /// <summary>Whether it covers what lies behind, inside its margin.</summary>
    static bool IsOpaque(Cel cel, int margin)
    {
        for (var y = margin; y < cel.Height - margin; y++)
        {
            for (var x = margin; x < cel.Width - margin; x++)
            {
                if (cel.Pixels[y * cel.Width + x].A < 255)
                {
                    return false;
                }
            }
        }

        return cel.Width > 2 * margin && cel.Height > 2 * margin;
    }

    public void WriteReel(Reel reel)
    {
        WriteMany(reel.Frames, cel => WriteCel(cel));
        Write(reel.Seconds);
    }
}
