namespace Pilko.Engine;

// Queries see triggers as well as solids, and every node where it is now. A cast that begins inside a collider hits
// it at distance 0. Directions need not have length 1.
public static partial class Physics
{
    /// <summary>Beyond any room; an endless cast stops here.</summary>
    const float Horizon = 1000;

    public static Hit Ray(Vector2 from, Vector2 direction, float length, LayerSet layers) =>
        Cast(Convex.Disc(from, 0), direction, length, layers);

    public static Hit Line(Vector2 from, Vector2 to, LayerSet layers) =>
        Ray(from, to - from, Vector2.Distance(from, to), layers);

    public static Hit CircleCast(Vector2 from, float radius, Vector2 direction, float length, LayerSet layers) =>
        Cast(Convex.Disc(from, radius), direction, length, layers);

    public static Hit BoxCast(Vector2 from, Vector2 size, Vector2 direction, float length, LayerSet layers) =>
        Cast(Convex.Box(from - size / 2, from + size / 2), direction, length, layers);

    public static Collider? OverlapPoint(Vector2 point, LayerSet layers) => OverlapCircle(point, 0, layers);

    /// <summary>One of the colliders there. All of them replace the contents of a list, if one is given.</summary>
    public static Collider? OverlapCircle(Vector2 centre, float radius, LayerSet layers, List<Collider>? all = null) =>
        Overlap(Convex.Disc(centre, radius), layers, all);

    /// <inheritdoc cref="OverlapCircle"/>
    public static Collider? OverlapArea(Vector2 corner, Vector2 other, LayerSet layers, List<Collider>? all = null) =>
        Overlap(Convex.Box(corner, other), layers, all);

    /// <inheritdoc cref="OverlapCircle"/>
    public static Collider? OverlapBox(Vector2 centre, Vector2 size, LayerSet layers, List<Collider>? all = null) =>
        OverlapArea(centre - size / 2, centre + size / 2, layers, all);

    static Hit Cast(in Convex shape, Vector2 direction, float length, LayerSet layers)
    {
        direction = direction.Normalized();
        length = Math.Clamp(length, 0, Horizon);
        var reach = direction * length;
        var min = shape.Min + Vector2.Min(reach, Vector2.Zero);
        var max = shape.Max + Vector2.Max(reach, Vector2.Zero);
        Hit nearest = default;
        foreach (var piece in Space.Near(min, max, layers))
        {
            if (shape.Sweep(direction, length, piece.Shape, out var hit) && (!nearest || hit.Distance < length))
            {
                nearest = hit with { Collider = piece.Collider };
                length = hit.Distance;
            }
        }

        return nearest;
    }

    static Collider? Overlap(in Convex shape, LayerSet layers, List<Collider>? all)
    {
        all?.Clear();
        foreach (var piece in Space.Near(shape.Min, shape.Max, layers))
        {
            if (!shape.Overlaps(piece.Shape))
            {
                continue;
            }

            if (all == null)
            {
                return piece.Collider;
            }

            if (!all.Contains(piece.Collider))
            {
                all.Add(piece.Collider);
            }
        }

        return all is [var first, ..] ? first : null;
    }
}
