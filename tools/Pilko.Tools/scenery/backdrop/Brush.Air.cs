/*
 * Paints the light and vapour of a backdrop, as methods that Brush.Paint picks by the line's verb.
 * Each reads its settings from the line, then gives the plane a function that returns a colour, or
 * null to leave a pixel alone. Gradients are cut into whole steps by Noise.Band. Glow and Mist
 * look at what is already on the plane, so their place among the layer's lines matters.
 */
namespace Pilko.Tools;

// Sky, light and weather.
public sealed partial class Brush
{
    /// <summary>Bands of the line's colours from the top down, with one of their mixture between each two.</summary>
    void Sky()
    {
        // Max asks for a first colour even where the line names none; an empty array would make -1
        // bands.
        var colours = Enumerable.Range(1, Math.Max(1, line.Phrase.Words.Length - 1)).Select(line.Colour).ToArray();
        var (span, bands) = (line.Range("y", 0, plane.Height), colours.Length * 2 - 1);
        plane.Paint(0, plane.Height, (x, y) =>
        {
            var band = Math.Clamp(Noise.Band((span.Y - y) / (span.Y - span.X) * bands, x, y), 0, bands - 1);
            // Even bands are pure and odd ones mixed: counting from 0, band 2 is colour 1 alone,
            // and band 3 is half colour 1 and half colour 2.
            return Color.Lerp(colours[band / 2], colours[(band + 1) / 2], 0.5f);
        });
    }

    void Stars()
    {
        foreach (var (item, at) in Places(60))
        {
            var colour = line.Colour(1).Faded(line.Pick(new(0.3f, 1), item, 2));
            // A radius of 0.6 covers one pixel; 1.2 adds its four neighbours, which are fainter.
            // The added half puts the centre in the middle of a pixel, where the offset is exactly
            // zero.
            plane.Disc(at + new Vector2(0.5f), new(item % 7 == 0 ? 1.2f : 0.6f), from =>
                from == Vector2.Zero ? colour : colour.Faded(0.4f));
        }
    }

    /// <summary>Rings of light, which fall only on what is painted unless the line says "all".</summary>
    void Glow()
    {
        const int Rings = 5;

        var (colour, radii, everywhere) = (line.Colour(1), line.Range("size", 40, 40), line.Options.Has("all"));
        var strength = line.Number("strength", 0.5f);
        foreach (var (_, at) in Places(1))
        {
            plane.Paint(Rect.Around(at, radii * 2), (x, y) =>
            {
                // Falls from 6 at the centre to 0 at the rim. Half way out, ring 3 gives 0.6 to
                // the power 1.5, about 0.46 of the strength.
                var ring = Noise.Band((1 - ((new Vector2(x, y) - at) / radii).Length()) * (Rings + 1), x, y);
                var share = MathF.Pow(Maths.Clamp01((float)ring / Rings), 1.5f);
                return everywhere || plane[x, y].A > 0 ? colour.Faded(strength * share) : null;
            });
        }
    }

    void Beams()
    {
        var (colour, rows, slant) = (line.Colour(1), line.Range("y", 40, 40), line.Number("slant", 0.35f));
        var strength = line.Number("strength", 0.15f);
        foreach (var (item, at) in Places(3))
        {
            var half = line.Pick(line.Range("size", 12, 30), item, 2) / 2;
            var foot = line.Pick(rows, item, 1);
            plane.Paint(foot, plane.Height, (x, y) =>
            {
                // The beam lies one to three half-widths past the point where Wrap jumps back to
                // 0, so that the jump does not split it: with a half of 10 it covers 10 to 30.
                var off = MathF.Abs(Maths.Wrap(x - at.X + y * slant, plane.Width) - half * 2) / half;
                var along = (y - foot) / 45;
                // The core can reach the full level 3, from about 135 pixels above the foot; the
                // fringe stays near half of that.
                var across = off < 0.6f ? 3.5f : off < 1 ? 1.5f : 0;
                var level = Math.Clamp(Noise.Band(MathF.Min(along, across), x, y), 0, 3);
                return colour.Faded(strength * level / 3);
            });
        }
    }

    /// <summary>Veils what is painted, fully at the first height and not at all at the second.</summary>
    void Mist()
    {
        const int Veils = 6;

        var (colour, span, strength) = (line.Colour(1), line.Range("y", 0, 100), line.Number("strength", 0.8f));
        var everywhere = line.Options.Has("all");
        plane.Paint(0, plane.Height, (x, y) =>
        {
            var veil = Math.Clamp(Noise.Band((span.Y - y) / (span.Y - span.X) * Veils, x, y, 0.7f), 0, Veils);
            return everywhere || plane[x, y].A == 255 ? colour.Faded(strength * veil / Veils) : null;
        });
    }

    /// <summary>Heaps of puffs on a flat base, the tallest near the middle.</summary>
    void Clouds()
    {
        var (ramp, flatness) = (line.Ramp(1), line.Number("tall", 1));
        foreach (var (item, at) in Places(3))
        {
            var width = line.Pick(line.Range("size", 60, 110), item, 2);
            var puffs = (int)(width / 11) + 2;
            for (var i = 0; i < puffs * 2; i++)
            {
                var (inFront, key) = (i >= puffs, item * 100 + i);
                // Wrapped steps of 0.618 spread any number of puffs without bunching, here from -1
                // at one end to 1 at the other.
                var along = ((i % puffs * 0.618f + line.Pick(new(0, 1), item, 3) + (inFront ? 0.3f : 0)) % 1) * 2 - 1;
                var swell = 1 - MathF.Abs(along) * 0.72f;
                var radius = width * swell * line.Pick(new(0.13f, 0.2f), key, 4) * (inFront ? 0.68f : 1);
                var lift = radius * (inFront ? 0.3f : swell * line.Pick(new(0.5f, 1.2f), key, 5));
                var centre = at + new Vector2(along * width / 2, lift * flatness);
                var radii = new Vector2(1.25f, flatness) * radius;
                plane.Disc(centre, radii, from =>
                {
                    var height = centre.Y + from.Y * radii.Y - at.Y;
                    var light = Noise.Light(from) + MathF.Min(0, height - 7 * flatness) * 0.07f;
                    // Cutting every puff off below the cloud's place makes the flat base.
                    return height < 0 ? null : ramp[light > 0.5f ? 4 : light > 0.08f ? 3 : 2];
                });
            }
        }
    }
}
