/*
 * Paints one line of a layer onto the layer's plane: Paint finds the method for the verb and runs
 * it. Most methods take their positions from Places and their settings from the line. They draw
 * over what the plane already holds, so the order of a layer's lines is its order from back to
 * front.
 */
namespace Pilko.Tools;

/// <summary>Carries out one painting line of a backdrop layer.</summary>
public sealed partial class Brush(Plane plane, Statement line, Motifs motifs)
{
    public void Paint()
    {
        Action paint = line.Verb switch
        {
            "sky" => Sky,
            "stars" => Stars,
            "glow" => Glow,
            "beams" => Beams,
            "mist" => Mist,
            "clouds" => Clouds,
            "peaks" => Peaks,
            "hills" => Hills,
            "columns" => Columns,
            "masonry" => Masonry,
            "water" => Water,
            "bushes" => Bushes,
            "trees" => Trees,
            "pines" => Pines,
            "strands" => Strands,
            "stamp" => Stamp,
            _ => throw line.Phrase.Fault($"a theme has no line \"{line.Verb}\""),
        };
        // Turns the whole line over, since the methods reach pixels through the plane. It has to
        // be turned back, because later lines share that plane.
        plane.UpsideDown = line.Options.Has("hang");
        paint();
        plane.UpsideDown = false;
    }

    /// <summary>The points that the line names, or else its count of them, spread out and highest first.</summary>
    public IEnumerable<(int Item, Vector2 At)> Places(int usualCount)
    {
        // Named points win over the count and the "x" and "y" ranges, and are not sorted by
        // height.
        if (line.Points() is { Length: > 0 } points)
        {
            return points.Index();
        }

        var (count, across, up) = (line.Count(usualCount), line.Range("x", 0, plane.Width), line.Range("y", 0, 0));
        // Each item keeps to a slot of its own, so that they cannot bunch: of 4 across 768 pixels,
        // item 1 falls between 211 and 365.
        float X(int item) => float.Lerp(across.X, across.Y, (item + line.Pick(new(0.1f, 0.9f), item, 0)) / count);

        return Enumerable.Range(0, count)
            .Select(item => (Item: item, At: Vector2.Round(new(X(item), line.Pick(up, item, 1)))))
            .OrderByDescending(place => place.At.Y);
    }

    /// <summary>The size of one of the line's sprites, in tenths so that few need drawing, and its facing.</summary>
    public Vector2 ScaleOf(int item)
    {
        var size = MathF.Round(line.Pick(line.Range("scale", 1, 1), item, 2), 1);
        return new(line.Options.Has("flip") ? -size : size, size);
    }

    void Stamp()
    {
        foreach (var (item, at) in Places(4))
        {
            plane.Stamp(motifs.Still(line.Phrase, line.Phrase[1], ScaleOf(item), item), at, line.Options.Has("cut"));
        }
    }

    void Masonry()
    {
        var (material, rows) = (new Material(line), line.Range("y", 0, plane.Height));
        var contrast = line.Number("contrast", 0.5f);
        // A contrast of 0 leaves only the dark colour, and 1 the material's own colours.
        plane.Paint(rows.X, rows.Y, (x, y) =>
            Color.Lerp(material.Dark, material.ColourOf(material.At(x, y)), contrast));
    }
}
