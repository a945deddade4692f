namespace Pilko.Tools;

/// <summary>An ellipse, or the slice of one between two angles.</summary>
public sealed class Ball : Shape
{
    readonly Vector2 radii;

    public Ball(Vector2 centre, Vector2 radii)
    {
        this.radii = radii;
        Min = centre - radii;
        Max = centre + radii;
    }

    /// <summary>From and to, in degrees anticlockwise from the right.</summary>
    public Vector2? Arc { get; init; }

    /// <summary>Above 0, only a band this wide inside the rim is kept.</summary>
    public float Band { get; init; }

    public override bool Covers(Vector2 point, out Vector2 slope)
    {
        var offset = point - Centre;
        slope = offset / radii;
        if (slope.LengthSquared() > 1 || !InArc(slope))
        {
            return false;
        }

        if (Band <= 0)
        {
            return true;
        }

        var outer = slope.Length();
        var inner = (offset / Vector2.Max(radii - new Vector2(Band), new(0.01f))).Length();
        if (inner <= 1)
        {
            return false;
        }

        var across = (1 - 1 / inner) / (1 / outer - 1 / inner);
        slope = slope / outer * (across * 2 - 1);
        return true;
    }

    bool InArc(Vector2 direction)
    {
        if (Arc is not { } arc)
        {
            return true;
        }

        var past = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) - arc.X;
        return (past + 720) % 360 <= arc.Y - arc.X;
    }
}
