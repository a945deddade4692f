namespace Pilko.Tools;

/// <summary>The form of a sprite's part, in the sprite's own pixels, y up.</summary>
public abstract class Shape
{
    public Vector2 Min { get; protected init; }
    public Vector2 Max { get; protected init; }
    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>What the part turns about, unless it says otherwise.</summary>
    public virtual Vector2 Pivot => Centre;

    /// <summary>
    /// Whether a point is inside. The slope is where the surface faces there: zero towards the viewer, and of
    /// length 1 at the rim of a rounded thing.
    /// </summary>
    public abstract bool Covers(Vector2 point, out Vector2 slope);

    protected static float AlongSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var span = to - from;
        return span == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, span) / span.LengthSquared(), 0, 1);
    }
}
