/*
 * Tests points against a closed loop of corners, whose last edge runs from the final corner back
 * to the first. Covers counts the edges to one side of the point, then takes the slope from the
 * nearest edge if there is a bevel, or else from the offset to the centre.
 */
namespace Pilko.Tools;

/// <summary>A filled outline: polygons, boxes and stars. It is lit as if rounded, unless it has a bevel.</summary>
public sealed class Polygon : Shape
{
    const float BevelSlope = 0.75f;
    const int CornerSteps = 6;

    readonly Vector2[] corners;
    readonly float bevel;

    public Polygon(Vector2[] corners, float bevel)
    {
        this.corners = corners;
        this.bevel = bevel;
        Min = corners.Aggregate(Vector2.Min);
        Max = corners.Aggregate(Vector2.Max);
    }

    /// <summary>
    /// Corners run anticlockwise from the lower left. When rounded, each hub gets a quarter circle
    /// of 7 points, starting at half a turn for the first hub, so the order of the hubs must match
    /// the headings.
    /// </summary>
    public static Vector2[] Box(Vector2 min, Vector2 max, float rounding)
    {
        if (rounding <= 0)
        {
            return [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        }

        var radius = Math.Min(rounding, Math.Min(max.X - min.X, max.Y - min.Y) / 2);
        var hubs = Box(min + new Vector2(radius), max - new Vector2(radius), 0);
        return
        [
            .. from corner in Enumerable.Range(0, 4)
               from step in Enumerable.Range(0, CornerSteps + 1)
               select hubs[corner] + Heading((corner + 2 + (float)step / CornerSteps) / 4) * radius,
        ];
    }

    public static Vector2[] Star(Vector2 centre, float outer, float inner, int points) =>
    [
        .. Enumerable.Range(0, points * 2)
            .Select(i => centre + Heading(0.25f + i / (points * 2f)) * (i % 2 == 0 ? outer : inner)),
    ];

    public override bool Covers(Vector2 point, out Vector2 slope)
    {
        var inside = false;
        var from = corners[^1];
        foreach (var to in corners)
        {
            // An edge counts only if its ends lie on different sides of the point's height. That
            // leaves out level edges, which would divide by zero, and counts a shared corner once.
            if (from.Y > point.Y != to.Y > point.Y
                && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X))
            {
                inside = !inside;
            }

            from = to;
        }

        // At the middle of a box's side the offset is half the size, giving a slope of 0.9.
        slope = inside && bevel > 0 ? BevelAt(point) : (point - Centre) / (Max - Min) * 1.8f;
        return inside;
    }

    Vector2 BevelAt(Vector2 point)
    {
        var toEdge = new Vector2(float.MaxValue, 0);
        var from = corners[^1];
        foreach (var to in corners)
        {
            var candidate = Vector2.Lerp(from, to, AlongSegment(point, from, to)) - point;
            if (candidate.LengthSquared() < toEdge.LengthSquared())
            {
                toEdge = candidate;
            }

            from = to;
        }

        var depth = toEdge.Length();
        // With a bevel of 2, a point 1.5 from the left edge gets (-0.75, 0). A point 2 or more
        // from every edge is flat.
        return depth > 0 && depth < bevel ? toEdge / depth * BevelSlope : Vector2.Zero;
    }

    static Vector2 Heading(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
}
