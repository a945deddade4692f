using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;

namespace Pilko.Engine;

/// <summary>Pixels in rows from the top. A host copies them to the graphics card when it first draws them.</summary>
public sealed class Bitmap
{
    readonly Func<Color[]>? source;
    Color[]? pixels;

    public Bitmap(int width, int height) => (Width, Height, pixels) = (width, height, new Color[width * height]);

    /// <summary>A bitmap whose pixels are made only if somebody draws it, which a headless run never does.</summary>
    public Bitmap(int width, int height, Func<Color[]> source) =>
        (Width, Height, this.source) = (width, height, source);

    /// <summary>One white pixel, for plain fills.</summary>
    public static Bitmap Blank { get; } = new(1, 1, () => [Color.White]);

    public int Width { get; }

    public int Height { get; }

    public Color[] Pixels => pixels ??= source!();

    public PixelRect Whole => new(0, 0, Width, Height);

    public ref Color this[int x, int y] => ref Pixels[y * Width + x];

    /// <summary>Reads a PNG's size now, and its pixels when they are first needed.</summary>
    public static Bitmap Load(string path)
    {
        using var file = File.OpenRead(path);
        var info = ImageInfo.FromStream(file) ?? throw new ContentException(path, 1, "not a PNG");
        return new(info.Width, info.Height, () => Decode(path));
    }

    /// <summary>Frees the pixels if they can be made again; for a host that has its own copy.</summary>
    public void Release() => pixels = source == null ? pixels : null;

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        var bytes = MemoryMarshal.AsBytes(Pixels.AsSpan()).ToArray();
        new ImageWriter().WritePng(bytes, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
    }

    static Color[] Decode(string path)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        return MemoryMarshal.Cast<byte, Color>(image.Data.AsSpan()).ToArray();
    }
}
