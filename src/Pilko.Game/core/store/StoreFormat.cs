using System.Buffers.Binary;
using System.Buffers.Text;
using System.Runtime.InteropServices;

namespace Pilko.Game;

/// <summary>
/// The layers of the store file: MS-NRBF, then Base64, then a fixed prefix, then MS-NRBF again. A trailer follows,
/// where no reader of that format looks: a checksum, without which most changed bytes would still decode as progress
/// nobody made, and the number of the save, which tells the newer of two whole files.
/// </summary>
public static class StoreFormat
{
    /// <summary>The checksum of the text, the save's number, and a checksum of those two.</summary>
    const int TrailerLength = 3 * sizeof(uint);

    // Kept from save to save: a store is larger than the collector's threshold for large objects, and each of those
    // would bring a full collection nearer.
    static readonly MemoryStream inner = new();
    static byte[] letters = [];

    public static void Write(Stream file, PlayerSettingsData store, uint generation)
    {
        inner.SetLength(0);
        RecordWriter.Write(inner, store);
        var prefix = PlayerSettingsData.criptografKey;
        var length = prefix.Length + Base64.GetMaxEncodedToUtf8Length((int)inner.Length);
        if (letters.Length < length)
        {
            letters = new byte[length * 5 / 4];
        }

        var text = letters.AsSpan(0, length);
        System.Text.Encoding.ASCII.GetBytes(prefix, text);
        Base64.EncodeToUtf8(inner.GetBuffer().AsSpan(0, (int)inner.Length), text[prefix.Length..], out _, out _);
        RecordWriter.WriteText(file, text);

        Span<byte> trailer = stackalloc byte[TrailerLength];
        BinaryPrimitives.WriteUInt32LittleEndian(trailer, ChecksumOfLetters(text[prefix.Length..]));
        BinaryPrimitives.WriteUInt32LittleEndian(trailer[4..], generation);
        BinaryPrimitives.WriteUInt32LittleEndian(trailer[8..], ChecksumOf(trailer[..8]));
        file.Write(trailer);
    }

    /// <summary>
    /// Gives null when any layer cannot be read, or a checksum differs. A file of an older game has no number, and
    /// perhaps not the whole of its checksum.
    /// </summary>
    public static (PlayerSettingsData Store, uint Generation)? Read(byte[] file)
    {
        var stream = new MemoryStream(file);
        var text = RecordReader.Read<string>(stream);
        if (text == null)
        {
            return null;
        }

        var trailer = file.AsSpan((int)stream.Position);
        var checksum = BitConverter.GetBytes(ChecksumOf(text));
        var whole = trailer.Length switch
        {
            <= sizeof(uint) => checksum.AsSpan().StartsWith(trailer),
            TrailerLength => trailer.StartsWith(checksum)
                && BinaryPrimitives.ReadUInt32LittleEndian(trailer[8..]) == ChecksumOf(trailer[..8]),
            _ => false,
        };
        var generation = trailer.Length == TrailerLength ? BinaryPrimitives.ReadUInt32LittleEndian(trailer[4..]) : 0;
        return whole && FromText<PlayerSettingsData>(text) is { } store ? (store, generation) : null;
    }

    public static string ToText(object record)
    {
        using var bytes = new MemoryStream();
        RecordWriter.Write(bytes, record);

        // Encoded in place, because with long journeys every copy is a megabyte.
        var prefix = PlayerSettingsData.criptografKey;
        return string.Create(prefix.Length + ((int)bytes.Length + 2) / 3 * 4, bytes, (text, source) =>
        {
            prefix.CopyTo(text);
            Convert.TryToBase64Chars(source.GetBuffer().AsSpan(0, (int)source.Length), text[prefix.Length..], out _);
        });
    }

    public static T? FromText<T>(string text)
        where T : class
    {
        var base64 = AfterPrefix(text);
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64Chars(base64, bytes, out var length)
            ? RecordReader.Read<T>(new MemoryStream(bytes, 0, length))
            : null;
    }

    /// <summary>The prefix is passed over unread.</summary>
    static ReadOnlySpan<char> AfterPrefix(string text) =>
        text.AsSpan(Math.Min(text.Length, PlayerSettingsData.criptografKey.Length));

    /// <summary>Base64 comes in fours, so no letter is left over.</summary>
    static uint ChecksumOf(string text) => ChecksumOf(MemoryMarshal.AsBytes(AfterPrefix(text)));

    /// <summary>The same as <see cref="ChecksumOf(string)"/>, of a text kept as bytes, a letter each.</summary>
    static uint ChecksumOfLetters(ReadOnlySpan<byte> text)
    {
        var sum = 0u;
        for (var at = 0; at + 4 <= text.Length; at += 4)
        {
            var fourLetters = text[at]
                | (ulong)text[at + 1] << 16 | (ulong)text[at + 2] << 32 | (ulong)text[at + 3] << 48;
            sum = BitOperations.Crc32C(sum, fourLetters);
        }

        return sum;
    }

    static uint ChecksumOf(ReadOnlySpan<byte> bytes)
    {
        var sum = 0u;
        foreach (var eight in MemoryMarshal.Cast<byte, ulong>(bytes))
        {
            sum = BitOperations.Crc32C(sum, eight);
        }

        return sum;
    }
}
