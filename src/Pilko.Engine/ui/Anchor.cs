namespace Pilko.Engine;

/// <summary>
/// Where a widget hangs in its parent, in shares of the parent from its bottom left. Along an axis on which
/// <paramref name="Min"/> and <paramref name="Max"/> differ, the widget stretches between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor TopLeft => At(0, 1);
    public static Anchor Top => At(0.5f, 1);
    public static Anchor TopRight => At(1, 1);
    public static Anchor Left => At(0, 0.5f);
    public static Anchor Centre => At(0.5f, 0.5f);
    public static Anchor Right => At(1, 0.5f);
    public static Anchor BottomLeft => At(0, 0);
    public static Anchor Bottom => At(0.5f, 0);
    public static Anchor BottomRight => At(1, 0);

    public static Anchor Fill => new(Vector2.Zero, Vector2.One);
    public static Anchor Across => new(new(0, 0.5f), new(1, 0.5f));
    public static Anchor TopEdge => new(Vector2.UnitY, Vector2.One);
    public static Anchor BottomEdge => new(Vector2.Zero, Vector2.UnitX);
    public static Anchor RightEdge => new(Vector2.UnitX, Vector2.One);

    public Vector2 Middle => (Min + Max) / 2;

    public Vector2 Span => Max - Min;

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}
