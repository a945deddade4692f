using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;

namespace Pilko.Engine;

/// <summary>Pixels in rows from the top. A host copies them to the graphics card when it first draws them.</summary>
public sealed class Bitmap
{
    readonly Action<Span<Color>>? fill;
    Color[]? pixels;

    public Bitmap(int width, int height)
        : this(width, new Color[width * height])
    {
    }

    public Bitmap(int width, Color[] pixels) => (Width, Height, this.pixels) = (width, pixels.Length / width, pixels);

    /// <summary>A bitmap whose pixels are made only if somebody draws it, which a headless run never does.</summary>
    public Bitmap(int width, int height, Action<Span<Color>> fill) =>
        (Width, Height, this.fill) = (width, height, fill);

    /// <summary>One white pixel, for plain fills.</summary>
    public static Bitmap Blank { get; } = new(1, [Color.White]);

    public int Width { get; }

    public int Height { get; }

    public Color[] Pixels
    {
        get
        {
            if (pixels == null)
            {
                fill!(pixels = new Color[Width * Height]);
            }

            return pixels;
        }
    }

    /// <summary>The same shape in white, drawn over the picture to flash it.</summary>
    public Bitmap Silhouette => field ??= new(Width, Height, shape =>
    {
        CopyTo(shape);
        foreach (ref var pixel in shape)
        {
            pixel = Color.White with { A = pixel.A };
        }
    });

    public PixelRect Whole => new(0, 0, Width, Height);

    public ref Color this[int x, int y] => ref Pixels[y * Width + x];

    public static Bitmap Load(string path)
    {
        using var file = File.OpenRead(path);
        _ = ImageInfo.FromStream(file) ?? throw new ContentException(path, 1, "not a PNG");
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        return new(image.Width, MemoryMarshal.Cast<byte, Color>(image.Data.AsSpan()).ToArray());
    }

    /// <summary>For a host that keeps its own copy: pixels that are made on demand are not kept here as well.</summary>
    public void CopyTo(Span<Color> target)
    {
        if (pixels == null)
        {
            fill!(target);
        }
        else
        {
            pixels.CopyTo(target);
        }
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        var bytes = MemoryMarshal.AsBytes(Pixels.AsSpan()).ToArray();
        new ImageWriter().WritePng(bytes, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
    }
}
