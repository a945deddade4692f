/*
 * Keeps a sparse map from whole cells to marks, which Covers and MarkAt look up by rounding a
 * point down to its cell. Grid, Dots and Line are the ways to build one, and Line goes through
 * Dots.
 */
namespace Pilko.Tools;

/// <summary>Placed pixels: grids, dots and thin lines. Each is a tone's digit or an ink's letter.</summary>
public sealed class Pixels : Shape
{
    public const char Empty = '.';

    /// <summary>Stands for whichever tone the part names.</summary>
    public const char Plain = '*';

    readonly Dictionary<(int X, int Y), char> marks;

    Pixels(Dictionary<(int X, int Y), char> marks, Vector2 min, Vector2 max)
    {
        this.marks = marks;
        Min = min;
        Max = max;
    }

    public IEnumerable<char> Marks => marks.Values.Distinct();

    /// <summary>Rows from the top down, centred on a point as nearly as whole pixels allow.</summary>
    public static Pixels Grid(Vector2 centre, IReadOnlyList<string> rows)
    {
        var size = new Vector2(rows.Max(row => row.Length), rows.Count);
        // Three columns centred on 0 start at cell -1 and fill -1 to 1. Two cannot be centred, and
        // fill -1 and 0.
        var (left, bottom) = Cell(centre - size / 2 + new Vector2(0.5f));
        var top = bottom + rows.Count - 1;
        var marks = rows
            .SelectMany((row, y) => row.Select((mark, x) => (Cell: (left + x, top - y), Mark: mark)))
            .Where(pixel => pixel.Mark != Empty)
            .ToDictionary(pixel => pixel.Cell, pixel => pixel.Mark);
        return new(marks, new(left, bottom), new Vector2(left, bottom) + size);
    }

    public static Pixels Dots(IEnumerable<Vector2> points)
    {
        // Neighbouring steps of a line often share a cell, and a repeated key would make
        // ToDictionary throw.
        var marks = points.Select(Cell).Distinct().ToDictionary(cell => cell, _ => Plain);
        var cells = marks.Keys.Select(cell => new Vector2(cell.X, cell.Y)).ToList();
        // A cell reaches one unit past its own corner. Without any points Aggregate throws, so a
        // line needs at least two.
        return new(marks, cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max) + Vector2.One);
    }

    public static Pixels Line(Vector2[] points) => Dots(points.Zip(points.Skip(1), Steps).SelectMany(steps => steps));

    public char MarkAt(Vector2 point) => marks.GetValueOrDefault(Cell(point), Empty);

    public override bool Covers(Vector2 point, out Vector2 slope)
    {
        slope = Vector2.Zero;
        return marks.ContainsKey(Cell(point));
    }

    static IEnumerable<Vector2> Steps(Vector2 from, Vector2 to)
    {
        // One step per pixel of the longer side leaves no gaps. At least 1, so that two equal
        // points do not divide by zero.
        var count = (int)MathF.Ceiling(Math.Max(1, Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y))));
        return Enumerable.Range(0, count + 1)
            .Select(i => Vector2.Lerp(from, to, (float)i / count) + new Vector2(0.49f));
    }

    static (int X, int Y) Cell(Vector2 point) => ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
}
