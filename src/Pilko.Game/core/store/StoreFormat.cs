using System.Runtime.InteropServices;

namespace Pilko.Game;

/// <summary>
/// The layers of the store file: MS-NRBF, then Base64, then a fixed prefix, then MS-NRBF again. A checksum follows,
/// where no reader of that format looks: most changed bytes would otherwise still decode, as progress nobody made.
/// </summary>
public static class StoreFormat
{
    public static void Write(Stream file, PlayerSettingsData store)
    {
        var text = ToText(store);
        RecordWriter.Write(file, text);
        file.Write(ChecksumOf(text));
    }

    /// <summary>Gives null when any layer cannot be read, or the checksum differs. A file may be without one.</summary>
    public static PlayerSettingsData? Read(byte[] file)
    {
        var stream = new MemoryStream(file);
        var text = RecordReader.Read<string>(stream);
        var checksum = file.AsSpan((int)stream.Position);
        return text != null && ChecksumOf(text).StartsWith(checksum) ? FromText<PlayerSettingsData>(text) : null;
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
    static byte[] ChecksumOf(string text)
    {
        var sum = 0u;
        foreach (var fourLetters in MemoryMarshal.Cast<char, ulong>(AfterPrefix(text)))
        {
            sum = BitOperations.Crc32C(sum, fourLetters);
        }

        return BitConverter.GetBytes(sum);
    }
}
