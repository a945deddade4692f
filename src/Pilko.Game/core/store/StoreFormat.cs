namespace Pilko.Game;

/// <summary>The layers of the store file: MS-NRBF, then Base64, then a fixed prefix, then MS-NRBF again.</summary>
public static class StoreFormat
{
    public static void Write(Stream file, PlayerSettingsData store) => RecordWriter.Write(file, ToText(store));

    /// <summary>Gives null when any layer cannot be read.</summary>
    public static PlayerSettingsData? Read(byte[] file) =>
        RecordReader.Read<string>(file) is { } text ? FromText<PlayerSettingsData>(text) : null;

    public static string ToText(object record)
    {
        using var bytes = new MemoryStream();
        RecordWriter.Write(bytes, record);
        return PlayerSettingsData.criptografKey + Convert.ToBase64String(bytes.GetBuffer(), 0, (int)bytes.Length);
    }

    public static T? FromText<T>(string text)
        where T : class
    {
        // The prefix is passed over unread.
        var base64 = text.AsSpan(Math.Min(text.Length, PlayerSettingsData.criptografKey.Length));
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64Chars(base64, bytes, out var length) ? RecordReader.Read<T>(bytes[..length]) : null;
    }
}
