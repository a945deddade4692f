/*
 * Samples a Catmull-Rom curve, four steps to a span, smoothing all three components alike. Four
 * points give 13 samples when open, ending on the last point, and 16 when closed, without
 * repeating the first.
 */
namespace Pilko.Tools;

/// <summary>Turns a few points into a smooth curve through them.</summary>
public static class Spline
{
    const int Steps = 4;

    public static Vector3[] Through(Vector3[] points, bool closed)
    {
        // Spans at the ends ask for neighbours beyond the array: a closed curve wraps round, an
        // open one repeats its end point.
        Vector3 At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];

        var curve = new Vector3[closed ? points.Length * Steps : (points.Length - 1) * Steps + 1];
        for (var n = 0; n < curve.Length; n++)
        {
            var (i, t) = (n / Steps, (float)(n % Steps) / Steps);
            var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            curve[n] = b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
        }

        return curve;
    }
}
