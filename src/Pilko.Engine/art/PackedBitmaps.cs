using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Pilko.Engine;

/// <summary>Bitmaps in baked files. They are merely deflated, which unpacks many times faster than a PNG.</summary>
public static class PackedBitmaps
{
    public static void WriteBitmap(this BinaryWriter writer, Bitmap bitmap)
    {
        var packed = new MemoryStream();
        using (var deflater = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            deflater.Write(MemoryMarshal.AsBytes(bitmap.Pixels.AsSpan()));
        }

        writer.Write(bitmap.Width);
        writer.Write(bitmap.Height);
        writer.Write((int)packed.Length);
        packed.WriteTo(writer.BaseStream);
    }

    /// <summary>The pixels stay packed until somebody draws them.</summary>
    public static Bitmap ReadBitmap(this BinaryReader reader)
    {
        var (width, height, packed) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadBytes(reader.ReadInt32()));
        return new(width, height, pixels =>
        {
            using var inflater = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
            inflater.ReadExactly(MemoryMarshal.AsBytes(pixels));
        });
    }
}
