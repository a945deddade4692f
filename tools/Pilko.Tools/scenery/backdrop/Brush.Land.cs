/*
 * Paints the land and water of a backdrop, as methods that Brush.Paint picks by the line's verb.
 * Peaks, Hills and Columns each roughen an outline with noise, then choose a tone of the ramp for
 * each pixel inside it, with the light from the left. Water instead reads the plane back, so the
 * lines that it mirrors have to come before it.
 */
namespace Pilko.Tools;

// Mountains, hills, columns and water.
public sealed partial class Brush
{
    /// <summary>Mountains with their summits at the line's places; steep and hanging, they are stalactites.</summary>
    void Peaks()
    {
        var (ramp, snow, table) = (line.Ramp(1), line.Ramp("snow"), line.Number("flat", 0));
        var (snowLine, foot) = (line.Number("snowline", 0), line.Number("foot", 0));
        foreach (var (item, summit) in Places(5))
        {
            var (slope, salt) = (line.Pick(line.Range("slope", 0.8f, 1.1f), item, 2), line.Salt + item * 7);
            // Has to be at least the half-width at the foot, or the area cuts the mountain off;
            // 1.6 covers the widening by 1 + down / 600 for a fall of up to 360 pixels.
            var reach = (summit.Y - foot) / slope * 1.6f + table + 8;
            plane.Paint(new Rect(summit.X - reach, foot, reach * 2, summit.Y - foot), (x, y) =>
            {
                var (off, down) = (x - summit.X, summit.Y - y);
                var side = off < 0 ? salt : salt + 1;
                var crags = Noise.At(down / 16, side) * 6 + Noise.At(down / 5, side + 2) * 1.6f;
                // Crags grow in over the first 14 pixels, so that the summit stays at its place.
                var half = table + (down * (1 + down / 600) + crags * MathF.Min(1, down / 14)) / slope + 0.6f;
                if (MathF.Abs(off) > half)
                {
                    return null;
                }

                // Gullies fan out from the summit, and cross the line between the lit face and the shaded one.
                var bearing = off / (half + 3) + Noise.At(down / 9, salt + 4) * 0.09f;
                var gully = Noise.At(bearing * 7, down / 42, salt + 5);
                var light = 0.12f - bearing * 1.1f + gully * 0.62f;
                var snowy = snow != null && y > snowLine + gully * 16 + Noise.At(x / 3f, salt) * 3;
                // Snow stops at tone 2 however deep the shade, while bare rock goes down to 1.
                return (snowy ? snow! : ramp)[light > 0 ? 3 : light > -0.95f || snowy ? 2 : 1];
            });
        }
    }

    /// <summary>A rolling skyline between two heights, with a lit brow and patches of light below it.</summary>
    void Hills()
    {
        var (ramp, span, wavelength) = (line.Ramp(1), line.Range("y", 60, 100), line.Number("size", 130));
        var rough = line.Number("rough", 0);
        // A wobble of -1 gives the first height, 0 the middle and 1 the second; roughness comes on
        // top and can pass them.
        float Brow(int x) => float.Lerp(span.X, span.Y, 0.5f + plane.Wobble(x, 0, wavelength, line.Salt) / 2)
            + rough * (plane.Wobble(x, 0, 14, line.Salt + 1) + plane.Wobble(x, 0, 5, line.Salt + 2) / 3);

        var brows = Enumerable.Range(0, plane.Width).Select(Brow).ToArray();
        plane.Paint(0, brows.Max(), (x, y) =>
        {
            var down = brows[x] - y;
            // The slope over eight columns, wrapped so that the light shows no seam where the
            // edges join.
            var rise = (brows[(x + 4) % plane.Width] - brows[Maths.Wrap(x - 4, plane.Width)]) / 8;
            var patch = plane.Wobble(x, (y - brows[x] * 0.6f) * 7, 44, line.Salt + 3);
            // On a smooth hill a rise of 0.2 makes the brow 2 + 4.4 pixels thick. Lit patches grow
            // rarer with depth, as their threshold climbs.
            var lit = down < 2 + MathF.Max(0, rise) * (rough > 0 ? 4 : 22) || patch > 0.3f + down / 70;
            return down < 0 ? null : ramp[lit ? 3 : patch < -0.75f + down / 160 ? 1 : 2];
        });
    }

    /// <summary>Pillars of rock or tree trunks from the bottom to the top, spreading at both ends.</summary>
    void Columns()
    {
        var (ramp, flare) = (line.Ramp(1), line.Number("flare", 1.5f));
        foreach (var (item, at) in Places(4))
        {
            var (waist, salt) = (line.Pick(line.Range("size", 16, 34), item, 2) / 2, line.Salt + item * 5);
            var pinch = line.Pick(new(0.45f, 0.62f), item, 3);
            // A waist at 0.62 of the height puts the bottom at -1.24, and 1.24 squared times 1.3
            // is about 2, hence flare * 2; the 16 leaves room for lumps and sway.
            var reach = waist * (1 + flare * 2) + 16;
            plane.Paint(new Rect(at.X - reach, 0, reach * 2, plane.Height), (x, y) =>
            {
                var fromWaist = ((float)y / plane.Height - pinch) * 2;
                var off = x - at.X + Noise.At(y / 70f, salt) * 4;
                var lumps = Noise.At(y / 17f, salt + (off < 0 ? 1 : 2)) * 2 + Noise.At(y / 5f, salt + 3) * 0.7f;
                var across = off / (waist * (1 + flare * fromWaist * fromWaist * 1.3f) + lumps);
                var light = -across + Noise.At(across * 5, y / 38f, salt + 4) * 0.45f;
                return MathF.Abs(across) > 1 ? null : ramp[light > 0.42f ? 3 : light > -0.4f ? 2 : 1];
            });
        }
    }

    /// <summary>A still surface that mirrors whatever has been painted above it, with ripples.</summary>
    void Water()
    {
        var (ramp, level) = (line.Ramp(1), (int)line.Number("y", 60));
        plane.Paint(0, level, (x, y) =>
        {
            var down = level - y;
            // With the level at 60, row 50 mirrors row 70. The rows read lie above those painted
            // here, so no reflection is itself reflected; past the top the plane gives clear, and
            // the surface shows alone.
            var mirrored = plane[x + Maths.Round(Noise.At(y / 1.5f, line.Salt) * 3), level + down];
            var ripple = plane.Wobble(x, y * 18, 18, line.Salt) - down / 260f;
            var surface = ramp[Math.Clamp(3 - Noise.Band(down / 26f + 0.4f, x, y), 1, 3)];
            return down == 1 || ripple > 0.68f ? ramp[4] : mirrored.Faded(0.4f).Over(surface);
        });
    }
}
