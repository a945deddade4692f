/*
 * Rebuilds a clip set from bytes that carry no field names, so every read must match the encoder's
 * writes in order and width. Bitmaps come first because frames refer to them by index.
 */
namespace Pilko.Engine;

/// <summary>Reads a clip set as <see cref="ClipEncoder"/> wrote it.</summary>
sealed class ClipDecoder(byte[] bytes) : BinaryReader(new MemoryStream(bytes))
{
    Bitmap[] bitmaps = [];

    public ClipSet Read(string name)
    {
        bitmaps = ReadAll(this.ReadBitmap);
        return new(name, ReadAll(ReadClip));
    }

    /// <summary>
    /// Arguments and initialisers run in the order written here; swapping two of them would misread
    /// everything after.
    /// </summary>
    Clip ReadClip() => new(ReadString(), ReadSingle())
    {
        Loops = ReadBoolean(),
        Frames = ReadAll(() => new Clip.Frame(ReadSingle(), ReadBoolean() ? ReadSprite() : null)),
        Events = ReadAll(() => new Clip.Event(ReadSingle(), ReadString())),
        Tracks = ReadAll(() => new Track(ReadString(), (Channel)ReadByte(), ReadAll(ReadKey))),
        Transitions = ReadAll(() => new Transition(ReadString(), ReadBoolean(), ReadAll(ReadCondition))),
    };

    Sprite ReadSprite()
    {
        var bitmap = bitmaps[ReadInt16()];
        // The sprite's region is not stored: it becomes the whole bitmap.
        return new(bitmap, bitmap.Whole, new(ReadInt16(), ReadInt16()))
        {
            Border = new(ReadInt16(), ReadInt16(), ReadInt16(), ReadInt16()),
        };
    }

    Track.Key ReadKey() => new(ReadSingle(), ReadSingle(), (Ease)ReadByte());

    Transition.Condition ReadCondition() => new(ReadString(), ReadBoolean(), ReadSingle());

    T[] ReadAll<T>(Func<T> read) => [.. Enumerable.Range(0, ReadInt32()).Select(_ => read())];
}
