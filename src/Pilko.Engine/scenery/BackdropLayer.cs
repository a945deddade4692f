namespace Pilko.Engine;

/// <summary>One plane of a backdrop. Its places are in pixels from the bottom left of the lowest view.</summary>
/// <param name="Nearness">How much of the camera's movement it shows: 0 for the sky, 1 for the room itself.</param>
/// <param name="Drift">Pixels a second to the right.</param>
/// <param name="Width">It repeats after this many pixels.</param>
public sealed record BackdropLayer(
    float Nearness, float Drift, int Width, Sprite Painting, Fixture[] Fixtures, Swarm[] Swarms)
{
    /// <summary>The most pixels by which a layer of nearness 1 sinks while the camera climbs a room.</summary>
    public const int Travel = 240;

    /// <summary>The height that has to be painted for the layer to fill every view.</summary>
    public static int HeightAt(float nearness) => Picture.Height + Maths.Ceiling(nearness * Travel);
}
