/*
 * Loads a theme's ground or backdrop in one forward pass over a binary file. The constructor opens
 * it and reads the atlas, which the sprites then share; the static entry points read the rest
 * through small readers that call one another. The order of the reads is the file format.
 */
namespace Pilko.Engine;

/// <summary>Reads a baked ground or backdrop: an atlas, then what is in it.</summary>
sealed class SceneryReader : BinaryReader
{
    readonly Bitmap atlas;

    SceneryReader(string path)
        : base(File.Exists(path) ? File.OpenRead(path) : throw new ContentException(path, 1, "no such theme is baked"))
    {
        atlas = this.ReadBitmap();
    }

    public static GroundArt ReadGround(string path)
    {
        using var file = new SceneryReader(path);
        return new(file.Many(file.Sprite), file.Many(file.Sprite), file.Sprite(), file.Many(file.Growth));
    }

    public static BackdropLayer[] ReadBackdrop(string path)
    {
        using var file = new SceneryReader(path);
        return file.Many(file.Layer);
    }

    /// <summary>
    /// An Int32 count comes first, then that many items; 0 gives an empty array.
    /// </summary>
    T[] Many<T>(Func<T> read) => [.. Enumerable.Range(0, ReadInt32()).Select(_ => read())];

    Vector2 Point() => new(ReadSingle(), ReadSingle());

    /// <summary>
    /// The initializer runs after the constructor's arguments, so the flag is read last.
    /// </summary>
    Sprite Sprite() => new(atlas, new(ReadInt32(), ReadInt32(), ReadInt32(), ReadInt32()), Point())
    {
        IsOpaque = ReadBoolean(),
    };

    Flipbook Flipbook() => new(Many(Sprite), ReadSingle());

    Growth Growth() => new((Site)ReadInt32(), ReadSingle(), Many(Flipbook));

    Fixture Fixture() => new(Flipbook(), Point(), ReadSingle());

    Swarm Swarm() => new(Many(Flipbook), ReadInt32(), Point(), ReadSingle(), Point());

    PaintedSquare Square() => new(ReadByte(), ReadByte(), ReadByte(), ReadByte(), ReadUInt16());

    BackdropLayer Layer() =>
        new(ReadSingle(), ReadSingle(), ReadInt32(), Sprite(), Many(Square), Many(Fixture), Many(Swarm));
}
