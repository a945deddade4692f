namespace Pilko.Engine;

/// <summary>One plane of a backdrop. Its places are in pixels from the bottom left of the lowest view.</summary>
/// <param name="Nearness">How much of the camera's movement it shows: 0 for the sky, 1 for the room itself.</param>
/// <param name="Drift">Pixels a second to the right.</param>
/// <param name="Width">It repeats after this many pixels.</param>
/// <param name="Squares">
/// The squares of <paramref name="Painting"/>, <see cref="SquareSize"/> pixels a side, row by row from the top left.
/// Those at its right and bottom edges may be smaller.
/// </param>
public sealed record BackdropLayer(
    float Nearness,
    float Drift,
    int Width,
    Sprite Painting,
    PaintedSquare[] Squares,
    Fixture[] Fixtures,
    Swarm[] Swarms)
{
    public const int SquareSize = 32;

    /// <summary>The most pixels by which a layer of nearness 1 sinks while the camera climbs a room.</summary>
    public const int Travel = 240;

    /// <summary>The painting, and every frame of its fixtures and swarms.</summary>
    public IEnumerable<Sprite> Sprites =>
    [
        Painting,
        .. Fixtures.SelectMany(fixture => fixture.Look.Frames),
        .. Swarms.SelectMany(swarm => swarm.Variants).SelectMany(variant => variant.Frames),
    ];

    /// <summary>The height that has to be painted for the layer to fill every view.</summary>
    public static int HeightAt(float nearness) => Picture.Height + Maths.Ceiling(nearness * Travel);

    /// <summary>Squares across a painting of this width.</summary>
    public static int SquaresAcross(int width) => (width + SquareSize - 1) / SquareSize;
}
