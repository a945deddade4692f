namespace Pilko.Engine;

/// <summary>Curves given as points from left to right.</summary>
public static class Curve
{
    /// <summary>Straight between the points, and level beyond the first and the last.</summary>
    public static float At(this Vector2[] points, float x)
    {
        var last = points[0];
        foreach (var point in points)
        {
            if (point.X >= x)
            {
                return Maths.Lerp(last.Y, point.Y, Maths.ShareOf(last.X, point.X, x));
            }

            last = point;
        }

        return last.Y;
    }

    /// <summary>The quadratic Bezier point. The parameter is not clamped.</summary>
    public static Vector2 Bezier(Vector2 start, Vector2 control, Vector2 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;

    /// <summary>A Bezier point on a curve whose control point stands this high above the middle.</summary>
    public static Vector2 Arch(Vector2 start, Vector2 end, float height, float t) =>
        Bezier(start, (start + end) / 2 + new Vector2(0, height), end, t);
}
