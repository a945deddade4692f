namespace Pilko.Engine;

/// <summary>A moving thing with a place in a backdrop layer, such as a flame or a gear.</summary>
/// <param name="Spin">Degrees a second, anticlockwise.</param>
public sealed record Fixture(Flipbook Look, Vector2 At, float Spin);
