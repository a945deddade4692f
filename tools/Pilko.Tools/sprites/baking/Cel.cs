using System.Runtime.InteropServices;

namespace Pilko.Tools;

/// <summary>One frame's pixels, top row first, and its origin from the top left.</summary>
public sealed record Cel(Color[] Pixels, int Width, int OriginX, int OriginY)
{
    public static readonly Cel Empty = new([default], 1, 0, 0);

    public int Height => Pixels.Length / Width;

    /// <summary>Without the clear margins.</summary>
    public static Cel Trimmed(Color[] pixels, int width, int originX, int originY)
    {
        var (left, right, top, bottom) = (width, -1, -1, -1);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A > 0)
            {
                (left, right) = (Math.Min(left, i % width), Math.Max(right, i % width));
                (top, bottom) = (top < 0 ? i / width : top, i / width);
            }
        }

        if (top < 0)
        {
            return Empty;
        }

        var kept = Enumerable.Range(top, bottom - top + 1)
            .SelectMany(row => new ArraySegment<Color>(pixels, row * width + left, right - left + 1));
        return new([.. kept], right - left + 1, originX - left, originY - top);
    }

    /// <summary>Cut or padded to a rectangle, whose corners are given from the origin, y up.</summary>
    public Cel Cropped(Vector2 min, Vector2 max)
    {
        var (left, top, width) = ((int)min.X, (int)max.Y, (int)(max.X - min.X));
        var pixels = new Color[width * (int)(max.Y - min.Y)];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (OriginX + left + i % width, OriginY - top + i / width);
            pixels[i] = x >= 0 && x < Width && y >= 0 && y < Height ? Pixels[y * Width + x] : Color.Clear;
        }

        return new(pixels, width, -left, top);
    }

    /// <summary>By pixels alone: a frame that has only moved needs no second copy.</summary>
    public bool Equals(Cel? other) => other != null && Width == other.Width && Bytes.SequenceEqual(other.Bytes);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.AddBytes(Bytes);
        return hash.ToHashCode();
    }

    ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());
}
