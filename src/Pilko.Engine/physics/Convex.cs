/*
 * Holds the geometry that colliders and physics queries share: up to eight corners, widened by a
 * radius. The factories and Transform keep the corners counter-clockwise and the bounds up to
 * date, and the overlap and distance tests rely on both. Overlaps rejects by bounds, then looks
 * for a separating side, and measures the distance between outlines only when a radius is
 * involved. Sweep repeats that distance measurement, moving forward by as much as it proves to be
 * free.
 */
using System.Runtime.CompilerServices;

namespace Pilko.Engine;

/// <summary>A point, a disc or a convex polygon: what colliders and queries are made of.</summary>
struct Convex
{
    /// <summary>
    /// Fixes the size of CornerArray; Hull refuses longer lists before they reach Polygon.
    /// </summary>
    public const int MaxCorners = 8;

    /// <summary>A sweep has arrived once the gap is this small.</summary>
    const float Arrived = 0.0001f;

    /// <summary>
    /// A sweep that has not arrived after this many rounds counts as a miss.
    /// </summary>
    const int MaxSweepRounds = 24;

    /// <summary>Counter-clockwise. A single corner is a point, or with a radius a disc.</summary>
    public CornerArray Corners;
    /// <summary>
    /// Only the first Count corners mean anything; loops and slices must stop there.
    /// </summary>
    public int Count;
    public float Radius;
    public Vector2 Min;
    public Vector2 Max;

    public static Convex Disc(Vector2 centre, float radius)
    {
        var disc = new Convex { Count = 1, Radius = radius };
        disc.Corners[0] = centre;
        disc.Measure();
        return disc;
    }

    /// <summary>
    /// Takes any two opposite corners. It sets the bounds directly, so it needs no Measure.
    /// </summary>
    public static Convex Box(Vector2 cornerA, Vector2 cornerB)
    {
        var box = new Convex { Count = 4, Min = Vector2.Min(cornerA, cornerB), Max = Vector2.Max(cornerA, cornerB) };
        box.Corners[0] = box.Min;
        box.Corners[1] = new(box.Max.X, box.Min.Y);
        box.Corners[2] = box.Max;
        box.Corners[3] = new(box.Min.X, box.Max.Y);
        return box;
    }

    public static Convex Polygon(ReadOnlySpan<Vector2> corners)
    {
        var polygon = new Convex { Count = corners.Length };
        corners.CopyTo(polygon.Corners);
        // In a convex polygon one turn reveals the winding. Corners (0,0), (0,1), (1,1) give a
        // cross product of -1, which is clockwise, so the list is reversed.
        if (Cross(corners[1] - corners[0], corners[2] - corners[1]) < 0)
        {
            polygon.Corners[..polygon.Count].Reverse();
        }

        polygon.Measure();
        return polygon;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public void Transform(in Matrix3x2 matrix)
    {
        for (var i = 0; i < Count; i++)
        {
            Corners[i] = Vector2.Transform(Corners[i], matrix);
        }

        // A disc stays a disc under uneven scaling and takes the larger factor: radius 1 scaled by
        // (2, 3) becomes 3.
        if (Radius > 0)
        {
            Radius *= MathF.Max(matrix.X.Length(), matrix.Y.Length());
        }

        // A mirroring matrix flips the winding, and HasSideFacing would then take inside for
        // outside.
        if (matrix.GetDeterminant() < 0)
        {
            Corners[..Count].Reverse();
        }

        Measure();
    }

    /// <summary>Touching counts.</summary>
    public readonly bool Overlaps(in Convex other)
    {
        if (Min.X > other.Max.X || other.Min.X > Max.X || Min.Y > other.Max.Y || other.Min.Y > Max.Y)
        {
            return false;
        }

        // Cores that are apart can still touch through their radii: two discs of radius 1 with
        // centres 2 apart have a gap of 2, which is just enough.
        var radii = Radius + other.Radius;
        return CoresOverlap(other) || (radii > 0 && Nearest(other, out _).Length() <= radii);
    }

    /// <summary>The point itself, if it lies inside.</summary>
    public readonly Vector2 ClosestPoint(Vector2 point)
    {
        var dot = Disc(point, 0);
        if (Overlaps(dot))
        {
            return point;
        }

        // The gap runs from the point to the core, so stepping back along it by the radius lands
        // on the rim. For a disc of radius 1 at the origin and the point (3,0), that gives (1,0).
        var gap = dot.Nearest(this, out var closest);
        return Radius > 0 ? closest - Vector2.Normalize(gap) * Radius : closest;
    }

    /// <summary>Slides this shape along a unit direction until it touches the obstacle.</summary>
    public readonly bool Sweep(Vector2 direction, float length, in Convex obstacle, out Hit hit)
    {
        hit = default;
        var start = (Min + Max) / 2;
        if (Overlaps(obstacle))
        {
            // With no surface crossed, the normal simply opposes the motion and the distance stays
            // 0.
            hit = new() { Point = obstacle.ClosestPoint(start), Normal = -direction, Centre = start };
            return true;
        }

        var moved = this;
        var travelled = 0f;
        var towards = direction;
        for (var round = 0; round < MaxSweepRounds; round++)
        {
            var gap = moved.Nearest(obstacle, out var point);
            var apart = gap.Length();
            // A gap too short to give a reliable direction keeps the one from the round before, or
            // at first the direction of travel.
            towards = apart > Arrived ? gap / apart : towards;
            var clearance = apart - Radius - obstacle.Radius;
            if (clearance <= Arrived)
            {
                hit = new()
                {
                    Point = point - towards * obstacle.Radius,
                    Normal = -towards,
                    Distance = travelled,
                    Centre = start + direction * travelled,
                };
                return true;
            }

            // The obstacle is convex, so nothing is hit before the plane through its nearest point.
            var closing = Vector2.Dot(towards, direction);
            // Closing is the share of each unit travelled that narrows the gap. With clearance 3
            // and closing 0.5 the shape may advance 6; if only 5 remain, it cannot arrive. Zero or
            // less means that it moves alongside or away.
            if (closing <= 0 || clearance / closing > length - travelled)
            {
                return false;
            }

            travelled += clearance / closing;
            for (var i = 0; i < Count; i++)
            {
                // Starts from the original corners each time, so rounding errors do not add up.
                // The bounds of the moved copy go stale, but Nearest reads only corners.
                moved.Corners[i] = Corners[i] + direction * travelled;
            }
        }

        return false;
    }

    /// <summary>
    /// Must follow every change of corners or radius, since Overlaps trusts the bounds to reject
    /// early.
    /// </summary>
    void Measure()
    {
        Min = Max = Corners[0];
        for (var i = 1; i < Count; i++)
        {
            Min = Vector2.Min(Min, Corners[i]);
            Max = Vector2.Max(Max, Corners[i]);
        }

        Min -= new Vector2(Radius);
        Max += new Vector2(Radius);
    }

    /// <summary>Whether the shapes overlap without their radii.</summary>
    readonly bool CoresOverlap(in Convex other) =>
        Count + other.Count > 2 && !HasSideFacing(other) && !other.HasSideFacing(this) && !IsSpeckBeside(other);

    /// <summary>A polygon shrunk to nothing has no sides to keep a point out.</summary>
    readonly bool IsSpeckBeside(in Convex other) =>
        Min.X + Radius > other.Max.X - other.Radius || other.Min.X + other.Radius > Max.X - Radius
        || Min.Y + Radius > other.Max.Y - other.Radius || other.Min.Y + other.Radius > Max.Y - Radius;

    /// <summary>Whether the other shape lies wholly outside one of the sides.</summary>
    readonly bool HasSideFacing(in Convex other)
    {
        // Starts with the side from the last corner to the first. A single corner yields a side of
        // length zero, whose cross products are 0, so it never separates anything.
        for (int i = 0, previous = Count - 1; i < Count; previous = i++)
        {
            var side = Corners[i] - Corners[previous];
            var outside = 0;
            // Negative means to the right of the side, which is outside. A corner exactly on the
            // line gives 0 and ends the count, so touching is not separation.
            while (outside < other.Count && Cross(side, other.Corners[outside] - Corners[i]) < 0)
            {
                outside++;
            }

            if (outside == other.Count)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The shortest way from this outline to the other, and where it ends; radii are left out.</summary>
    readonly Vector2 Nearest(in Convex other, out Vector2 end)
    {
        // Between separate convex outlines, a shortest way can be found that starts at a corner of
        // one of them, so trying the corners of both is enough. The second result points the
        // opposite way and is negated.
        var outward = FromCornersTo(other, out var corner);
        var inward = other.FromCornersTo(this, out end);
        if (inward.LengthSquared() < outward.LengthSquared())
        {
            return -inward;
        }

        end = corner + outward;
        return outward;
    }

    readonly Vector2 FromCornersTo(in Convex other, out Vector2 corner)
    {
        var shortest = new Vector2(float.PositiveInfinity);
        corner = default;
        for (int j = 0, previous = other.Count - 1; j < other.Count; previous = j++)
        {
            var from = other.Corners[previous];
            var side = other.Corners[j] - from;
            // The floor avoids dividing zero by zero when the other shape is a single corner;
            // along is then 0.
            var squared = MathF.Max(side.LengthSquared(), float.Epsilon);
            for (var i = 0; i < Count; i++)
            {
                // Clamping keeps the nearest point on the side. From (5,3) to the side
                // (0,0)-(4,0), 20/16 becomes 1, and the way is (-1,-3).
                var along = Math.Clamp(Vector2.Dot(Corners[i] - from, side) / squared, 0, 1);
                var way = from - Corners[i] + side * along;
                if (way.LengthSquared() < shortest.LengthSquared())
                {
                    shortest = way;
                    corner = Corners[i];
                }
            }
        }

        return shortest;
    }

    /// <summary>
    /// The corners lie inside the struct, so copying a Convex copies them too; Sweep relies on this
    /// to move its copy alone.
    /// </summary>
    [InlineArray(MaxCorners)]
    public struct CornerArray
    {
        Vector2 first;
    }
}
