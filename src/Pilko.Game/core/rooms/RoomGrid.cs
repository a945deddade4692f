namespace Pilko.Game;

/// <summary>
/// A room's characters, one a unit, by their place in the world. The file draws a border one cell thick around
/// the playable inside; the grid repeats it outwards to the three cells that the camera needs.
/// </summary>
public sealed class RoomGrid
{
    public const int Border = 3;

    public const char Air = '.';
    public const char Ground = '#';
    public const char Platform = '=';
    public const char Secret = '%';
    public const char Cave = ':';

    readonly string[] rows;
    readonly Data source;

    public RoomGrid(Data source)
    {
        this.source = source;
        rows = source.Text.TrimEnd('\n').Split('\n');
        (Width, Height) = (rows[0].Length - 2, rows.Length - 2);
        if (Width < 1 || Height < 1)
        {
            throw source.Fault("a grid needs a border and an inside");
        }

        for (var y = Height; y >= -1; y--)
        {
            if (rows[Height - y].Length != rows[0].Length)
            {
                throw Fault(y, $"this row has {rows[Height - y].Length} cells and the first has {rows[0].Length}");
            }
        }
    }

    public static Vector2 Origin => new(-Border);

    /// <summary>Of the playable inside, which begins at (0, 0).</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>What the tiles cover, border included.</summary>
    public Rect Bounds => new(Origin, new Vector2(Width + Border, Height + Border));

    public char this[int x, int y] => rows[Height - Math.Clamp(y, -1, Height)][Math.Clamp(x, -1, Width) + 1];

    public static bool IsTerrain(char cell) => cell is Air or Ground or Platform or Secret or Cave;

    public bool IsSolid(int x, int y) => this[x, y] == Ground;

    /// <summary>The inside's cells, column by column from the left.</summary>
    public IEnumerable<(int X, int Y)> Inside() =>
        Enumerable.Range(0, Width).SelectMany(x => Enumerable.Range(0, Height).Select(y => (x, y)));

    /// <summary>A flag for every tile, counted from <see cref="Origin"/>.</summary>
    public bool[,] Mask(Func<int, int, bool> test)
    {
        var mask = new bool[Width + 2 * Border, Height + 2 * Border];
        for (var x = -Border; x < Width + Border; x++)
        {
            for (var y = -Border; y < Height + Border; y++)
            {
                mask[x + Border, y + Border] = test(x, y);
            }
        }

        return mask;
    }

    /// <summary>The unbroken horizontal stretches of one character.</summary>
    public IEnumerable<(int X, int Y, int Length)> Runs(char cell)
    {
        foreach (var (x, y) in Inside().Where(at => this[at.X, at.Y] == cell))
        {
            if (x == 0 || this[x - 1, y] != cell)
            {
                yield return (x, y, Enumerable.Range(x, Width - x).TakeWhile(next => this[next, y] == cell).Count());
            }
        }
    }

    /// <summary>The gaps in a column of the border, from the top down.</summary>
    public IEnumerable<(int Floor, int Height)> Openings(int x)
    {
        var height = 0;
        for (var y = Height; y >= -1; y--)
        {
            if (!IsSolid(x, y))
            {
                height++;
            }
            else if (height > 0)
            {
                yield return (y + 1, height);
                height = 0;
            }
        }
    }

    /// <summary>A fault on the line that draws this row.</summary>
    public ContentException Fault(int y, string reason) => new(source.File, source.Line + 1 + Height - y, reason);
}
