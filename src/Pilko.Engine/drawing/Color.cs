/*
 * Holds a colour in four bytes and does its blending and parsing. Calculations run in floats and
 * return to bytes through ToByte or Mix, which round to the nearest value. Bitmap reinterprets raw
 * image bytes as this struct, so the order and size of its channels must stay.
 */
using System.Globalization;

namespace Pilko.Engine;

/// <summary>A colour with straight alpha, laid out in memory as red, green, blue, alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>From 0 to 1.</summary>
    public float Alpha => A / 255f;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>From channels of 0 to 1.</summary>
    public static Color Of(float r, float g, float b, float a = 1) => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>Reads rrggbb or rrggbbaa.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var isHex = uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value);
        // With eight digits the low byte is alpha: "ff000080" gives red with alpha 128. The colour
        // is set even when the result is false, so check that first.
        color = text.Length == 8 ? Hex((int)(value >> 8)) with { A = (byte)value } : Hex((int)value);
        return isHex && text.Length is 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float factor) => new(
        Mix(from.R, to.R, factor), Mix(from.G, to.G, factor), Mix(from.B, to.B, factor), Mix(from.A, to.A, factor));

    /// <summary>
    /// Division drops the fraction, so 128 times 128 gives 64, while white leaves the other colour
    /// unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public Color WithAlpha(float alpha) => this with { A = ToByte(alpha) };

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Color Faded(float opacity) => WithAlpha(Alpha * opacity);

    /// <summary>This colour painted over another.</summary>
    public Color Over(Color below)
    {
        // Besides being a shortcut, this keeps the division below from meeting an alpha of zero
        // when both colours are clear.
        if (A == 255 || below.A == 0)
        {
            return this;
        }

        var alpha = Alpha + below.Alpha * (1 - Alpha);
        // The upper colour weighs as its share of the joint alpha. With 128 over 128, the joint
        // alpha is about 0.752, the share 0.668, and the stored alpha 192.
        return Lerp(below, this, Alpha / alpha).WithAlpha(alpha);
    }

    /// <summary>
    /// Clamping comes before the cast, which could not hold values outside a byte; 0.5 becomes 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);

    static byte Mix(byte from, byte to, float factor) => (byte)(Maths.Lerp(from, to, factor) + 0.5f);
}
