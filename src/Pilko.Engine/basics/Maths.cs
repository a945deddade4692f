namespace Pilko.Engine;

/// <summary>The arithmetic that games need and the base library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const int PixelsPerUnit = 32;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never overshoots: the factor is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>Never overshoots: the factor is clamped to 0..1.</summary>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>How far a value lies along the way, from 0 to 1.</summary>
    public static float ShareOf(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Approach(float from, float to, float most) =>
        MathF.Abs(to - from) <= most ? to : from + MathF.Sign(to - from) * most;

    public static Vector2 Approach(Vector2 from, Vector2 to, float most)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= most || distance == 0 ? to : from + (to - from) / distance * most;
    }

    /// <summary>Rounds half to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);

    /// <summary>The remainder that is never negative.</summary>
    public static int Wrap(int value, int count) => (value % count + count) % count;

    /// <summary>The remainder that is never negative.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float SnapToPixel(float value) => MathF.Round(value * PixelsPerUnit) / PixelsPerUnit;

    public static Vector2 SnapToPixel(Vector2 point) => new(SnapToPixel(point.X), SnapToPixel(point.Y));

    /// <summary>The unit vector at an angle, anticlockwise from the right.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 0.00001f ? vector / length : Vector2.Zero;
    }
}
