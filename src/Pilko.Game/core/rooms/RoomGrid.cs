namespace Pilko.Game;

/// <summary>
/// A room's characters, one a unit, by their place in the world. The file draws a border one cell thick around
/// the playable inside; the grid repeats it outwards to the three cells that the camera needs.
/// </summary>
public sealed class RoomGrid
{
    public const int Border = 3;

    public const float PlatformThickness = 0.3f;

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

    public bool IsPlatform(int x, int y) => this[x, y] == Platform;

    public bool IsSecret(int x, int y) => Backing(x, y) == Secret;

    public bool IsIndoors(int x, int y) => Backing(x, y) is Cave or Secret;

    /// <summary>The secret cells, in groups that touch.</summary>
    public IEnumerable<HashSet<(int X, int Y)>> SecretPatches()
    {
        var left = Inside().Where(at => IsSecret(at.X, at.Y)).ToList();
        while (left.Count > 0)
        {
            List<(int X, int Y)> patch = [left[0]];
            left.RemoveAt(0);
            for (var i = 0; i < patch.Count; i++)
            {
                var touching = left.FindAll(at => Math.Abs(at.X - patch[i].X) + Math.Abs(at.Y - patch[i].Y) == 1);
                patch.AddRange(touching);
                left.RemoveAll(touching.Contains);
            }

            yield return [.. patch];
        }
    }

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

    /// <summary>
    /// The gaps in a column of the border, from the top down. A gap open to the sky reaches up to the room's lid,
    /// so that a hero who leaves over the top of the side still passes through it.
    /// </summary>
    public IEnumerable<(int Floor, int Height)> Openings(int x)
    {
        var height = 0;
        for (var y = Height + Border - 1; y >= -1; y--)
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

    /// <summary>A thing or a platform stands before whatever its row has beside it, or else what is above it.</summary>
    char Backing(int x, int y)
    {
        if (IsTerrain(this[x, y]) && !IsPlatform(x, y))
        {
            return this[x, y];
        }

        var (left, right) = (Beside(x, y, -1), Beside(x, y, 1));
        return (left, right) switch
        {
            (Ground, Ground) => y < Height ? Backing(x, y + 1) : Air,
            (Air, _) or (_, Air) => Air,
            (Ground, _) => right,
            _ => left,
        };
    }

    char Beside(int x, int y, int step)
    {
        while (x >= 0 && x < Width && (!IsTerrain(this[x, y]) || IsPlatform(x, y)))
        {
            x += step;
        }

        return this[x, y];
    }
}
