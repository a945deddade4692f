namespace Pilko.Tools;

/// <summary>Smooth unevenness and ordered dithering.</summary>
public static class Noise
{
    static readonly int[] Thresholds = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>From -1 to 1, changing about once a unit.</summary>
    public static float At(float x, int salt, int period = int.MaxValue / 2)
    {
        var cell = Maths.Floor(x);
        var (from, to) = (Maths.Wrap(cell, period), Maths.Wrap(cell + 1, period));
        return float.Lerp(Scatter.At(from, salt), Scatter.At(to, salt), Smooth(x - cell)) * 2 - 1;
    }

    /// <summary>From -1 to 1, changing about once a unit in either direction.</summary>
    public static float At(float x, float y, int salt, int period = int.MaxValue / 2)
    {
        var row = Maths.Floor(y);
        return float.Lerp(At(x, salt * 997 + row, period), At(x, salt * 997 + row + 1, period), Smooth(y - row));
    }

    /// <summary>Rounds down to a whole band, with a dithered seam that takes up this share of each.</summary>
    public static int Band(float value, int x, int y, float seam = 0.5f) =>
        Maths.Floor(value + ((Thresholds[(y & 3) * 4 + (x & 3)] + 0.5f) / 16 - 0.5f) * seam);

    /// <summary>How brightly a rounded surface is lit at a point of its unit disc, with y up.</summary>
    public static float Light(Vector2 at) =>
        -0.42f * at.X + 0.62f * at.Y + 0.66f * MathF.Sqrt(MathF.Max(0, 1 - at.LengthSquared()));

    static float Smooth(float share) => share * share * (3 - 2 * share);
}
