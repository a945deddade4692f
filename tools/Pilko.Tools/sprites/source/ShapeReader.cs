/*
 * Builds the shape that the second word of a part's statement names, from the numbers after the
 * paint and from the options. Read chooses the kind, and the helpers take numbers by position and
 * fault the phrase when one is missing. An option counts as asked for only if the chosen kind
 * looks at it, so the caller can refuse those that do not fit.
 */
namespace Pilko.Tools;

/// <summary>Reads the shape of a part's line: its kind, its numbers, and the options that change its form.</summary>
public sealed class ShapeReader(Phrase phrase, Options options, IReadOnlyList<string> rows)
{
    /// <summary>
    /// The least size of a ball each way, so that zero or a negative number cannot reach the shape.
    /// </summary>
    const float Hairline = 0.01f;

    /// <summary>
    /// Stops at the first word that is not numeric, which is where the options begin.
    /// </summary>
    readonly Phrase numbers = phrase with { Words = [.. phrase.Words.Skip(3).TakeWhile(Phrase.IsNumeric)] };

    /// <param name="outlined">A box gives its edge to its outline, so that it is as big as it says.</param>
    public Shape Read(bool outlined) => phrase[1] switch
    {
        "ball" => Ball(0),
        "ring" => Ball(phrase.Number(At(2))),
        "bush" => Bush(),
        "limb" => new Limb(Smoothed(Joints(), closed: false)),
        "poly" => Polygon(Array.ConvertAll(Smoothed(Corners(), closed: true), corner => corner.AsVector2()), 0),
        "box" => Box(outlined ? 1 : 0),
        "star" => Polygon(Star(), 0),
        "line" => Pixels.Line(Points(2)),
        "dots" => Pixels.Dots(Points(1)),
        "grid" => Grid(),
        _ => throw phrase.Fault($"no shape \"{phrase[1]}\": ball ring bush limb poly box star line dots grid"),
    };

    string At(int index) =>
        index < numbers.Words.Length ? numbers[index] : throw phrase.Fault($"too few numbers for a {phrase[1]}");

    /// <summary>
    /// Going up to the least count, even past the end, makes At report the missing point.
    /// </summary>
    Vector2[] Points(int least) =>
        [.. Enumerable.Range(0, Math.Max(least, numbers.Words.Length)).Select(i => phrase.Point(At(i)))];

    Vector3[] Corners() => Array.ConvertAll(Points(3), point => new Vector3(point, 0));

    Vector3[] Smoothed(Vector3[] points, bool closed) => options.Has("curve") ? Spline.Through(points, closed) : points;

    Ball Ball(float band) => new(phrase.Point(At(0)), Vector2.Max(phrase.Size(At(1)), new(Hairline)))
    {
        Arc = options.Point("arc"),
        Band = band,
    };

    Foliage Bush() => new(
        phrase.Point(At(0)), Vector2.Max(phrase.Size(At(1)), Vector2.One), MathF.Max(2, options.Number("tuft") ?? 5));

    /// <summary>Points, each followed by its radius unless that is the same as the last.</summary>
    Vector3[] Joints()
    {
        // Z holds the radius, so "curve" passes it through the spline with the point. "0,0 3 5,0
        // 8,0 2" gives three joints with radii 3, 3 and 2: a lone number resets the radius of the
        // point before it.
        var joints = new List<Vector3> { new(phrase.Point(At(0)), phrase.Number(At(1))) };
        foreach (var word in numbers.Words.Skip(2))
        {
            if (word.Contains(','))
            {
                joints.Add(new(phrase.Point(word), joints[^1].Z));
            }
            else
            {
                joints[^1] = joints[^1] with { Z = phrase.Number(word) };
            }
        }

        return joints.Count > 1 ? [.. joints] : throw phrase.Fault("a limb needs two points");
    }

    Polygon Box(float inset)
    {
        var (one, other) = (phrase.Point(At(0)), phrase.Point(At(1)));
        // The corners may come in either order. With an outline, a box from 0,0 to 10,6 shrinks to
        // 1,1 and 9,5.
        var (min, max) = (Vector2.Min(one, other) + new Vector2(inset), Vector2.Max(one, other) - new Vector2(inset));
        if (max.X <= min.X || max.Y <= min.Y)
        {
            throw phrase.Fault("this box is all outline: make it 3 pixels across, or bare");
        }

        // These only set the default bevel, 0 for a box lit as a tube or glow and 1 otherwise. A
        // "bevel" option overrules it.
        var rounded = options.Has("tube") || options.Has("glow");
        return Polygon(Tools.Polygon.Box(min, max, options.Number("round") ?? 0), rounded ? 0 : 1);
    }

    /// <summary>
    /// The count of points loses its fraction and is at least 2.
    /// </summary>
    Vector2[] Star() => Tools.Polygon.Star(
        phrase.Point(At(0)), phrase.Number(At(1)), phrase.Number(At(2)), Math.Max(2, (int)phrase.Number(At(3))));

    Polygon Polygon(Vector2[] corners, float bevel) => new(corners, options.Number("bevel") ?? bevel);

    Pixels Grid() => rows.Count > 0
        ? Pixels.Grid(phrase.Point(At(0)), rows)
        : throw phrase.Fault("a grid needs rows, each begun with |");
}
